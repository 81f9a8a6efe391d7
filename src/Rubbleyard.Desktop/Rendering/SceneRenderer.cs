/*
 * Turns the main camera's world into a finished picture in the framebuffer that was bound on
 * entry. Draw picks the working size, DrawWorld renders shadows, the main view and then the
 * overlay cameras into the scene target, and PostProcessor scales the result to the framebuffer.
 * One Viewpoint and one ViewUniforms are refilled along the way, and Upload must send them before
 * each set of draws that depends on them. Without a main camera the scene is merely cleared.
 */
using System.Diagnostics;
using Rubbleyard.Desktop.Rendering.Gpu;
using Rubbleyard.Desktop.Rendering.Meshes;
using Rubbleyard.Desktop.Rendering.Shadows;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Skies;
using Silk.NET.OpenGL;

namespace Rubbleyard.Desktop.Rendering;

/// <summary>Draws the running scene through its cameras, as the <see cref="GraphicsOptions"/> ask.</summary>
public sealed unsafe class SceneRenderer : IDisposable
{
    private const float CloudDrift = 0.002f;

    private readonly GL gl;
    /// <summary>
    /// The most samples that the GL allows; Clear limits the chosen option to it.
    /// </summary>
    private readonly int maxSamples;
    private readonly RenderTarget scene;
    private readonly UniformBuffer viewBuffer;
    private readonly ShadowMap shadows;
    private readonly MeshPass meshes;
    private readonly EffectPass effects;
    private readonly PostProcessor post;
    private readonly Viewpoint view = new();
    private readonly DynamicResolution resolution = new();
    /// <summary>
    /// Not started until the first dynamic picture has been measured, so that first reading is
    /// zero.
    /// </summary>
    private readonly Stopwatch sinceLastPicture = new();
    /// <summary>
    /// Filled piece by piece, by the sky, the lights, the shadows and Upload, and so must not be
    /// readonly.
    /// </summary>
    private ViewUniforms uniforms;

    public SceneRenderer(GL gl)
    {
        this.gl = gl;
        maxSamples = gl.GetInteger((GetPName)GLEnum.MaxSamples);
        scene = new(gl, hasDepth: true);
        viewBuffer = new(gl, UniformBuffer.ViewBinding, sizeof(ViewUniforms));
        shadows = new(gl);
        meshes = new(gl, Stats);
        effects = new(gl, Stats);
        post = new(gl, Stats);
    }

    /// <summary>
    /// Property initializers run before the constructor's body, so the passes can be given this
    /// object there.
    /// </summary>
    public DrawStats Stats { get; } = new();

    /// <summary>
    /// Fills the bound framebuffer, which needs no depth buffer. Leaves it bound, with a full viewport and with depth
    /// testing, culling and blending off.
    /// </summary>
    public void Draw(int width, int height)
    {
        // Read before shadows and scene bind their own framebuffers, or the way back to the
        // caller's would be lost.
        uint target = (uint)gl.GetInteger(GetPName.DrawFramebufferBinding);
        var options = GraphicsOptions.Current;
        // A 1280 by 720 window at scales of 0.75 and 1 is drawn at 960 by 540. The lower bound
        // keeps tiny windows from asking for a target of no size.
        var size = Vector2.Max(new Vector2(width, height) * options.ResolutionScale * DynamicScale(options), Vector2.One);
        Stats.Calls = Stats.Triangles = 0;
        // A scissor left on would clip clears and copies, and the previous picture ended with
        // depth testing off.
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        meshes.BeginPicture();
        if (Camera.Main is { } camera)
        {
            // The aspect comes from the window, as the working size is cut to whole pixels and
            // would distort it slightly.
            DrawWorld(camera, options, (int)size.X, (int)size.Y, (float)width / height);
        }
        else
        {
            Clear(options, (int)size.X, (int)size.Y);
        }

        meshes.EndPicture();
        post.Present(scene, options, target, width, height);
    }

    public void Dispose()
    {
        foreach (var resource in (IDisposable[])[scene, viewBuffer, shadows, meshes, effects, post])
        {
            resource.Dispose();
        }
    }

