using Rubbleyard.Engine.Animation.Ragdolls;

namespace Rubbleyard.Content.Rigs;

/// <summary>One bone of a <see cref="Rig"/>, measured in cells of the canvas that the whole figure is painted on.</summary>
/// <param name="Name">What clips call it.</param>
/// <param name="Parent">None for the hips.</param>
/// <param name="Pivot">Where it turns. Cell (x, y, z) reaches from (x, y, z) to one more each.</param>
/// <param name="Core">The limb's shape. Each painted cell goes to the bone whose core is nearest.</param>
/// <param name="Mass">Kilograms.</param>
/// <param name="Range">How it can turn when limp.</param>
public sealed record Bone(string Name, string? Parent, Vector3 Pivot, Bounds Core, float Mass, JointRange? Range = null)
{
    /// <summary>The box between two corner cells, both included, as a painting stroke gives it.</summary>
    public static Bounds Cells(int x0, int y0, int z0, int x1, int y1, int z1) =>
        new(new(x0, y0, z0), new(x1 + 1, y1 + 1, z1 + 1));

    internal Bone Mirrored(float middle)
    {
        var core = new Bounds(Core.Min with { X = 2 * middle - Core.Max.X }, Core.Max with { X = 2 * middle - Core.Min.X });
        var pivot = Pivot with { X = 2 * middle - Pivot.X };
        return new(ToRight(Name), Parent is null ? null : ToRight(Parent), pivot, core, Mass, Range?.Mirrored());
    }

    private static string ToRight(string name) => name.StartsWith("Left", StringComparison.Ordinal) ? $"Right{name[4..]}" : name;
}
