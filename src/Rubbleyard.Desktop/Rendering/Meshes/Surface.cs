namespace Rubbleyard.Desktop.Rendering.Meshes;

/// <summary>One section of a placed mesh, ready to be drawn.</summary>
/// <param name="Tint">An opaque surface has no use for alpha, so there it holds what the glow lacks of one.</param>
internal readonly record struct Surface(Placement Placement, int Section, SurfaceState State, Matrix4x4 ToWorld, Vector4 Tint);