    private float DynamicScale(GraphicsOptions options)
    {
        if (!options.DynamicResolution)
        {
            return 1;
        }

        resolution.Observe((float)sinceLastPicture.Elapsed.TotalSeconds);
        sinceLastPicture.Restart();
        return resolution.Scale;
    }

    private void Clear(GraphicsOptions options, int width, int height)
    {
        var color = Atmosphere.CurrentSky.Horizon;
        scene.Bind(width, height, options.Hdr, Math.Min(options.Samples, maxSamples));
        // Clearing depth obeys the depth mask, so writing must be on first.
        gl.DepthMask(true);
        gl.ClearColor(color.R, color.G, color.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void DrawWorld(Camera main, GraphicsOptions options, int width, int height, float aspect)
    {
        // Comes first because DrawShadows aims by the sun's direction in these uniforms.
        uniforms.SetSky(Atmosphere.CurrentSky, options.Fog);
        var lighting = options.Fog ? SurfaceFeatures.Fog : SurfaceFeatures.None;
        view.LookThrough(main, aspect, height);
        if (options.QualityLevel >= 2 && uniforms.ChooseLights(view))
        {
            lighting |= SurfaceFeatures.Lights;
        }

        if (options.QualityLevel >= 1)
        {
            // Must precede Clear, which makes the scene the target again after the shadow map has
            // been drawn.
            DrawShadows(main, options.QualityLevel);
            lighting |= SurfaceFeatures.Shadows;
        }

        Clear(options, width, height);
        DrawView(main, lighting);
        foreach (var camera in Roster<Camera>.Shared)
        {
            if (camera.IsOverlay)
            {
                gl.DepthMask(true);
                // Clears depth but not colour, so an overlay lies over the main picture however
                // near that is.
                gl.Clear(ClearBufferMask.DepthBufferBit);
                view.LookThrough(camera, aspect, height);
                DrawView(camera, lighting);
            }
        }
    }

    private void DrawShadows(Camera camera, int qualityLevel)
    {
        // Aim settles the matrix and texel size that are copied next. The sun is then uploaded as
        // the view for the casters, and DrawView later replaces it with the camera.
        shadows.Aim(camera, uniforms.ToSun.AsVector3(), qualityLevel);
        uniforms.WorldToShadow = shadows.WorldToTexture;
        uniforms.ToSun.W = shadows.TexelSize;
        Upload(shadows.Sun);
        shadows.Draw(meshes);
    }

    private void DrawView(Camera camera, SurfaceFeatures lighting)
    {
        Upload(view);
        meshes.Draw(view, lighting, blended: false);
        effects.DrawSolids(camera);
        // An overlay starts with empty depth, so a sky here would paint over the main view.
        if (!camera.IsOverlay)
        {
            DrawSky(camera);
        }

        meshes.Draw(view, lighting, blended: true);
        effects.DrawBlended();
    }

    /// <summary>Comes after the opaque surfaces, so that only the pixels they leave free are shaded.</summary>
    private void DrawSky(Camera camera)
    {
        var backdrop = Backdrop.Of(Atmosphere.CurrentSky);
        // Centred on the camera, so that moving never brings the sky nearer, and just within the
        // far plane: a far distance of 500 gives a scale of 490.
        var round = Matrix4x4.CreateScale(camera.Far * 0.98f) * Matrix4x4.CreateTranslation(camera.Transform.Position);
        // The turn stands first in the product, so the clouds revolve about their own centre and
        // not about the world's.
        meshes.DrawBackdrop(backdrop.Clouds, Matrix4x4.CreateRotationY(Clock.Now * CloudDrift) * round, view);
        meshes.DrawBackdrop(backdrop.Dome, round, view);
    }

    private void Upload(Viewpoint from)
    {
        uniforms.WorldToClip = from.WorldToClip;
        // Only the position is replaced; W carries another value of the uniforms, which must
        // survive.
        uniforms.Eye = from.Viewer with { W = uniforms.Eye.W };
        viewBuffer.Write(new ReadOnlySpan<ViewUniforms>(in uniforms));
    }
}
