using Rubbleyard.Engine.Graphics;
using Rubbleyard.Game.Voxels.Destruction;
using Rubbleyard.Game.Voxels.Loading;
using Rubbleyard.Game.Voxels.Meshing;
using Rubbleyard.Game.Voxels.Settings;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Voxels;

/// <summary>What a <see cref="VoxelObject"/> has once it is built: the live grid, the model child, and their keepers.</summary>
internal sealed class BuiltModel
{
    private static readonly Vector3 StandardOffset = new(-0.5f, 0.5f, 0.5f);

    private readonly VoxelObject owner;

    public BuiltModel(VoxelObject owner, IntactModel intact, ModelFragments? fragments, int index)
    {
        this.owner = owner;
        Intact = intact;
        Fragments = fragments;
        Grid = intact.Grid.Copy();

        var child = owner.Object.AddChild($"VoxelModel {index}");
        child.Transform.SetLocalPose(PivotOffset(), ModelAxes.Upright);
        View = child.Add(new MeshView { Material = owner.material });
        Solid = new ModelSolid(owner, this);
        Remesher = new Remesher(owner, this);
        Hits = new HitTaker(owner, this);
        Collapse = new Collapser(owner, this);
    }

    public IntactModel Intact { get; }

    /// <summary>Null when hits release nothing.</summary>
    public ModelFragments? Fragments { get; }

    public VoxelGrid Grid { get; private set; }

    public bool IsIntact => Grid.Count == Intact.Grid.Count;

    public MeshView View { get; }

    /// <summary>The model child's, whose local space is the grid's.</summary>
    public Transform Transform => View.Transform;

    public ModelSolid Solid { get; }

    public Remesher Remesher { get; }

    public HitTaker Hits { get; }

    public Collapser Collapse { get; }

    /// <summary>Takes out those of the cells that still stand. <see cref="ModelSolid.Refresh"/> must follow.</summary>
    public VoxelPiece? Cut(ReadOnlySpan<int> indices)
    {
        var piece = Grid.Cut(indices);
        if (piece is not null)
        {
            Solid.Invalidate(piece.Min, piece.Max);
        }

        return piece;
    }

    /// <summary>Takes up the work that deactivating the object cut short.</summary>
    public void Resume()
    {
        Remesher.Resume();
        Collapse.Resume();
    }

    /// <summary>Accounts for the voxels of a model that is destroyed, and for its debris that never got to show.</summary>
    public void Abandon()
    {
        Remesher.Forget();
        VoxelLedger.Current.NoteTakenAway(Grid.Count);
    }

    public void Reset(bool removePieces)
    {
        VoxelLedger.Current.NoteBuilt(Intact.Grid.Count - Grid.Count);
        Grid = Intact.Grid.Copy();
        Solid.RefreshAll();
        Collapse.Forget();
        Remesher.Forget();
        if (removePieces)
        {
            TakeBackPieces();
        }

        Remesher.Restart();
    }

    /// <summary>
    /// Fragments go back where they were parked. Debris of a model that breaks into fragments stays where it fell: only a
    /// model that sheds its pieces by removal takes them away.
    /// </summary>
    private void TakeBackPieces()
    {
        var pieces = Stage.FindAll<LoosePiece>().FindAll(piece => piece.voxOrigin == owner);
        switch (owner.destructionType)
        {
            case DestructionType.PreCalculatedFragments:
                pieces.OfType<VoxelFragment>().ToList().ForEach(fragment => fragment.ResetFrag());
                break;
            case DestructionType.FragmentationRemoval:
                pieces.OfType<VoxelStruct>().ToList().ForEach(debris => debris.Object.Destroy());
                break;
        }
    }

    private Vector3 PivotOffset() => owner.pivotType switch
    {
        PivotType.Center => ModelAxes.OffsetFor(Intact.Mesh.Bounds.Center),
        PivotType.Min => ModelAxes.OffsetFor(Intact.Mesh.Bounds.Min),
        PivotType.Custom => ModelAxes.OffsetFor(owner.customPivot),
        _ => StandardOffset,
    };
}
