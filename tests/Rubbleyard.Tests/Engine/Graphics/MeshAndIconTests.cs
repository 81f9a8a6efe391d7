/*
 * Checks built-in meshes, the sky backdrop and rendered icons by geometry and single pixels,
 * without a running engine. Faces breaks a mesh into triangles with an area vector, whose
 * direction shows which way a triangle faces and whose length is its area.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Icons;
using Rubbleyard.Engine.Graphics.Skies;

namespace Rubbleyard.Tests.Engine.Graphics;

public sealed class MeshAndIconTests
{
    [Fact]
    public void ShapesAreClosedAndFaceOutwards()
    {
        (Mesh Mesh, float Volume)[] shapes =
            [(Shapes.Cube, 1), (Shapes.Sphere, MathF.PI / 6), (Shapes.Cylinder, MathF.PI / 4), (Shapes.Cone, MathF.PI / 12)];
        foreach (var (mesh, volume) in shapes)
        {
            // For a closed mesh facing outwards, a third of the summed corner-area products is its
            // volume. Flat faces cut inside a curve, so up to 5 percent may be missing, but hardly
            // anything may be added.
            Assert.InRange(Faces(mesh).Sum(face => Vector3.Dot(face.Corner, face.Area)) / 3, volume * 0.95f, volume * 1.001f);
            Assert.All(Faces(mesh), face => Assert.True(face.Area.AngleTo(face.Normal) < 20));
        }
    }

    [Fact]
    public void TheWholeSkyFacesItsViewerFromWithinReach()
    {
        var backdrop = Backdrop.Of(new Sky { Stars = 50, Planets = [new(Vector3.One, 30, [Color.White], Color.White)] });
        foreach (var mesh in (Mesh[])[backdrop.Dome, backdrop.Clouds])
        {
            // Seen from the origin inside, a face turned towards the viewer has a negative
            // product; the small margin allows for rounding.
            Assert.All(Faces(mesh), face => Assert.True(Vector3.Dot(face.Corner, face.Area) < 1e-7f));
            Assert.InRange(mesh.Positions.Max(point => point.Length()), 0.3f, 1.001f);
        }
    }

    [Fact]
    public void AnIconFillsItsPictureUnmirroredWithTheNearestInFront()
    {
        // The blocks span 2 by 2 units, so each fills 20 of the 40 pixels. Green hides white at
        // the lower left, red is at the upper right and the upper left stays empty; a mirrored
        // picture would swap them.
        var icon = ModelIcon.Render(
            [Block(new(0, 0, -1), new(0, 1, 0)), Block(new(0, 0, 0), new(1, 1, 1)), Block(new(1, 1, 0), new(1, 0, 0))],
            new IconView(Yaw: 0, Pitch: 0, Width: 40, Height: 40));

        Assert.Equal(new Color(0, 1, 0), Color.Unpack(icon[4, 35]));
        Assert.Equal(new Color(1, 0, 0), Color.Unpack(icon[35, 4]));
        Assert.Equal(0, Color.Unpack(icon[4, 4]).A);
    }

    /// <summary>
    /// An empty list has no extent to fit into the picture, and must still give clear pixels.
    /// </summary>
    [Fact]
    public void AnIconOfNothingIsClear() => Assert.All(ModelIcon.Render([]).Pixels, pixel => Assert.Equal(0u, pixel));

    private static IconPart Block(Vector3 place, Color color) =>
        new(Shapes.Cube, Matrix4x4.CreateTranslation(place), Material.Unlit(color));

    /// <summary>
    /// Half the cross product has the triangle's area as its length. The corner and normal are
    /// those of the first index.
    /// </summary>
    private static IEnumerable<(Vector3 Corner, Vector3 Area, Vector3 Normal)> Faces(Mesh mesh) =>
        from corners in mesh.Indices.Chunk(3)
        let first = mesh.Positions[corners[0]]
        let area = Vector3.Cross(mesh.Positions[corners[1]] - first, mesh.Positions[corners[2]] - first) / 2
        select (first, area, mesh.Normals[corners[0]]);
}
