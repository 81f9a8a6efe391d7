/*
 * Batches surfaces into draw calls between one Flush and the next. Add gives each surface a 64-bit
 * sort key and stores it in lists that run in parallel; Flush sorts the keys and walks the
 * surfaces in that order. Gather fills the rows and index ranges of a run, CanJoin decides whether
 * the next surface may enter it, and DrawGathered draws the run and clears what it gathered.
 * Shader programs are compiled when a feature set first turns up, and are kept until Dispose.
 */
using System.Runtime.InteropServices;
using Rubbleyard.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Rubbleyard.Desktop.Rendering.Meshes;

/// <summary>Sorts surfaces and draws them in as few calls as their states and pages allow.</summary>
internal sealed class SurfaceQueue(GL gl, DrawStats stats) : IDisposable
{
    /// <summary>
    /// Three rows for the matrix and one for the tint.
    /// </summary>
    private const int RowsPerSlot = 4;

    /// <summary>Smaller meshes are drawn whole: a further range in the call would cost more than the faces it saves.</summary>
    private const int FewIndices = 100;

    private readonly Dictionary<SurfaceFeatures, ShaderProgram> programs = [];
    private readonly UniformBuffer objects = new(gl, UniformBuffer.ObjectsBinding, GpuPage.Slots * RowsPerSlot * 16);
    private readonly Vector4[] rows = new Vector4[GpuPage.Slots * RowsPerSlot];
    /// <summary>
    /// A slot has room for one matrix and tint per call, so a surface whose slot is taken must wait
    /// for the next call.
    /// </summary>
    private readonly bool[] slotIsTaken = new bool[GpuPage.Slots];
    private readonly List<Surface> surfaces = [];
    private readonly List<ulong> keys = [];
    private readonly List<int> order = [];
    private readonly List<int> firsts = [];
    private readonly List<int> counts = [];

    /// <summary>Opaque surfaces go by state and page, large ones from near to far; blended ones go from far to near.</summary>
    public void Add(in Surface surface, float distance)
    {
        // The bits of non-negative floats sort as the floats do: 1 gives 0x3F800000 and 2 gives
        // 0x40000000. Negative distances would break this order.
        uint depth = BitConverter.SingleToUInt32Bits(distance);
        var placement = surface.Placement;
        // Small meshes line up by page and slot, so page 3, slot 5 gives 0x305. Large ones get the
        // top bit, which puts them behind the small ones of the same state, and then go by depth.
        uint place = MeshStore.IsSmall(placement.Mesh) ? placement.Page.Id << 8 | (uint)placement.Slot : 1u << 31 | depth;
        // Set before the key is made, because the flag takes part in sorting, in joining and in
        // the choice of program.
        var state = placement.Page is QuadPage
            ? surface.State with { Features = surface.State.Features | SurfaceFeatures.Packed }
            : surface.State;
        // A blended key has an empty upper half, so only depth orders it, inverted to put the
        // farthest first. An opaque key has the state above the place.
        keys.Add((state.Features & SurfaceFeatures.Blended) != 0 ? ~depth : (ulong)state.SortKey << 32 | place);
        order.Add(surfaces.Count);
        surfaces.Add(surface with { State = state });
    }

    /// <summary>Draws what was added, and forgets it.</summary>
    public void Flush(Viewpoint view)
    {
        // Only keys and indices move; the surfaces stay where they were added, and order leads to
        // them.
        CollectionsMarshal.AsSpan(keys).Sort(CollectionsMarshal.AsSpan(order));
        var all = CollectionsMarshal.AsSpan(surfaces);
        for (int i = 0; i < order.Count; i++)
        {
            ref var surface = ref all[order[i]];
            Gather(surface, view);
            if (i + 1 == order.Count || !CanJoin(surface, all[order[i + 1]]))
            {
                DrawGathered(surface.Placement.Page, surface.State);
            }
        }

        surfaces.Clear();
        keys.Clear();
        order.Clear();
    }

    public void Dispose()
    {
        objects.Dispose();
        foreach (var program in programs.Values)
        {
            program.Dispose();
        }
    }

