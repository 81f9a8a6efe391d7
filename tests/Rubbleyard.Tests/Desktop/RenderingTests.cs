/*
 * Tests three parts of the renderer without drawing: the sorting of triangles into groups by
 * facing, the decision to redraw kept shadows, and the scaling of resolution under load. Each test
 * drives its part with made-up input and checks the outcome against a simple rule or count.
 */
using Rubbleyard.Desktop.Rendering;
using Rubbleyard.Desktop.Rendering.Meshes;
using Rubbleyard.Desktop.Rendering.Shadows;
using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Tests.Desktop;

public sealed class RenderingTests : EngineTest
{
    [Fact]
    public void FaceGroupsKeepEveryTriangleAndHideOnlyThoseThatFaceAway()
    {
        var draft = new MeshDraft().AddLathe([new(0, 0), new(3, 1), new(0, 5)], sides: 7);
        for (int i = 0; i < 1500; i++)
        {
            draft.AddBox(Dice.InSphere() * 30, Vector3.One);
        }

        var whole = draft.ToMesh();
        // The first section ends after 300 indices, or 100 triangles, so that sorting can be
        // caught moving triangles across a section border.
        var mesh = new Mesh(whole.Positions, whole.Indices) { SectionEnds = [300, whole.Indices.Length] };
        var sorted = new int[mesh.Indices.Length];
        var groups = new FaceSorter().Sort(mesh, sorted);
        IEnumerable<int[]> TrianglesOf(FaceGroup group) => sorted.Skip(group.FirstIndex).Take(group.IndexCount).Chunk(3);

        // Triangles may change places, but the order of corners within each must survive, since it
        // decides which way the triangle faces.
        Assert.Equal(Sorted(mesh.Indices.Chunk(3)), Sorted(groups.SelectMany(TrianglesOf)));
        var firstSection = groups.Where(group => group.Section == 0).SelectMany(TrianglesOf);
        Assert.Equal(Sorted(mesh.Indices[..300].Chunk(3)), Sorted(firstSection));
        // With W at 1 the viewer is a point; with W at 0 it is a direction, as for parallel light.
        foreach (var viewer in (Vector4[])[new(50, -40, 35, 1), new(3, 8, -12, 1), new(-0.5f, 0.7f, -0.4f, 0)])
        {
            var hidden = groups.Where(group => !group.Shows(viewer, front: true)).SelectMany(TrianglesOf).ToList();
            Assert.DoesNotContain(hidden, corners => Faces(mesh, corners, viewer));
            // Without this, groups that never hide anything would pass.
            Assert.True(hidden.Count > mesh.TriangleCount / 8);
        }
    }

    [Fact]
    public void KeptShadowsAreRedrawnExactlyWhenASettledObjectComesMovesChangesOrGoes()
    {
        var casters = new SettledCasters();
        var view = new SceneObject("House").Add<MeshView>();
        // Shows the mesh long enough to settle and counts the pictures that ask for a redraw. A
        // null mesh is not observed, which stands for an object that has gone. The casters keep
        // their state between calls, so the order of the assertions below matters.
        int RedrawsWhile(Mesh? mesh, float x) => Enumerable.Range(0, SettledCasters.PicturesToSettle + 9).Count(picture =>
        {
            _ = mesh is not null && casters.Observe(view, mesh, Matrix4x4.CreateTranslation(x, 0, 0));
            return casters.EndPicture();
        });

        Assert.Equal(1, RedrawsWhile(Shapes.Cube, 0));
        Assert.Equal(0, RedrawsWhile(Shapes.Cube, 0));
        // A move or a new mesh costs two redraws: one as the old shadow goes and one as the new
        // one settles.
        Assert.Equal(2, RedrawsWhile(Shapes.Cube, 1));
        Assert.Equal(2, RedrawsWhile(Shapes.Cone, 1));
        Assert.Equal(1, RedrawsWhile(null, 1));
    }

    [Fact]
    public void DynamicResolutionShrinksToHalfWhileSlowIgnoresAHitchAndRecovers()
    {
        var resolution = new DynamicResolution();
        float After(int pictures, float seconds)
        {
            Enumerable.Repeat(seconds, pictures).ToList().ForEach(resolution.Observe);
            return resolution.Scale;
        }

        Assert.Equal(1, After(1, 2));
        Assert.Equal(0.5f, After(200, 0.05f));
        // At 21 ms a picture the scale must hold at half, so recovery needs a clearly faster pace
        // than this.
        Assert.Equal(0.5f, After(1000, 0.021f));
        Assert.Equal(1, After(1000, 1 / 60f));
    }

    private static List<(int, int, int)> Sorted(IEnumerable<int[]> triangles) =>
        [.. triangles.Select(corners => (corners[0], corners[1], corners[2])).Order()];

    /// <summary>
    /// The cross product gives the side from which the corners wind forwards; the face is seen if
    /// that normal points towards the viewer.
    /// </summary>
    private static bool Faces(Mesh mesh, int[] corners, Vector4 viewer)
    {
        var first = mesh.Positions[corners[0]];
        var normal = Vector3.Cross(mesh.Positions[corners[1]] - first, mesh.Positions[corners[2]] - first);
        return Vector3.Dot(normal, viewer.AsVector3() - first * viewer.W) > 0;
    }
}
