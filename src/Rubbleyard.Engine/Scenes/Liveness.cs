using System.Diagnostics.CodeAnalysis;

namespace Rubbleyard.Engine.Scenes;

/// <summary>Tells whether a reference is null or destroyed.</summary>
public static class Liveness
{
    public static bool IsGone([NotNullWhen(false)] this IDestructible? target) => target is null || target.IsDestroyed;

    public static bool IsAlive([NotNullWhen(true)] this IDestructible? target) => !target.IsGone();

    /// <summary>The target, or null once it is destroyed, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? target)
        where T : class, IDestructible => target.IsGone() ? null : target;
}
