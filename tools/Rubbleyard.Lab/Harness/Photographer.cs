/*
 * Renders the present state of the game into a render target that belongs to a hidden window's
 * graphics context. Draw sizes the target to the display on each call, renders, then waits for the
 * GPU; Take draws first and then captures the result as a texture.
 */
using Rubbleyard.Desktop;
using Rubbleyard.Desktop.Rendering;
using Rubbleyard.Desktop.Rendering.Gpu;
using Rubbleyard.Desktop.Windowing;
using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Lab.Harness;

/// <summary>Draws the present frame off-screen, exactly as the window would.</summary>
public sealed class Photographer : IDisposable
{
    private readonly GameWindow window = GameWindow.OpenHidden();
    private readonly RenderTarget target;

    public Photographer()
    {
        target = new RenderTarget(window.Gl);
        Renderer = new PictureRenderer(window.Gl);
    }

    public PictureRenderer Renderer { get; }

    /// <summary>Returns when the picture is finished.</summary>
    public void Draw(bool showsInterface = true)
    {
        target.Bind(Display.Width, Display.Height);
        Renderer.Draw(showsInterface);
        window.Gl.Finish();
    }

    public Texture Take(bool showsInterface = true)
    {
        Draw(showsInterface);
        return Screenshot.Take(window.Gl, Display.Width, Display.Height);
    }

    public void Dispose()
    {
        // The renderer and target were made from the window's context, so they go before the
        // window does.
        Renderer.Dispose();
        target.Dispose();
        window.Dispose();
    }
}
