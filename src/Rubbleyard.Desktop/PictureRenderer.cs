using Rubbleyard.Desktop.Rendering;
using Rubbleyard.Desktop.Ui;
using Rubbleyard.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Rubbleyard.Desktop;

/// <summary>Draws all that the player sees, the world and then the interface, into the bound framebuffer.</summary>
public sealed class PictureRenderer(GL gl) : IDisposable
{
    private readonly SceneRenderer scene = new(gl);
    private readonly UiPass ui = new(gl);

    public DrawStats Stats => scene.Stats;

    public void Draw()
    {
        scene.Draw(Display.Width, Display.Height);
        ui.Draw(Display.Width, Display.Height);
    }

    public void Dispose()
    {
        ui.Dispose();
        scene.Dispose();
    }
}
