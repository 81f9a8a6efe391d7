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

    /// <summary>The draw calls of the last picture, the interface's among them.</summary>
    public int Calls => Stats.Calls + ui.Calls;

    public void Draw(bool showsInterface = true)
    {
        scene.Draw(Display.Width, Display.Height);
        if (showsInterface)
        {
            ui.Draw(Display.Width, Display.Height);
        }
    }

    public void Dispose()
    {
        ui.Dispose();
        scene.Dispose();
    }
}
