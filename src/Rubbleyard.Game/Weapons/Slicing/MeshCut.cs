using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Game.Weapons.Slicing;

/// <summary>
/// Splits a mesh along a plane, and closes both halves. The left one is on the side to which the normal points.
/// </summary>
public sealed class MeshCut
{
    private const float OnPlane = 2e-5f;

    private readonly Plane bladePlane;
    private readonly Mesher leftSideMesher = new();
    private readonly Mesher rightSideMesher = new();
    private readonly CutOutline outline = new();

    private MeshCut(Plane plane) => bladePlane = plane;

    public static (Mesh Left, Mesh Right) Split(Mesh mesh, Plane plane, int capSection)
    {
        var cut = new MeshCut(plane);
        for (var section = 0; section < mesh.SectionEnds.Length; section++)
        {
            var indices = mesh.Section(section);
            for (var i = 0; i < indices.Length; i += 3)
            {
                var face = new Face(CornerOf(mesh, indices[i]), CornerOf(mesh, indices[i + 1]), CornerOf(mesh, indices[i + 2]));
                cut.Sort(face, section);
            }
        }

        cut.Capping(capSection);
        return (cut.leftSideMesher.GetMesh("Split Mesh Left"), cut.rightSideMesher.GetMesh("Split Mesh Right"));
    }

    private static Corner CornerOf(Mesh mesh, int index) => new(
        mesh.Positions[index],
        mesh.Normals.ElementAtOrDefault(index),
        mesh.Uvs.ElementAtOrDefault(index),
        mesh.Tangents.ElementAtOrDefault(index));

    private static void AddUnlessCollapsed(Mesher side, in Face face, int section)
    {
        if (!face.IsCollapsed)
        {
            side.AddTriangle(face, section);
        }
    }

    // Rounding must not scatter the corners of a face that lies in the plane to both sides of it.
    private float Height(Corner corner) =>
        Plane.DotCoordinate(bladePlane, corner.Position) is var height && MathF.Abs(height) > OnPlane ? height : 0;

    private Mesher SideOf(Corner corner) => Height(corner) > 0 ? leftSideMesher : rightSideMesher;

    private void Sort(Face face, int section)
    {
        if (SideOf(face.A) == SideOf(face.B) && SideOf(face.A) == SideOf(face.C))
        {
            SideOf(face.A).AddTriangle(face, section);
        }
        else
        {
            Cut_this_Face(face, section);
        }
    }

    /// <summary>Splits a face that the plane crosses into the three that lie wholly on either side.</summary>
    private void Cut_this_Face(Face face, int section)
    {
        // With the lone corner first, the three parts keep the winding of the whole.
        while (SideOf(face.B) != SideOf(face.C))
        {
            face = face.Rolled;
        }

        var (onAB, onAC) = (Crossing(face.A, face.B), Crossing(face.A, face.C));
        outline.Add(onAB.Position, onAC.Position);
        AddUnlessCollapsed(SideOf(face.A), new Face(face.A, onAB, onAC), section);
        AddUnlessCollapsed(SideOf(face.B), new Face(face.B, onAC, onAB), section);
        AddUnlessCollapsed(SideOf(face.B), new Face(face.B, face.C, onAC), section);
    }

    // Always measured from the left, so that the two triangles on an edge arrive at the very same point.
    private Corner Crossing(Corner a, Corner b)
    {
        var (left, right) = Height(a) > 0 ? (a, b) : (b, a);
        return left.Toward(right, Height(left) / (Height(left) - Height(right)));
    }

    /// <summary>Closes both halves over each polygon that the crossed faces outline on the plane.</summary>
    private void Capping(int section)
    {
        while (outline.TakePolygon() is { } polygon)
        {
            FillCap(polygon, section);
        }
    }

    private void FillCap(List<Vector3> polygon, int section)
    {
        var normal = bladePlane.Normal;
        var centre = polygon.Aggregate(Vector3.Add) / polygon.Count;
        var upward = new Vector3(normal.Y, -normal.X, normal.Z);
        var across = Vector3.Cross(normal, upward);
        var edges = polygon.Select((point, i) => (From: point, To: polygon[(i + 1) % polygon.Count])).ToList();

        // The whole polygon decides the winding: a sliver of the fan is too thin to tell.
        var facesLeft = edges.Sum(edge => Vector3.Dot(Vector3.Cross(edge.From - centre, edge.To - centre), normal)) > 0;
        foreach (var (from, to) in edges)
        {
            var (left, right) = (Slice(from, to, -normal), Slice(from, to, normal));
            leftSideMesher.AddTriangle(facesLeft ? left.FlipFace() : left, section);
            rightSideMesher.AddTriangle(facesLeft ? right : right.FlipFace(), section);
        }

        Face Slice(Vector3 from, Vector3 to, Vector3 facing) => new(At(from, facing), At(to, facing), At(centre, facing));

        Corner At(Vector3 point, Vector3 facing) =>
            new(point, facing,
                new Vector2(Vector3.Dot(across, point - centre) + 0.5f, Vector3.Dot(upward, point - centre) + 0.5f));
    }
}
