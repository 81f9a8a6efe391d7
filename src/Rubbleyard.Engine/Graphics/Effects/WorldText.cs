namespace Rubbleyard.Engine.Graphics.Effects;

/// <summary>
/// A line of glowing block capitals, centred on its object, that reads for a viewer who looks along its forward axis.
/// </summary>
public sealed class WorldText : Component
{
    private MeshView? view;

    public string Text
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Rebuild();
            }
        }
    } = "";

    /// <summary>The height of a letter, in its object's space. Set it before the text.</summary>
    public float Height { get; set; } = 0.1f;

    public Color Color
    {
        get;
        set
        {
            field = value;
            view?.Tint = value;
        }
    } = Color.White;

    protected override void OnCreate()
    {
        view = Object.Add(new MeshView { Material = Material.Glowing(Color.White, 0.2f), Tint = Color, CastsShadow = false });
        Rebuild();
    }

    protected override void OnEnable() => view!.Enabled = true;

    protected override void OnDisable() => view!.Enabled = false;

    private void Rebuild() => view?.Mesh = BlockFont.Write(Text, Height);
}
