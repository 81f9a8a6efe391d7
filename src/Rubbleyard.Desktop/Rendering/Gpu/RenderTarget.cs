/*
 * Keeps a framebuffer with a colour attachment and, if wanted, depth. Bind compares the wanted
 * format with the present one, and on a difference frees everything and creates it anew before
 * binding. Without multisampling the colour goes to a texture that can be sampled; with it, to a
 * renderbuffer whose picture is fetched with CopyTo. The fields for the handles and the format
 * change together, so that zero handles go with the default format.
 */
using Silk.NET.OpenGL;

namespace Rubbleyard.Desktop.Rendering.Gpu;

/// <summary>An off-screen picture that is remade whenever it is asked for in another size or format.</summary>
public sealed unsafe class RenderTarget(GL gl, bool hasDepth = false) : IDisposable
{
    /// <summary>
    /// The default means that nothing exists. Bind raises both sizes to at least 1, so no wanted
    /// format equals it and the first Bind creates the target.
    /// </summary>
    private (int Width, int Height, bool Hdr, int Samples) format;
    private uint colorBuffer;
    private uint depthBuffer;

    public uint Framebuffer { get; private set; }

    /// <summary>0 for a multisampled target, which can only be copied from.</summary>
    public uint Texture { get; private set; }

    public int Width => format.Width;

    public int Height => format.Height;

    /// <summary>Makes the target the one that is drawn to, whole.</summary>
    public void Bind(int width, int height, bool hdr = false, int samples = 0)
    {
        var wanted = (Math.Max(width, 1), Math.Max(height, 1), hdr, samples);
        if (format != wanted)
        {
            Dispose();
            format = wanted;
            Create();
        }

        // Needed even after Create, which is skipped when the format is unchanged and another
        // framebuffer may then be bound.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Stretches the picture over another framebuffer, and leaves that one bound.</summary>
    public void CopyTo(uint framebuffer, int width, int height)
    {
        // Equal sizes need no filtering. OpenGL also refuses to blit a multisampled picture to
        // another size, so such a target must be copied at its own. Only colour is copied, not
        // depth.
        var filter = width == Width && height == Height ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, filter);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)width, (uint)height);
    }

    /// <summary>
    /// Serves as a reset as well: OpenGL ignores handles of 0, so it may run before anything is
    /// made or twice, and a later Bind creates the target again.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteTexture(Texture);
        gl.DeleteRenderbuffer(colorBuffer);
        gl.DeleteRenderbuffer(depthBuffer);
        Framebuffer = Texture = colorBuffer = depthBuffer = 0;
        format = default;
    }

    private void Create()
    {
        var color = format.Hdr ? InternalFormat.Rgba16f : InternalFormat.Rgba8;
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (format.Samples > 0)
        {
            colorBuffer = AttachBuffer(color, FramebufferAttachment.ColorAttachment0);
        }
        else
        {
            // The new texture stays bound to unit 0, which is where TexImage2D allocates. The null
            // gives it storage without defined contents, so it must be drawn or cleared before it
            // is read.
            Texture = gl.CreateTexture2D(TextureMinFilter.Linear, TextureMagFilter.Linear, TextureWrapMode.ClampToEdge);
            gl.TexImage2D(
                TextureTarget.Texture2D, 0, color, (uint)Width, (uint)Height, 0, PixelFormat.Rgba, PixelType.Float, null);
            gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, Texture, 0);
        }

        if (hasDepth)
        {
            depthBuffer = AttachBuffer(InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
        }
    }

    /// <summary>
    /// Colour and depth take the same sample count and size from format, as a complete framebuffer
    /// requires. A count of 0 gives plain storage, which suits depth beside a texture.
    /// </summary>
    private uint AttachBuffer(InternalFormat kind, FramebufferAttachment attachment)
    {
        uint buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, (uint)format.Samples, kind, (uint)Width, (uint)Height);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
