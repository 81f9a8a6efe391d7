using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Weapons.Slicing;

namespace Rubbleyard.Game.Weapons.Corvantis;

public sealed partial class LaserSword
{
    public bool slicing = true;
    public string sliceTag = Tags.Player;

    /// <summary>Whether the pieces keep the tag, and so can be cut again.</summary>
    public bool sliceablePieces = true;
    public bool attachRigidBodies = true;
    public bool attachColliders = true;

    /// <summary>For the faces that a cut lays bare. Without it they take the last material of the cut object.</summary>
    public Material? slicedMaterial;
    public (float Friction, float Bounciness)? slicedPhysicMaterial;
    public Flare? contactLensFlare;
    public float lensMin = 50;
    public float lensMax = 70;

    private Vector3 collStartPoint;

    public event TriggerEvent? OnTriggerEnter;

    public event TriggerEvent? OnTriggerStay;

    public event TriggerEvent? OnTriggerExit;

    /// <summary>Raised with the point where the blade enters something that it slices.</summary>
    public event SliceEventOne? OnSliceStart;

    public event SliceEventTwo? OnSliceEnd;

    private static bool IsBlade(Collider other) => other.Object.Layer == Layers.LaserSword;

    private bool Slices(Collider other) => slicing && other.Object.Tag == sliceTag;

    private void TriggerEnter(Collider other)
    {
        OnTriggerEnter?.Invoke(other);
        if (Slices(other))
        {
            collStartPoint = other.ClosestBoundsPoint((laserTrans.Position + origin.Position) / 2);
            OnSliceStart?.Invoke(collStartPoint);
        }

        if (Slices(other) || IsBlade(other))
        {
            audioInstant?.PlayOnce(clipHit);
        }
    }

    private void TriggerStay(Collider other)
    {
        OnTriggerStay?.Invoke(other);
        if (IsBlade(other) && contactLensFlare is { } flare
            && Probe.Line(laserTrans.Position, origin.Position, out var hit, LayerSet.Of(Layers.LaserSword), triggers: true))
        {
            (flare.Enabled, flare.Brightness, flare.Transform.Position) = (true, Dice.Range(lensMin, lensMax), hit.Point);
        }
    }

    private void TriggerExit(Collider other)
    {
        OnTriggerExit?.Invoke(other);
        if (Slices(other))
        {
            Slice(other);
        }
    }

    /// <summary>Cuts along the plane that holds the point of entry and the blade as it is now.</summary>
    private void Slice(Collider cut)
    {
        var normal = Vector3.Cross(laserTrans.Position - collStartPoint, origin.Position - collStartPoint).Unit;
        var anchor = (collStartPoint + laserTrans.Position + origin.Position) / 3;
        if (!MeshSlicer.Crosses(cut.Object, anchor, normal))
        {
            return;
        }

        var view = cut.Object.Require<MeshView>();
        var cap = slicedMaterial ?? view.Material;
        var (left, right) = MeshSlicer.CutIntoPieces(cut.Object, anchor, normal, cap);
        right.Layer = left.Layer;
        right.Tag = left.Tag = sliceablePieces ? left.Tag : Tags.None;

        // At once, since it would hold the halves together for the rest of the frame.
        cut.Enabled = false;
        cut.Remove();
        MakeSolid(left);
        MakeSolid(right);
        OnSliceEnd?.Invoke(left, right);
    }

    private void MakeSolid(SceneObject piece)
    {
        var body = attachRigidBodies ? piece.GetOrAdd<Body>() : piece.Get<Body>();
        if (attachColliders && piece.Require<MeshView>().Mesh is { } mesh)
        {
            piece.Add<MeshCollider>(collider => collider.Convex = true).SetMesh(mesh.Positions, mesh.Indices);
        }

        if (body is not null && slicedPhysicMaterial is { } surface)
        {
            (body.Friction, body.Bounciness) = surface;
        }
    }
}
