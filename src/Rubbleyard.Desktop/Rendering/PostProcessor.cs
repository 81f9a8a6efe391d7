/*
 * Runs the last passes of a picture, each a single triangle that covers the target. Present first
 * makes sure that the scene can be sampled, then either copies it straight to the framebuffer or
 * has Bloom build a glow texture and the finish program combine the two. Cover draws each pass
 * into whatever target is bound, so a target must be bound before it is called.
 */
using Rubbleyard.Desktop.Rendering.Gpu;
using Rubbleyard.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Rubbleyard.Desktop.Rendering;

/// <summary>
/// Takes the drawn scene to the screen: resolves its samples, adds bloom, maps and grades its tones, and scales it.
/// </summary>
internal sealed class PostProcessor(GL gl, DrawStats stats) : IDisposable
{
    /// <summary>
    /// The width follows the picture's shape, so 1920 by 1080 gives 320 by 180, and the glow
    /// spreads over the same share of the picture at any resolution.
    /// </summary>
    private const int BloomHeight = 180;
    private const float BloomStrength = 1.3f;

    /// <summary>
    /// Holds no attributes, but a core profile draws nothing unless a vertex array is bound.
    /// </summary>
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly RenderTarget resolved = new(gl);
    private readonly RenderTarget glow = new(gl);
    private readonly RenderTarget halfBlurred = new(gl);
    private readonly ShaderProgram highlights = new(gl, "Post", "HIGHLIGHTS");
    private readonly ShaderProgram blur = new(gl, "Post", "BLUR");
    private readonly ShaderProgram finish = new(gl, "Post", "FINISH");

    public void Present(RenderTarget scene, GraphicsOptions options, uint framebuffer, int width, int height)
    {
        gl.SetBlended(false);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
        // A target without a texture cannot be sampled, so its contents are first copied at the
        // same size into one that can.
        if (scene.Texture == 0)
        {
            resolved.Bind(scene.Width, scene.Height, options.Hdr);
            scene.CopyTo(resolved.Framebuffer, scene.Width, scene.Height);
            scene = resolved;
        }

        if (!options.Bloom && !options.Hdr && !options.PostEffects)
        {
            scene.CopyTo(framebuffer, width, height);
            return;
        }

        // Bloom binds targets of its own, so the framebuffer and viewport can only be set after
        // it.
        gl.UseTexture(1, options.Bloom ? Bloom(scene, BloomHeight * width / height, options.Hdr) : 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
        Cover(finish, scene, new(options.Bloom ? BloomStrength : 0, options.Hdr ? 1 : 0, options.PostEffects ? 1 : 0, 0));
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(noVertices);
        foreach (var resource in (IDisposable[])[resolved, glow, halfBlurred, highlights, blur, finish])
        {
            resource.Dispose();
        }
    }

    private uint Bloom(RenderTarget scene, int width, bool hdr)
    {
        glow.Bind(width, BloomHeight, hdr);
        Cover(highlights, scene, new(0.25f / glow.Width, 0.25f / glow.Height, hdr ? 0.93f : 0.86f, 0));
        // Blurs across into one target and down into the other, since a texture must not be read
        // while it is drawn to. The second round takes steps of two texels to widen the glow.
        for (int stride = 1; stride <= 2; stride++)
        {
            halfBlurred.Bind(width, BloomHeight, hdr);
            Cover(blur, glow, new((float)stride / glow.Width, 0, 0, 0));
            glow.Bind(width, BloomHeight, hdr);
            Cover(blur, halfBlurred, new(0, (float)stride / glow.Height, 0, 0));
        }

        return glow.Texture;
    }

    private void Cover(ShaderProgram program, RenderTarget source, Vector4 parameters)
    {
        program.Use();
        program.SetParameters(parameters);
        gl.UseTexture(0, source.Texture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        stats.Calls++;
    }
}
