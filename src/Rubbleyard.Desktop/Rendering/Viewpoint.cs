using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Desktop.Rendering;

/// <summary>What one pass looks through: a camera, or the sun.</summary>
internal sealed class Viewpoint
{
    private const float SpeckPixels = 0.8f;

    /// <summary>Takes depth from 0..1 to OpenGL's -1..1.</summary>
    private static readonly Matrix4x4 ToClipDepth = Matrix4x4.CreateScale(1, 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    /// <summary>The sides and the far end. What is too near is left to clipping, and still casts a shadow.</summary>
    private readonly Vector4[] planes = new Vector4[5];
    private float pixelsPerMetre;

    public Matrix4x4 WorldToClip { get; private set; }

    /// <summary>A camera's position with W = 1, or the direction to the sun with W = 0.</summary>
    public Vector4 Viewer { get; private set; }

    public LayerSet LayerMask { get; private set; }

    public void LookThrough(Camera camera, float aspect, int pixelHeight) =>
        Set(camera.ViewMatrix, camera.Projection(aspect), new(camera.Transform.Position, 1), camera.LayerMask, pixelHeight);

    public void Set(Matrix4x4 view, Matrix4x4 projection, Vector4 viewer, LayerSet layerMask, int pixelHeight)
    {
        (WorldToClip, Viewer, LayerMask) = (view * projection * ToClipDepth, viewer, layerMask);
        pixelsPerMetre = projection.M22 * pixelHeight / 2;
        var columns = Matrix4x4.Transpose(WorldToClip);
        planes[0] = columns.W + columns.X;
        planes[1] = columns.W - columns.X;
        planes[2] = columns.W + columns.Y;
        planes[3] = columns.W - columns.Y;
        planes[4] = columns.W - columns.Z;
    }

    public bool Sees(in WorldBox box)
    {
        Vector4 centre = new(box.Centre, 1), half = new(box.HalfSize, 0);
        foreach (var plane in planes)
        {
            if (Vector4.Dot(plane, centre) + Vector4.Dot(Vector4.Abs(plane), half) < 0)
            {
                return false;
            }
        }

        return true;
    }

    public float DistanceTo(in WorldBox box) => Vector3.Distance(Viewer.AsVector3(), box.Centre);

    public float PixelsPerMetreAt(in WorldBox box) => Viewer.W == 0 ? pixelsPerMetre : pixelsPerMetre / DistanceTo(box);

    /// <summary>Too small to be worth drawing.</summary>
    public bool IsSpeck(in WorldBox box) => box.HalfSize.Length() * PixelsPerMetreAt(box) < SpeckPixels;
}
