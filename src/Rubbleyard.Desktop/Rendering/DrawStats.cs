namespace Rubbleyard.Desktop.Rendering;

/// <summary>What the last picture of the scene cost, over all of its passes.</summary>
public sealed class DrawStats
{
    public int Calls { get; internal set; }

    public int Triangles { get; internal set; }

    /// <summary>The pairs of GPU buffers that hold meshes.</summary>
    public int MeshPages { get; internal set; }

    /// <summary>What the buffers of those pages take on the GPU.</summary>
    public long MeshBytes { get; internal set; }
}
