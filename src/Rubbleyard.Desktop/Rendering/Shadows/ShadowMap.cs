using Rubbleyard.Desktop.Rendering.Gpu;
using Rubbleyard.Desktop.Rendering.Meshes;
using Rubbleyard.Engine.Graphics;
using Silk.NET.OpenGL;

namespace Rubbleyard.Desktop.Rendering.Shadows;

/// <summary>
/// The depth of the scene as the sun sees it, over a square that lies ahead of the camera. Drawing all of it takes software GL
/// twice as long as the picture itself, so the scenery is drawn once and kept, and only the rest is drawn over a copy.
/// </summary>
internal sealed class ShadowMap(GL gl) : IDisposable
{
    private const float Depth = 300;

    /// <summary>How far ahead of the camera the centre belongs, and how far it may stray, as shares of the width.</summary>
    private const float Ahead = 0.27f;
    private const float Slack = 0.08f;

    /// <summary>Smaller things are never kept: they are cheap to draw and easily knocked about.</summary>
    private const float SceneryRadius = 0.9f;

    private static readonly Matrix4x4 ClipToTexture = Matrix4x4.CreateScale(0.5f) * Matrix4x4.CreateTranslation(new(0.5f));

    private readonly DepthTarget scenery = new(gl);
    private readonly DepthTarget everything = new(gl);
    private readonly SettledCasters settled = new();
    private (Vector3 ToSun, LayerSet Layers, int Size) setting;
    private Vector3 centre;
    private bool isStale;

    public Viewpoint Sun { get; } = new();

    public Matrix4x4 WorldToTexture => Sun.WorldToClip * ClipToTexture;

    /// <summary>In metres.</summary>
    public float TexelSize { get; private set; }

    public void Aim(Camera camera, Vector3 toSun, int qualityLevel)
    {
        // The highest level reaches further and draws the shadows nearby a third sharper, so that it shows in any view.
        var (size, width) = qualityLevel >= 2 ? (4096, 120f) : (2048, 90f);
        var wanted = camera.Transform.Position + camera.Transform.Forward * width * Ahead;
        if (setting == (toSun, camera.LayerMask, size) && wanted.DistanceTo(centre) < width * Slack)
        {
            return;
        }

        (setting, centre, isStale, TexelSize) = ((toSun, camera.LayerMask, size), wanted, true, width / size);
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Facing(-toSun).Inverted);

        // Moving by whole texels keeps the shadows' edges from crawling.
        var shift = Matrix4x4.CreateTranslation(-Vector3.Round(Vector3.Transform(centre, turn) / TexelSize) * TexelSize);
        var projection = Matrix4x4.CreateOrthographicLeftHanded(width, width, -Depth / 2, Depth / 2);
        Sun.Set(turn * shift, projection, new(toSun, 0), camera.LayerMask, size);
    }

    /// <summary>Brings the map up to date, and hands it to the surface shaders.</summary>
    public void Draw(MeshPass meshes)
    {
        foreach (ref var shown in meshes.Shown)
        {
            shown.IsScenery = shown.CastsShadow && shown.Box.HalfSize.Length() > SceneryRadius && Sun.Sees(shown.Box)
                && Sun.LayerMask.Has(shown.Layer) && settled.Observe(shown.View, shown.Mesh, shown.ToWorld);
        }

        gl.UseTexture(1, 0);
        if (settled.EndPicture() || isStale)
        {
            scenery.Bind(setting.Size);
            gl.Clear(ClearBufferMask.DepthBufferBit);
            meshes.DrawShadowCasters(Sun, scenery: true);
            isStale = false;
        }

        scenery.CopyTo(everything);
        meshes.DrawShadowCasters(Sun, scenery: false);
        gl.UseTexture(1, everything.Texture);
    }

    public void Dispose()
    {
        scenery.Dispose();
        everything.Dispose();
    }
}