    /// <summary>
    /// Compares whole states, as the sort key leaves out CellsPerTile and cuts the texture to 18
    /// bits. Relies on Gather having marked the last surface's slot.
    /// </summary>
    private bool CanJoin(in Surface last, in Surface next) =>
        next.Placement.Page == last.Placement.Page && next.State == last.State && !slotIsTaken[next.Placement.Slot];

    private void Gather(in Surface surface, Viewpoint view)
    {
        var placement = surface.Placement;
        // Transposing moves the translation into the W of the first three rows. The fourth row of
        // an affine matrix is constant, so the tint can take its place.
        var columns = Matrix4x4.Transpose(surface.ToWorld);
        int row = placement.Slot * RowsPerSlot;
        (rows[row], rows[row + 1], rows[row + 2], rows[row + 3]) = (columns.X, columns.Y, columns.Z, surface.Tint);
        slotIsTaken[placement.Slot] = true;

        // A matrix without an inverse, such as one with a zero scale, turns the facing test off,
        // and all facings are drawn.
        var toLocal = Matrix4x4.Identity;
        bool byFacing = surface.State.Sides != Sides.Both && placement.Mesh.IndexCount > FewIndices
            && Matrix4x4.Invert(surface.ToWorld, out toLocal);
        bool byRegion = placement.Groups.Length > FaceGroup.Facings;
        // The viewer's W decides whether translation counts: 1 makes it a point, 0 a direction
        // such as the sun's.
        var viewer = Vector4.Transform(view.Viewer, toLocal);
        foreach (ref readonly var group in placement.Groups.AsSpan())
        {
            if (group.Section == surface.Section
                && (!byFacing || group.Shows(viewer, surface.State.Sides == Sides.Front))
                && (!byRegion || view.Sees(WorldBox.Round(group.Min, group.Max, surface.ToWorld))))
            {
                AddRange(placement.FirstIndex + group.FirstIndex, group.IndexCount, placement.Page);
            }
        }
    }

    /// <summary>Adds a range of the page's elements to the next call, or joins it to the one before.</summary>
    private void AddRange(int first, int count, GpuPage page)
    {
        stats.Triangles += page.TrianglesIn(count);
        // A range 300 to 359 followed by one that starts at 360 becomes a single range, even
        // across two surfaces.
        if (counts.Count > 0 && firsts[^1] + counts[^1] == first)
        {
            counts[^1] += count;
            return;
        }

        counts.Add(count);
        firsts.Add(first);
    }

    private void DrawGathered(GpuPage page, in SurfaceState state)
    {
        // When culling has left no range, no state is set, but the gathered marks must still be
        // cleared for the next run.
        if (counts.Count > 0)
        {
            Apply(state);
            objects.Write<Vector4>(rows.AsSpan(0, page.UsedSlots * RowsPerSlot));
            page.Draw(CollectionsMarshal.AsSpan(firsts), CollectionsMarshal.AsSpan(counts));
            stats.Calls++;
        }

        firsts.Clear();
        counts.Clear();
        Array.Clear(slotIsTaken);
    }

    private void Apply(in SurfaceState state)
    {
        var program = programs.TryGetValue(state.Features, out var known) ? known : Compile(state.Features);
        program.Use();
        program.SetParameters(new(state.CellsPerTile, state.HasLamps ? 1 : 0, 0, 0));
        if (state.Texture != 0)
        {
            gl.UseTexture(0, state.Texture);
        }

        gl.SetBlended((state.Features & SurfaceFeatures.Blended) != 0);
        gl.Switch(EnableCap.CullFace, state.Sides != Sides.Both);
        // GL is told which side to drop, hence the opposite of the side shown. A mirrored matrix
        // reverses the winding, so the next line swaps what counts as front.
        gl.CullFace(state.Sides == Sides.Back ? TriangleFace.Front : TriangleFace.Back);
        gl.FrontFace(state.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
    }

    /// <summary>
    /// The flags' names become the shader's defines: Lit and Fog give LIT and FOG. Renaming a
    /// member therefore changes what the shader sees.
    /// </summary>
    private ShaderProgram Compile(SurfaceFeatures features) =>
        programs[features] = new(gl, "Surface", features.ToString().ToUpperInvariant().Split(", "));
}
