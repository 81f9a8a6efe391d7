/*
 * Maps engine textures to OpenGL handles, each with the number of the picture that last asked for
 * it. HandleOf uploads on a miss and renews that number; EndPicture advances the count and evicts
 * stale entries, so it belongs once at the end of each picture.
 */
using Silk.NET.OpenGL;
using Texture = Rubbleyard.Engine.Graphics.Texture;

namespace Rubbleyard.Desktop.Rendering.Gpu;

/// <summary>Uploads each texture when it is first drawn, and frees those that have not been drawn for a while.</summary>
internal sealed class TextureStore(GL gl) : IDisposable
{
    private const int KeptPictures = 300;

    private readonly Dictionary<Texture, (uint Handle, int LastUsed)> uploaded = [];
    private int picture;

    /// <summary>
    /// On a miss, the upload leaves the new texture bound to unit 0, so ask for the handle before
    /// binding something else there.
    /// </summary>
    public uint HandleOf(Texture texture)
    {
        uint handle = uploaded.TryGetValue(texture, out var entry) ? entry.Handle : Upload(texture);
        uploaded[texture] = (handle, picture);
        return handle;
    }

    public void EndPicture()
    {
        picture++;
        foreach (var (texture, entry) in uploaded)
        {
            // A texture last used in picture 10 stays through 310 and is freed at 311. Dictionary
            // allows Remove during enumeration.
            if (picture - entry.LastUsed > KeptPictures)
            {
                gl.DeleteTexture(entry.Handle);
                uploaded.Remove(texture);
            }
        }
    }

    public void Dispose()
    {
        foreach (var entry in uploaded.Values)
        {
            gl.DeleteTexture(entry.Handle);
        }
    }

    private uint Upload(Texture texture)
    {
        var magnified = texture.IsSmooth ? TextureMagFilter.Linear : TextureMagFilter.Nearest;
        uint handle = gl.CreateTexture2D(TextureMinFilter.LinearMipmapLinear, magnified, TextureWrapMode.Repeat);
        gl.TexImage2D<uint>(
            TextureTarget.Texture2D, 0, InternalFormat.Rgba8, (uint)texture.Width, (uint)texture.Height, 0,
            PixelFormat.Rgba, PixelType.UnsignedByte, texture.Pixels);
        // The minifying filter reads mipmaps, so without them the texture would be incomplete and
        // not sample properly.
        gl.GenerateMipmap(TextureTarget.Texture2D);
        return handle;
    }
}
