/*
 * Copies the bound framebuffer into a texture with its top row first, and turns textures into Skia
 * images and PNG files. Take needs the wanted framebuffer to be bound for reading, while the other
 * methods work without GL.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using SkiaSharp;
using Texture = Rubbleyard.Engine.Graphics.Texture;

namespace Rubbleyard.Desktop.Rendering;

/// <summary>Reads pictures back from the GPU and saves them.</summary>
public static class Screenshot
{
    /// <summary>
    /// Alpha is the highest byte of a little-endian RGBA pixel.
    /// </summary>
    private const uint Opaque = 0xFF000000;

    /// <summary>What the bound framebuffer holds.</summary>
    public static Texture Take(GL gl, int width, int height)
    {
        var bottomUp = new uint[width * height];
        gl.ReadPixels(0, 0, (uint)width, (uint)height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp.AsSpan());
        var pixels = new uint[bottomUp.Length];
        for (int i = 0; i < pixels.Length; i++)
        {
            // GL's rows start at the bottom. In a picture 3 wide and 2 high, pixel 0 comes from
            // index 3, the start of the upper row.
            pixels[i] = bottomUp[(height - 1 - i / width) * width + i % width] | Opaque;
        }

        return new(width, height, pixels);
    }

    public static SKImage ToImage(this Texture picture) => SKImage.FromPixelCopy(
        new(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul),
        MemoryMarshal.AsBytes(picture.Pixels.AsSpan()));

    /// <summary>Makes the folder if need be.</summary>
    public static void SavePng(this Texture picture, string path)
    {
        using var image = picture.ToImage();
        image.SavePng(path);
    }

    public static void SavePng(this SKImage image, string path)
    {
        // The full path is taken first, since a bare file name has an empty folder part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, png.AsSpan());
    }
}
