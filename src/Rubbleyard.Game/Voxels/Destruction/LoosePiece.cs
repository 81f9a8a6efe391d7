using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Voxels.Destruction;

/// <summary>Voxels that have left a model and fall as a body of their own.</summary>
public abstract class LoosePiece : Component
{
    public VoxelObject voxOrigin { get; private set; } = null!;

    /// <summary>The size of the piece's own grid.</summary>
    public Int3 length { get; private set; }

    public int VoxelCount { get; private set; }

    public MeshView View { get; private set; } = null!;

    public Body Body { get; private set; } = null!;

    private bool hasEnded;

    /// <summary>Takes the piece out of the world, for a reset that has put its voxels back in the model.</summary>
    public void ResetFrag() => Withdraw();

    /// <summary>Ends the piece's time: when its lifetime is over, or when it has fallen off the map.</summary>
    internal void End()
    {
        hasEnded = true;
        Object.Destroy();
    }

    internal void Withdraw()
    {
        Object.SetActive(false);
        Object.Destroy();
    }

    protected override void OnDestroy()
    {
        if (hasEnded)
        {
            VoxelLedger.Current.NoteEnded(VoxelCount);
        }
        else
        {
            VoxelLedger.Current.NoteCutShort(VoxelCount);
        }
    }

    /// <summary>Makes the piece's object, with its voxels exactly where they stand in the model.</summary>
    private protected void Launch(string name, int layer, VoxelObject origin, BuiltModel model, PieceShape shape)
    {
        (voxOrigin, length, VoxelCount) = (origin, shape.Piece.Size, shape.Piece.Indices.Length);
        var root = new SceneObject(name, active: false) { Layer = layer };
        root.Transform.SetLocalPose(model.Transform.PointToWorld(shape.Piece.Min), model.Transform.Rotation);
        root.Transform.LocalScale = model.Transform.Scale;
        root.Add(this);
        Body = root.Add(new Body
        {
            Mass = origin.totalMass / model.Grid.Size.Volume * VoxelCount,
            Drag = origin.drag,
            AngularDrag = origin.angularDrag,
            Interpolates = origin.interpolation,
            // Chips pass through each other and rest on everything else; pairing each with its neighbours cost more than all
            // the rest of the physics step.
            Group = shape.IsChip ? Rubble.Group : null,
        });
        root.Add(shape.CreateCollider());
        View = root.AddChild("VoxelModel 1").Add(new MeshView { Mesh = shape.Mesh, Material = origin.material });
        root.SetActive(true);
        Body.IgnoreOverlapsUntilParted(model.Solid.Collider);
    }
}
