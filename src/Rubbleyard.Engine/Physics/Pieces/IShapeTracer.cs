namespace Rubbleyard.Engine.Physics.Pieces;

/// <summary>Takes down the outlines of pieces, in world space.</summary>
internal interface IShapeTracer
{
    void AddBox(Bounds local, in Matrix4x4 toWorld);

    /// <summary>A flat convex polygon of three or four corners.</summary>
    void AddFace(ReadOnlySpan<Vector3> corners);
}
