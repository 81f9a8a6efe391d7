/*
 * Keeps a depth texture drawn from the sun's side and the matrix that looks it up. Begin picks
 * size and reach, aims the sun's view and binds the cleared map; the casters are then drawn, and
 * End binds the texture for sampling. The matrix and texel size hold good only once Begin has run.
 */
using Rubbleyard.Desktop.Rendering.Gpu;
using Rubbleyard.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Rubbleyard.Desktop.Rendering;

/// <summary>The depth of the scene as the sun sees it, over a square that lies ahead of the camera.</summary>
internal sealed unsafe class ShadowMap(GL gl) : IDisposable
{
    private const float Depth = 300;

    /// <summary>
    /// Takes clip coordinates from -1 to 1 into texture coordinates from 0 to 1: -1 × 0.5 + 0.5 =
    /// 0.
    /// </summary>
    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    private uint framebuffer;
    private uint texture;
    /// <summary>
    /// Zero until the first Begin, which therefore creates the map.
    /// </summary>
    private int size;

    public Viewpoint Sun { get; } = new();

    public Matrix4x4 WorldToTexture => Sun.WorldToClip * ClipToTexture;

    /// <summary>In metres.</summary>
    public float TexelSize { get; private set; }

    /// <summary>Aims the sun's view and makes the cleared map the target.</summary>
    public void Begin(Camera camera, Vector3 toSun, int qualityLevel)
    {
        // The width is in metres: 170 / 4096 makes texels of about 4.2 cm, and 76 / 2048 about 3.7
        // cm.
        var (wantedSize, width) = qualityLevel >= 2 ? (4096, 170f) : (2048, 76f);
        if (size != wantedSize)
        {
            Create(wantedSize);
        }

        // Must be set before Aim, which rounds by it.
        TexelSize = width / size;
        Aim(camera, toSun, width);
        // The map must not stay bound for sampling while it is drawn to.
        gl.UseTexture(1, 0);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)size, (uint)size);
        gl.DepthMask(true);
        gl.Clear(ClearBufferMask.DepthBufferBit);
    }

    /// <summary>Hands the map to the surface shaders.</summary>
    public void End() => gl.UseTexture(1, texture);

    /// <summary>
    /// Create calls this too, even before anything exists; GL ignores the deletion of name 0.
    /// </summary>
    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteTexture(texture);
    }

    private void Aim(Camera camera, Vector3 toSun, float width)
    {
        // With the sun almost overhead, the Y axis would be nearly parallel to the line of sight
        // and give no usable up direction, so Z stands in.
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, MathF.Abs(toSun.Y) > 0.99f ? Vector3.UnitZ : Vector3.UnitY);
        // At a width of 170 the centre lies 61.2 metres ahead, which spends most of the square on
        // what the camera faces.
        var centre = Vector3.Transform(camera.Transform.Position + camera.Transform.Forward * width * 0.36f, view);

        // Moving by whole texels keeps the shadows' edges from crawling.
        centre = Vector3.Round(centre / TexelSize) * TexelSize;
        // Reaches 150 metres to either side of the centre, so casters between it and the sun are
        // included.
        var projection = Matrix4x4.CreateOrthographicLeftHanded(width, width, -Depth / 2, Depth / 2);
        Sun.Set(view * Matrix4x4.CreateTranslation(-centre), projection, new(toSun, 0), camera.LayerMask, size);
    }

    private void Create(int wantedSize)
    {
        Dispose();
        size = wantedSize;
        texture = gl.CreateTexture2D(TextureMinFilter.Linear, TextureMagFilter.Linear, TextureWrapMode.ClampToEdge);
        gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.TexImage2D(
            TextureTarget.Texture2D, 0, InternalFormat.DepthComponent16, (uint)size, (uint)size, 0,
            PixelFormat.DepthComponent, PixelType.UnsignedShort, null);
        framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.FramebufferTexture(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, texture, 0);
        // There is no colour attachment, so drawing and reading colour are both switched off.
        gl.DrawBuffer(DrawBufferMode.None);
        gl.ReadBuffer(ReadBufferMode.None);
    }
}
