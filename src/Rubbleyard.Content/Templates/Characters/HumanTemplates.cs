/*
 * Creates the human templates, each from a name, a title and a painting function. Human makes one
 * figure per person and remembers it, so that Preparations can offer the slow work of each as an
 * action, while the template's callback hands the same figure to HumanAssembly.
 */
using Rubbleyard.Content.Models.Humans;
using Rubbleyard.Content.Rigs;
using Rubbleyard.Content.Rigs.Humans;
using Rubbleyard.Voxels.Painting;

namespace Rubbleyard.Content.Templates.Characters;

/// <summary>The six people.</summary>
public static class HumanTemplates
{
    private static readonly Paint Flesh = Pattern.Speckle(0xC22B35, 0xE8706A, 0.3f);
    /// <summary>
    /// Must stay above the templates, like Flesh: their initialisers call Human, which adds to this
    /// list at once.
    /// </summary>
    private static readonly List<Figure> Figures = [];

    public static Template Alien { get; } = Human("Alian_01", "Zib", Spacefarers.Alien);

    public static Template Builder { get; } = Human("Builder", "Builder", Townsfolk.Builder);

    public static Template Chef { get; } = Human("Chef", "Chef", Townsfolk.Chef);

    public static Template Granny { get; } = Human("Granny", "Granny", Townsfolk.Granny);

    public static Template Pirate { get; } = Human("Pirate", "Pirate", Townsfolk.Pirate);

    public static Template Astronaut { get; } = Human("Astronaut", "Astronaut", Spacefarers.Astronaut);

    public static IReadOnlyList<Template> All { get; } = [Alien, Builder, Chef, Granny, Pirate, Astronaut];

    /// <summary>The slow work of all six, for a scene's preparations.</summary>
    public static IEnumerable<Action> Preparations => Figures.Select(figure => (Action)figure.Prepare);

    private static Template Human(string name, string title, Func<VoxelCanvas> paint)
    {
        // Made outside the callback, so every copy of this person shares one figure and its
        // preparation.
        var figure = new Figure(name, HumanRig.Rig, paint, Flesh);
        Figures.Add(figure);
        return new(name, root => HumanAssembly.Build(root, figure, title));
    }
}
