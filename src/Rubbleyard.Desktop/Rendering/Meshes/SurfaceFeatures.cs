namespace Rubbleyard.Desktop.Rendering.Meshes;

/// <summary>
/// What a variant of the surface shader does. Each is compiled in or out, since software GL pays for both branches.
/// </summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Lit = 1,
    Voxel = 2,
    Textured = 4,
    Blended = 8,
    Additive = 16,
    Shadows = 32,
    Lights = 64,
    Fog = 128,
    DepthOnly = 256,

    /// <summary>The mesh is a voxel mesh of packed quads, whose corners the vertex shader works out.</summary>
    Packed = 512,
}
