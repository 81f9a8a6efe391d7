using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Desktop.Rendering.Meshes;

/// <summary>A <see cref="MeshView"/> as it stands in the present picture.</summary>
internal record struct ShownMesh(MeshView View, Mesh Mesh, Matrix4x4 ToWorld)
{
    public WorldBox Box { get; } = WorldBox.Round(Mesh.Bounds.Min, Mesh.Bounds.Max, ToWorld);

    public int Layer { get; } = View.Object.Layer;

    public bool IsMirrored { get; } = ToWorld.GetDeterminant() < 0;

    public bool CastsShadow { get; } = View is { CastsShadow: true, Material.Blending: Blending.Opaque };

    /// <summary>Null until some view first draws it.</summary>
    public Placement? Placement { get; set; }

    /// <summary>Whether its shadow is among those that are kept between pictures.</summary>
    public bool IsScenery { get; set; }

    public readonly bool IsSeenFrom(Viewpoint view) => view.LayerMask.Has(Layer) && view.Sees(Box) && !view.IsSpeck(Box);
}
