namespace Rubbleyard.Engine.Graphics;

/// <summary>Draws a rim round the <see cref="MeshView"/> on its object, so that a figure stands out from the scenery.</summary>
public sealed class Outline : Component
{
    public Color Color { get; set; } = new(0.1f, 0.09f, 0.16f);

    /// <summary>In metres.</summary>
    public float Width { get; set; } = 0.012f;

    /// <summary>Outlines every mesh at or below <paramref name="root"/> that has no outline yet.</summary>
    public static void AddToMeshes(SceneObject root)
    {
        foreach (var view in root.GetAllInChildren<MeshView>())
        {
            view.Object.GetOrAdd<Outline>();
        }
    }

    protected override void OnEnable() => Object.Get<MeshView>()?.Outline = this;

    protected override void OnDisable() => Object.Get<MeshView>()?.Outline = null;
}
