using System.Reflection;
using Rubbleyard.Content.Models;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Galleries;

/// <summary>Pictures one kind of content for <c>./lab gallery</c>.</summary>
public abstract class Gallery : Playthrough
{
    protected Photographer Photographer { get; private set; } = null!;

    public void Save(Photographer photographer, string folder)
    {
        Photographer = photographer;
        InFreshRun(() => Compose().ToList().ForEach(sheet => sheet.Save(folder)));
    }

    protected abstract IEnumerable<ContactSheet> Compose();

    /// <summary>The values of the content's static properties and fields of a type, with the names that they go by.</summary>
    protected static IEnumerable<(string Name, T Value)> Declared<T>() =>
        from type in typeof(VoxelModel).Assembly.GetTypes()
        where !type.ContainsGenericParameters
        orderby type.FullName
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where field.FieldType == typeof(T) && field.GetValue(null) is not null
        select ($"{type.Name}.{field.Name.TrimStart('<').Split('>')[0]}", (T)field.GetValue(null)!);
}
