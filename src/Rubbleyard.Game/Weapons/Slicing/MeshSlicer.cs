using Rubbleyard.Engine.Graphics;

namespace Rubbleyard.Game.Weapons.Slicing;

/// <summary>Cuts a drawn object in two along a plane of the world. It knows nothing of physics, tags or layers.</summary>
public static class MeshSlicer
{
    /// <summary>In metres. A shaving that is thinner is no piece.</summary>
    private const float ThinnestPiece = 0.005f;

    /// <summary>Whether a cut would leave something on both sides.</summary>
    public static bool Crosses(SceneObject target, Vector3 anchorPoint, Vector3 normalDirection)
    {
        var heights = Array.ConvertAll(target.Get<MeshView>()?.Mesh?.Positions ?? [],
            position => Vector3.Dot(target.Transform.PointToWorld(position) - anchorPoint, normalDirection.Unit));
        return heights.Any(height => height > ThinnestPiece) && heights.Any(height => height < -ThinnestPiece);
    }

    /// <summary>The target keeps what lies behind the plane, and a new object gets what the normal points to.</summary>
    public static (SceneObject Left, SceneObject Right) CutIntoPieces(
        SceneObject target, Vector3 anchorPoint, Vector3 normalDirection, Material capMaterial)
    {
        var (place, view) = (target.Transform, target.Require<MeshView>());
        var normal = (place.DirectionToLocal(-normalDirection) * place.Scale).Unit;
        var plane = new Plane(normal, -Vector3.Dot(normal, place.PointToLocal(anchorPoint)));
        if (view.MaterialOf(view.LaterMaterials.Length) != capMaterial)
        {
            view.LaterMaterials = [.. view.LaterMaterials, capMaterial];
        }

        (view.Mesh, var rightMesh) = MeshCut.Split(view.Mesh!, plane, capSection: view.LaterMaterials.Length);
        target.Name = "left side";

        var right = new SceneObject("right side");
        right.Transform.SetPose(place.Position, place.Rotation);
        right.Transform.LocalScale = place.LocalScale;
        right.Add(new MeshView { Mesh = rightMesh, Material = view.Material, LaterMaterials = view.LaterMaterials });
        return (target, right);
    }
}
