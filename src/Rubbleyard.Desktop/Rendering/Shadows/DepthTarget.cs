/*
 * Owns a depth texture and the framebuffer that draws into it. Bind creates both on first use and
 * again when the size changes, so the value of Texture may change with it and should be read
 * afterwards. CopyTo duplicates the depths into another target, over which more can then be drawn.
 */
using Rubbleyard.Desktop.Rendering.Gpu;
using Silk.NET.OpenGL;

namespace Rubbleyard.Desktop.Rendering.Shadows;

/// <summary>A square of depths that shaders compare against.</summary>
internal sealed unsafe class DepthTarget(GL gl) : IDisposable
{
    private uint framebuffer;
    private int size;

    public uint Texture { get; private set; }

    /// <summary>Makes the target the one that is drawn to, remaking it if it had another size.</summary>
    public void Bind(int wantedSize)
    {
        if (size != wantedSize)
        {
            Dispose();
            size = wantedSize;
            Create();
        }

        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        // Without this, neither clears nor draws would change the depths.
        gl.DepthMask(true);
    }

    /// <summary>Leaves the copy bound.</summary>
    public void CopyTo(DepthTarget copy)
    {
        // Bind sets the target for both reading and drawing, so this target must be bound for
        // reading after it. Both have the same size by then, and depth can only be copied with the
        // nearest filter.
        copy.Bind(size);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BlitFramebuffer(0, 0, size, size, 0, 0, size, size, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    /// <summary>
    /// Bind also calls this before the first Create, when both names are 0 and GL ignores them.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(Texture);
    }

    private void Create()
    {
        Texture = gl.CreateTexture2D(TextureMinFilter.Linear, TextureMagFilter.Linear, TextureWrapMode.ClampToEdge);
        // Makes a lookup return the outcome of a comparison with a reference depth, not the depth
        // itself.
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        gl.UseTexture(0, 0);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Texture, 0);
        // With depth alone attached, there is no colour buffer to draw to or read from.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
