using System.Collections;
using System.Reflection;

namespace Rubbleyard.Tests.Content.Lint;

/// <summary>Reads what content declares and what it wires, so that new content is checked without being listed.</summary>
internal static class Members
{
    private const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly NullabilityInfoContext Nullability = new();

    /// <summary>The values of an assembly's static fields and stored properties, with lists flattened.</summary>
    public static IEnumerable<object?> Declared(Assembly assembly) => assembly.GetTypes()
        .Where(type => !type.ContainsGenericParameters)
        .SelectMany(type => type.GetFields(Statics))
        .SelectMany(field => Items(field.GetValue(null)));

    /// <summary>The public constants of a type and its bases.</summary>
    public static IEnumerable<(string Name, T Value)> Constants<T>(Type type) =>
        type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.FlattenHierarchy)
            .Where(field => field.IsLiteral && field.FieldType == typeof(T))
            .Select(field => (field.Name, (T)field.GetValue(null)!));

    /// <summary>The references that a template can set on a component, with lists flattened.</summary>
    public static IEnumerable<(string Name, object? Value, bool IsOptional)> Wiring(Component component)
    {
        var fields = component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
            .Select(field => (field.Name, Value: field.GetValue(component), Info: Nullability.Create(field)));
        var properties = component.GetType().GetProperties()
            .Where(property => property is { SetMethod.IsPublic: true, PropertyType.IsValueType: false })
            .Select(property => (property.Name, Value: property.GetValue(component), Info: Nullability.Create(property)));
        return
            from member in fields.Concat(properties)
            let info = member.Value is IList ? member.Info.ElementType ?? member.Info.GenericTypeArguments[0] : member.Info
            from item in Items(member.Value)
            select (member.Name, item, info.ReadState == NullabilityState.Nullable);
    }

    private static IEnumerable<object?> Items(object? value) =>
        value is IList list && value.GetType().GetElementType() is not { IsValueType: true } ? list.Cast<object?>() : [value];
}
