using System.Text.RegularExpressions;
using Rubbleyard.Lab.Commands;

namespace Rubbleyard.Lab.Harness;

/// <summary>
/// Finds the tours, benchmarks, soak actions, demos and commands, so that adding one means adding only its class.
/// </summary>
public static class Discovery
{
    /// <summary>A class's name without its last word, as it is typed: <c>WalkTouchTour</c> is "walk-touch".</summary>
    public static string NameOf(Type type) =>
        string.Join('-', Regex.Split(type.Name, "(?<=.)(?=[A-Z])").SkipLast(1)).ToLowerInvariant();

    public static IEnumerable<string> Names<T>() => Types<T>().Select(NameOf);

    public static IEnumerable<T> CreateAll<T>() => Types<T>().Select(type => (T)Activator.CreateInstance(type)!);

    public static T Create<T>(string name) => Types<T>().FirstOrDefault(type => NameOf(type) == name) is { } found
        ? (T)Activator.CreateInstance(found)!
        : throw new UsageException($"There is no \"{name}\". Choose from: {string.Join(", ", Names<T>())}.");

    /// <summary>Those that are named, or all when none is.</summary>
    public static List<T> Choose<T>(string[]? names) => [.. names is null or [] ? CreateAll<T>() : names.Select(Create<T>)];

    private static IEnumerable<Type> Types<T>() => typeof(Discovery).Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.Name, StringComparer.Ordinal);
}
