using Rubbleyard.Engine.Animation;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Game.Weapons.Firearms;

namespace Rubbleyard.Tests.Content.Lint;

/// <summary>Looks through object trees for what dangles, and follows every template that they refer to.</summary>
internal sealed class ContentLint
{
    private static readonly HashSet<string> KnownTags = [.. Members.Constants<string>(typeof(Tags)).Select(tag => tag.Value)];
    private static readonly HashSet<int> KnownLayers = [.. Members.Constants<int>(typeof(Layers)).Select(layer => layer.Value)];

    public SortedSet<string> Faults { get; } = [];

    public HashSet<Template> Visited { get; } = [];

    /// <summary>Checks a template or a catalogue entry, once. Anything else is passed over.</summary>
    public void Follow(object? reference)
    {
        if (((reference as SpawnObject)?.spawnObject ?? reference) is Template template && Visited.Add(template))
        {
            var root = template.CreateInactive();
            Check(root);
            root.Destroy();
        }
    }

    public void Check(SceneObject item)
    {
        Require(KnownTags.Contains(item.Tag), $"{item.Path} has the unknown tag {item.Tag}");
        Require(KnownLayers.Contains(item.Layer), $"{item.Path} is on the unnamed layer {item.Layer}");
        List<Component> components = [];
        item.Collect(components);
        components.ForEach(Check);
        foreach (var child in item.Transform.Children.ToArray())
        {
            Check(child.Object);
        }
    }

    private void Check(Component component)
    {
        // Posing binds every clip of the graph, which logs an error for each bone that is not there.
        (component as Animator)?.Advance(0);
        foreach (var (name, value, isOptional) in Members.Wiring(component))
        {
            Require(value is not null || isOptional, $"{component} lacks {name}");
            Require(value is not Component { Object: null }, $"{component} has a {name} that is on no object");
            Follow(value);

            // The wand holds a flag for as long as it casts, and never plays the shot that it inherits.
            if (value is Animator animator && component is not MagicWand)
            {
                CheckStates(component, animator);
            }
        }
    }

    /// <summary>A component names the states that it plays in constants that end in "State".</summary>
    private void CheckStates(Component player, Animator animator)
    {
        foreach (var (_, state) in Members.Constants<string>(player.GetType()).Where(name => name.Name.EndsWith("State")))
        {
            Require(animator.HasState(state), $"{player} plays the missing state {state}");
        }
    }

    private void Require(bool condition, string fault)
    {
        if (!condition)
        {
            Faults.Add(fault);
        }
    }
}
