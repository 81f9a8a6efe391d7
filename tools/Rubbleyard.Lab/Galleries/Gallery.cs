using System.Reflection;
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Spawnables;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Galleries;

/// <summary>Pictures one kind of content for <c>./lab gallery</c>.</summary>
public abstract class Gallery : Playthrough
{
    private Photographer photographer = null!;

    protected static IEnumerable<SpawnObject> Entries => [.. Catalogue.Entries, .. DailyGifts.Entries];

    public void Save(Photographer photographer, string folder)
    {
        this.photographer = photographer;
        InFreshRun(() => Compose().ToList().ForEach(sheet => sheet.Save(folder)));
    }

    protected abstract IEnumerable<ContactSheet> Compose();

    protected Studio OpenStudio(int width, int height)
    {
        StartOnTestGround();
        return new Studio(photographer, width, height);
    }

    /// <summary>Creates something on the studio's floor, and gives it time to build itself and come to rest.</summary>
    protected SceneObject Present(Template template)
    {
        Host.Step();
        var subject = template.Create(Studio.Floor + Vector3.Up * 0.3f, Quaternion.FromAngles(0, 180, 0));
        Host.Play(0.8f);
        return subject;
    }

    /// <summary>The values of the content's static properties and fields of a type, with the names that they go by.</summary>
    protected static IEnumerable<(string Name, T Value)> Declared<T>() =>
        from type in typeof(VoxelModel).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        orderby type.FullName
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where field.FieldType == typeof(T) && field.GetValue(null) is not null
        select ($"{type.Name}.{field.Name.TrimStart('<').Split('>')[0]}", (T)field.GetValue(null)!);
}
