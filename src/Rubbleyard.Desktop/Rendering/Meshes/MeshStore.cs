using Rubbleyard.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Rubbleyard.Desktop.Rendering.Meshes;

/// <summary>
/// Keeps on the GPU the meshes that are in use. Each object with a small mesh gets a copy on a shared page, so that debris and
/// body parts are drawn by the hundred; a large mesh gets a page of its own, which all of its objects use in turn. Voxel
/// meshes go onto pages of packed quads, and all others onto pages of vertices and triangles.
/// </summary>
internal sealed class MeshStore : IDisposable
{
    private const int SmallVertices = 4096;
    private const int PageVertices = 49152;
    private const int PageColors = 8192;
    private const int KeptPictures = 4;

    private readonly GL gl;
    private readonly Dictionary<object, Placement> placements = [];
    private readonly List<GpuPage> pages = [];
    private readonly FaceSorter sorter = new();
    private readonly QuadSorter quadSorter = new();
    private readonly QuadCorners corners;

    /// <summary>The most quads that one buffer texture holds here.</summary>
    private readonly int largestQuadBuffer;

    private GpuVertex[] vertices = [];
    private int[] indices = [];
    private ulong[] quads = [];
    private MeshPage? openPage;
    private QuadPage? openQuadPage;
    private int picture;

    public MeshStore(GL gl)
    {
        this.gl = gl;
        corners = new(gl);
        largestQuadBuffer = gl.GetInteger(GetPName.MaxTextureBufferSize);
    }

    public int PageCount => pages.Count;

    /// <summary>Counted every picture, so without a query that would allocate.</summary>
    public long Bytes
    {
        get
        {
            long bytes = QuadCorners.Bytes;
            foreach (var page in pages)
            {
                bytes += page.Bytes;
            }

            return bytes;
        }
    }

    public static bool IsSmall(Mesh mesh) =>
        mesh.VertexCount <= SmallVertices && mesh.IndexCount <= SmallVertices * 6 && !mesh.Needs32BitIndices;

    /// <summary>Keeps an object's mesh from being freed, and returns its placement if it has one yet.</summary>
    public Placement? Keep(object owner, Mesh mesh)
    {
        if (!placements.TryGetValue(KeyOf(owner, mesh), out var placement) || placement.Mesh != mesh || placement.Page.IsDisposed)
        {
            return null;
        }

        placement.LastWanted = picture;
        return placement;
    }

    public Placement Place(object owner, Mesh mesh)
    {
        if (Keep(owner, mesh) is { } kept)
        {
            return kept;
        }

        object key = KeyOf(owner, mesh);
        Forget(key);
        if (QuadPage.CanHold(mesh, largestQuadBuffer))
        {
            return placements[key] = PlaceQuads(mesh);
        }

        var page = PageFor(mesh);
        int slot = page.UsedSlots;
        var sorted = Scratch.Take(ref indices, mesh.IndexCount);
        var groups = sorter.Sort(mesh, sorted);
        return placements[key] = new(mesh, page, slot, page.Add(Interleave(mesh, slot), sorted), groups) { LastWanted = picture };
    }

    /// <summary>
    /// Frees what was dropped. A page that is mostly dead goes too: its survivors move when they are next drawn.
    /// </summary>
    public void EndPicture()
    {
        picture++;
        foreach (var (key, placement) in placements)
        {
            if (picture - placement.LastWanted > KeptPictures)
            {
                Forget(key);
            }
        }

        for (int i = pages.Count - 1; i >= 0; i--)
        {
            if (pages[i] is var page && page != openPage && page != openQuadPage && page.LiveSlots * 3 < page.UsedSlots)
            {
                page.Dispose();
                pages.RemoveAt(i);
            }
        }
    }

    public void Dispose()
    {
        pages.ForEach(page => page.Dispose());
        corners.Dispose();
    }

    private static object KeyOf(object owner, Mesh mesh) => IsSmall(mesh) ? owner : mesh;

    private void Forget(object key)
    {
        if (placements.Remove(key, out var placement))
        {
            placement.Page.LiveSlots--;
        }
    }

    private MeshPage PageFor(Mesh mesh)
    {
        if (!IsSmall(mesh))
        {
            var own = new MeshPage(gl, mesh.VertexCount, mesh.IndexCount, mesh.Needs32BitIndices);
            pages.Add(own);
            return own;
        }

        if (openPage?.HasRoomFor(mesh) != true)
        {
            pages.Add(openPage = new(gl, PageVertices, PageVertices * 2));
        }

        return openPage;
    }

    private Placement PlaceQuads(Mesh mesh)
    {
        var page = QuadPageFor(mesh);
        int slot = page.UsedSlots;
        var sorted = Scratch.Take(ref quads, mesh.Quads!.Length);
        var groups = quadSorter.Sort(mesh, sorted);
        return new(mesh, page, slot, page.Add(sorted, mesh.Palette), groups) { LastWanted = picture };
    }

    private QuadPage QuadPageFor(Mesh mesh)
    {
        if (!IsSmall(mesh))
        {
            var own = new QuadPage(gl, corners, mesh.Quads!.Length, mesh.Palette.Length);
            pages.Add(own);
            return own;
        }

        if (openQuadPage?.HasRoomFor(mesh) != true)
        {
            pages.Add(openQuadPage = new(gl, corners, PageVertices / 4, PageColors));
        }

        return openQuadPage;
    }

    private Span<GpuVertex> Interleave(Mesh mesh, int slot)
    {
        var result = Scratch.Take(ref vertices, mesh.VertexCount);
        for (int i = 0; i < result.Length; i++)
        {
            result[i] = new()
            {
                Position = mesh.Positions[i],
                NormalAndSlot = GpuVertex.Pack(i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY, slot),
                Color = i < mesh.Colors.Length ? mesh.Colors[i] : uint.MaxValue,
                Uv = i < mesh.Uvs.Length ? mesh.Uvs[i] : default,
            };
        }

        return result;
    }
}
