namespace Rubbleyard.Engine.Graphics;

/// <summary>Draws a mesh where its object is.</summary>
public sealed class MeshView : Component
{
    public Mesh? Mesh { get; set; }

    /// <summary>The material of the mesh's first section.</summary>
    public Material Material { get; set; } = Material.Plain;

    /// <summary>The materials of the sections after the first; a section without one takes the last there is.</summary>
    public Material[] LaterMaterials { get; set; } = [];

    /// <summary>Multiplies the material's colour, for this object alone.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool CastsShadow { get; set; } = true;

    public Bounds WorldBounds => (Mesh?.Bounds ?? default).Transformed(Transform.Matrix);

    /// <summary>Set by an <see cref="Graphics.Outline"/> on the same object while that is enabled.</summary>
    public Outline? Outline { get; internal set; }

    public Material MaterialOf(int section) =>
        section == 0 || LaterMaterials.Length == 0 ? Material : LaterMaterials[Math.Min(section, LaterMaterials.Length) - 1];

    protected override void OnEnable() => Roster<MeshView>.Shared.Add(this);

    protected override void OnDisable() => Roster<MeshView>.Shared.Remove(this);
}
