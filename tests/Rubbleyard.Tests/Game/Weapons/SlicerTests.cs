/*
 * Checks mesh cutting with random convex solids and with fixed examples. The random test cuts a
 * stretched shape, then cuts the left half again, and ExpectSoundCut judges both cuts by volume,
 * by the side on which the corners lie and by closed edges. Volume and OpenEdges both rest on
 * Triangles, which takes the indices three at a time. The fixed examples pin down sections,
 * materials and the welding of corners.
 */
using CsCheck;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Game.Weapons.Slicing;

namespace Rubbleyard.Tests.Game.Weapons;

public sealed class SlicerTests : EngineTest
{
    private static readonly Material Flesh = Material.Lit(Color.Hex(0xFF0000));

    private static readonly Gen<Vector3> Points = Gen.Select(Gen.Int[-1000, 1000], Gen.Int[-1000, 1000], Gen.Int[-1000, 1000],
        (x, y, z) => new Vector3(x, y, z) / 1000);

    // Half the planes are square to an axis and pass through whole rings of corners.
    private static readonly Gen<Plane> Planes = Gen.OneOf(
        Gen.Select(
            Points.Where(normal => normal.Length() > 0.1f), Gen.Int[-600, 600], (normal, d) => new Plane(normal.Unit, d / 1000f)),
        Gen.Select(AnyOf(Vector3.Up, Vector3.Left, Vector3.Forward), Gen.Int[-1, 1], (normal, d) => new Plane(normal, d / 4f)));

    /// <summary>
    /// Each axis is scaled by a factor between 0.3 and 1.7. It never reaches zero or below, so the
    /// mesh is neither flattened nor turned inside out, and it stays convex.
    /// </summary>
    private static readonly Gen<Mesh> ConvexMeshes = Gen.Select(
        AnyOf(Shapes.Cube, Shapes.Sphere, Shapes.Cylinder, Shapes.Cone),
        Points,
        (mesh, stretch) => new Mesh([.. mesh.Positions.Select(point => point * (Vector3.One + stretch * 0.7f))], mesh.Indices));

    [Fact]
    public void Both_halves_of_a_convex_mesh_are_closed_and_add_up_to_the_whole_also_when_cut_again() =>
        Gen.Select(ConvexMeshes, Planes, Planes)
            .Sample((mesh, first, second) => ExpectSoundCut(ExpectSoundCut(mesh, first), second), iter: 300);

    [Fact]
    public void A_turned_and_scaled_cube_is_cut_in_the_world_and_capped_with_one_more_material()
    {
        var cube = new SceneObject("Cube");
        cube.Transform.SetPose(new Vector3(5, 0, 0), Quaternion.FromAngles(0, 90, 0));
        cube.Transform.LocalScale = new Vector3(2);
        var view = cube.Add(new MeshView { Mesh = Shapes.Cube });

        // The plane is given in world space. It lies 0.5 from the cube's centre, which the turn
        // and the scale of 2 make 0.25 along the cube's own z axis.
        var (left, right) = MeshSlicer.CutIntoPieces(cube, new Vector3(5.5f, 0, 0), Vector3.Right, Flesh);

        Assert.Equal((cube, "left side", "right side"), (left, left.Name, right.Name));
        Assert.Equal(5.5f, view.WorldBounds.Max.X, 0.001f);
        Assert.Equal(5.5f, right.Require<MeshView>().WorldBounds.Min.X, 0.001f);
        // Section ends are running index counts. Four sides give 3 triangles each and the uncut
        // face 2, so the skin has 14; the cap adds 8, one for each skin triangle the plane
        // crosses, which makes 22.
        Assert.Equal([3 * 14, 3 * 22], view.Mesh!.SectionEnds);

        // A second cut with the same material must reuse the cap section instead of adding a
        // third.
        MeshSlicer.CutIntoPieces(cube, new Vector3(5, 0.2f, 0), Vector3.Up, Flesh);
        Assert.Equal([Flesh], view.LaterMaterials);
        Assert.Equal(2, view.Mesh!.SectionEnds.Length);
    }

    [Fact]
    public void Welding_joins_only_corners_that_agree_in_everything()
    {
        static Corner At(float x, float y, float u = 0) => new(new Vector3(x, y, 0), Vector3.Back, new Vector2(u, 0));
        var mesher = new Mesher();
        mesher.AddTriangle(new Face(At(0, 0), At(0, 1), At(1, 1)), 0);
        mesher.AddTriangle(new Face(At(0, 0), At(1, 1, u: 1), At(0, 1)), 2);

        mesher.RemoveDoubles();

        // The corner with u 1 shares its position with corner 2 but not its texture coordinate, so
        // it becomes corner 3. Section 1 has no triangles and repeats the end of section 0.
        Assert.Equal([0, 1, 2, 0, 3, 1], mesher.GetMesh().Indices);
        Assert.Equal([3, 3, 6], mesher.GetMesh().SectionEnds);
    }

    private static Gen<T> AnyOf<T>(params T[] choices) => Gen.Int[0, choices.Length - 1].Select(index => choices[index]);

    /// <summary>Returns the left half.</summary>
    private static Mesh ExpectSoundCut(Mesh mesh, Plane plane)
    {
        var (left, right) = MeshCut.Split(mesh, plane, capSection: 1);
        Assert.Equal(Volume(mesh), Volume(left) + Volume(right), 1e-4);
        foreach (var (half, side) in new[] { (left, 1), (right, -1) })
        {
            // The volume is signed, so a half whose faces point inwards comes out negative. A
            // plane that misses the mesh leaves an empty half, which passes as zero.
            Assert.True(Volume(half) > -1e-6);
            Assert.All(half.Positions, point => Assert.True(side * Plane.DotCoordinate(plane, point) > -1e-4f));
            Assert.Empty(OpenEdges(half));
        }

        return left;
    }

    private static IEnumerable<Vector3[]> Triangles(Mesh mesh) => mesh.Indices.Select(index => mesh.Positions[index]).Chunk(3);

    /// <summary>
    /// Adds up the signed tetrahedra between the origin and each triangle. The sum is the volume
    /// only for a closed mesh, wherever the origin lies.
    /// </summary>
    private static double Volume(Mesh mesh) => Triangles(mesh).Sum(t => (double)Vector3.Dot(t[0], Vector3.Cross(t[1], t[2]))) / 6;

    /// <summary>The edges along which no other triangle runs the opposite way.</summary>
    private static IEnumerable<(Vector3, Vector3)> OpenEdges(Mesh mesh)
    {
        const float Tolerance = 1e-4f;
        List<(Vector3 From, Vector3 To)> edges =
            [.. Triangles(mesh).SelectMany(t => new[] { (t[0], t[1]), (t[1], t[2]), (t[2], t[0]) })];
        var exact = edges.ToHashSet();
        // The exact lookup settles most edges quickly, and only the rest go through the slow
        // search for a nearly equal partner. Edges shorter than the tolerance are ignored.
        return edges.Where(edge => !exact.Contains((edge.To, edge.From)) && edge.From.DistanceTo(edge.To) > Tolerance
            && !edges.Exists(other => other.From.DistanceTo(edge.To) < Tolerance && other.To.DistanceTo(edge.From) < Tolerance));
    }
}
