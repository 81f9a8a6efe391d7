namespace Rubbleyard.Desktop.Rendering;

/// <summary>An axis-aligned box in the form that culling wants.</summary>
internal readonly record struct WorldBox(Vector3 Centre, Vector3 HalfSize)
{
    /// <summary>The box round a local box that has been moved into the world.</summary>
    public static WorldBox Round(Vector3 min, Vector3 max, in Matrix4x4 toWorld)
    {
        var half = (max - min) / 2;
        var reach = Vector4.Abs(toWorld.X) * half.X + Vector4.Abs(toWorld.Y) * half.Y + Vector4.Abs(toWorld.Z) * half.Z;
        return new(Vector3.Transform(min + half, toWorld), reach.AsVector3());
    }
}
