namespace Rubbleyard.Desktop.Rendering.Meshes;

/// <summary>The sides of its triangles that a surface shows.</summary>
internal enum Sides
{
    Front,
    Back,
    Both,
}
