using System.Runtime.InteropServices;
using Rubbleyard.Desktop.Rendering.Gpu;
using Rubbleyard.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Rubbleyard.Desktop.Rendering.Meshes;

/// <summary>Decides which of the scene's meshes each view draws, and how.</summary>
internal sealed class MeshPass(GL gl, DrawStats stats) : IDisposable
{
    /// <summary>An outline doubles a figure's triangles, so it is left out once it would be under this many pixels.</summary>
    private const float ThinnestOutline = 0.55f;

    /// <summary>
    /// How far behind its mesh a rim lies, in metres: behind the rest of the figure, so that no joint is outlined.
    /// </summary>
    private const float OutlineSetback = 0.3f;

    private readonly MeshStore store = new(gl);
    private readonly TextureStore textures = new(gl);
    private readonly SurfaceQueue queue = new(gl, stats);
    private readonly List<ShownMesh> entries = [];

    public Span<ShownMesh> Shown => CollectionsMarshal.AsSpan(entries);

    /// <summary>Notes where everything is, once for all the views of a picture.</summary>
    public void BeginPicture()
    {
        foreach (var view in Roster<MeshView>.Shared)
        {
            if (view.Mesh is { IsEmpty: false } mesh)
            {
                entries.Add(new(view, mesh, view.Transform.Matrix) { Placement = store.Keep(view, mesh) });
            }
        }
    }

    public void EndPicture()
    {
        entries.Clear();
        store.EndPicture();
        textures.EndPicture();
        stats.MeshPages = store.PageCount;
        stats.MeshBytes = store.Bytes;
    }

    public void DrawShadowCasters(Viewpoint sun, bool scenery)
    {
        foreach (ref var entry in Shown)
        {
            if (entry.CastsShadow && entry.IsScenery == scenery && entry.IsSeenFrom(sun))
            {
                var sides = entry.View.Material.IsTwoSided ? Sides.Both : Sides.Front;
                AddWhole(ref entry, SurfaceFeatures.DepthOnly, sides, entry.ToWorld, default);
            }
        }

        queue.Flush(sun);
    }

    /// <summary>Draws either the opaque surfaces with their outlines, or the blended ones.</summary>
    public void Draw(Viewpoint view, SurfaceFeatures lighting, bool blended)
    {
        foreach (ref var entry in Shown)
        {
            for (int section = 0; section < entry.Mesh.SectionEnds.Length; section++)
            {
                var material = entry.View.MaterialOf(section);
                if (material.Blending != Blending.Opaque == blended && entry.IsSeenFrom(view))
                {
                    AddSection(ref entry, section, material, lighting, view);
                }
            }

            if (!blended && entry.View.Outline is { } outline && entry.IsSeenFrom(view))
            {
                AddOutline(ref entry, outline, lighting, view);
            }
        }

        queue.Flush(view);
    }

    /// <summary>Draws a mesh that belongs to no object, unlit and in its own colours.</summary>
    public void DrawBackdrop(Mesh mesh, Matrix4x4 toWorld, Viewpoint view)
    {
        queue.Add(new(store.Place(mesh, mesh), 0, default, toWorld, Vector4.One), 0);
        queue.Flush(view);
    }

    public void Dispose()
    {
        store.Dispose();
        textures.Dispose();
        queue.Dispose();
    }

    private static Vector4 TintOf(MeshView view, Material material)
    {
        var tint = (Vector4)(material.Color * view.Tint);
        if (material.Shading == Shading.Unlit)
        {
            return tint * new Vector4(new Vector3(1 + material.Glow), 1);
        }

        return material.Blending == Blending.Opaque ? tint with { W = 1 - material.Glow } : tint;
    }

    private void AddSection(ref ShownMesh entry, int section, Material material, SurfaceFeatures lighting, Viewpoint view)
    {
        var state = new SurfaceState(
            SurfaceState.FeaturesOf(material, lighting), material.IsTwoSided ? Sides.Both : Sides.Front, entry.IsMirrored,
            material.Texture is { } texture ? textures.HandleOf(texture) : 0, material.CellsPerTile, material.HasLamps);
        entry.Placement ??= store.Place(entry.View, entry.Mesh);
        queue.Add(new(entry.Placement, section, state, entry.ToWorld, TintOf(entry.View, material)), view.DistanceTo(entry.Box));
    }

    /// <summary>The rim is the inside of a slightly larger copy.</summary>
    private void AddOutline(ref ShownMesh entry, Outline outline, SurfaceFeatures lighting, Viewpoint view)
    {
        float pixel = 1 / view.PixelsPerMetreAt(entry.Box);
        if (outline.Width < pixel * ThinnestOutline)
        {
            return;
        }

        var (bounds, toWorld) = (entry.Mesh.Bounds, entry.ToWorld);
        var size = bounds.Size * new Vector3(toWorld.X.Length(), toWorld.Y.Length(), toWorld.Z.Length());

        // Anything under a pixel would come out dotted.
        float width = MathF.Max(outline.Width, pixel);
        var growth = Vector3.One + new Vector3(2 * width) / Vector3.Max(size, new(width));
        var setback = Matrix4x4.CreateScale(1 + OutlineSetback / view.DistanceTo(entry.Box), view.Viewer.AsVector3());
        var enlarged = Matrix4x4.CreateScale(growth, bounds.Center) * toWorld * setback;
        AddWhole(ref entry, lighting & SurfaceFeatures.Fog, Sides.Back, enlarged, outline.Color);
    }

    private void AddWhole(ref ShownMesh entry, SurfaceFeatures features, Sides sides, in Matrix4x4 toWorld, Vector4 tint)
    {
        entry.Placement ??= store.Place(entry.View, entry.Mesh);
        for (int section = 0; section < entry.Mesh.SectionEnds.Length; section++)
        {
            queue.Add(new(entry.Placement, section, new(features, sides, entry.IsMirrored, 0, 0), toWorld, tint), 0);
        }
    }
}
