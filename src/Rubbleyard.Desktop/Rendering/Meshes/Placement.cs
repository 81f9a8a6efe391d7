using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Desktop.Rendering.Meshes;

/// <summary>Where on the GPU a mesh lies.</summary>
internal sealed class Placement(Mesh mesh, GpuPage page, int slot, int firstIndex, FaceGroup[] groups)
{
    public Mesh Mesh { get; } = mesh;

    public GpuPage Page { get; } = page;

    public int Slot { get; } = slot;

    /// <summary>Where on its page the mesh starts: in indices, or in quads on a page of quads.</summary>
    public int FirstIndex { get; } = firstIndex;

    public FaceGroup[] Groups { get; } = groups;

    /// <summary>The last picture in which an enabled object had this mesh.</summary>
    public int LastWanted { get; set; }
}
