using Rubbleyard.Game.Voxels.Destruction;

namespace Rubbleyard.Game.Voxels;

/// <summary>
/// Where the voxels of a run have gone. A voxel that leaves a model is in a loose piece until that piece's time ends, so the
/// models and pieces that exist hold exactly what was built, less what ended and what was taken away whole.
/// </summary>
public sealed class VoxelLedger
{
    public static VoxelLedger Current => PerRun<VoxelLedger>.Value;

    /// <summary>The voxels that models had when they were built, and those that resets brought back.</summary>
    public long Built { get; private set; }

    /// <summary>The voxels of fragments whose time ended.</summary>
    public long Ended { get; private set; }

    /// <summary>The voxels of models and pieces that went whole before their time, such as a model that was removed.</summary>
    public long TakenAway { get; private set; }

    /// <summary>The share of <see cref="TakenAway"/> that loose pieces held.</summary>
    public long PiecesCutShort { get; private set; }

    /// <summary>Voxels cut out as debris that waits to appear with its model's next mesh.</summary>
    public long Waiting { get; private set; }

    /// <summary>What the models and pieces that exist now should hold between them.</summary>
    public long Owed => Built - Ended - TakenAway - Waiting;

    /// <summary>What every model and every loose piece holds, inactive ones too. It walks the whole stage.</summary>
    public static (long InModels, long InPieces) CountHeld()
    {
        long inModels = Stage.FindAll<VoxelObject>(includeInactive: true).Sum(static model => (long)model.GetVoxelCount());
        long inPieces = Stage.FindAll<LoosePiece>(includeInactive: true).Sum(static piece => (long)piece.VoxelCount);
        return (inModels, inPieces);
    }

    internal void NoteBuilt(int voxels) => Built += voxels;

    internal void NoteEnded(int voxels) => Ended += voxels;

    internal void NoteTakenAway(int voxels) => TakenAway += voxels;

    internal void NoteCutShort(int voxels)
    {
        TakenAway += voxels;
        PiecesCutShort += voxels;
    }

    internal void NoteWaiting(int voxels) => Waiting += voxels;
}
