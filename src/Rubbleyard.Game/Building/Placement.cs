using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Player;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Building;

/// <summary>Building mode: stacks and erases blocks on a grid, and turns them into destructible models when it ends.</summary>
public sealed partial class Placement : Singleton<Placement>
{
    /// <summary>In cells. It keeps a point that is already on the grid from dropping a cell through float error.</summary>
    private const float SnapSlack = 1e-3f;

    public float blockSize = 0.3f;
    public ViewBlock viewBlock = null!;
    public BuildCue? placeCue;
    public BuildCue? eraseCue;

    /// <summary>The block type changed, by the player's choice or a preset's.</summary>
    public event Action<Template>? BlockSelected;

    public bool IsActive { get; private set; }

    public bool isEarase { get; private set; }

    public Template? currentBlock { get; private set; }

    /// <summary>A group for each block type that was placed, in the order of first use.</summary>
    public OrderedDictionary<Template, BuildModel> sessionModel { get; } = [];

    /// <summary>The group that received the last block.</summary>
    public BuildModel? currentModel { get; private set; }

    private Vector3 HalfBlock => new(blockSize / 2);

    public void ActiveBuilding() => IsActive = true;

    public void DisableBuilding()
    {
        IsActive = false;
        ClearAim();
        CaculateModel();
        RemovePresets();
        FreeLookWeaponController.Instance.DisableBuidingBlock();
    }

    public void SelectBlock(Template block)
    {
        currentBlock = block;
        viewBlock.ChangeTexture(Block.MaterialOf(block));
        FreeLookWeaponController.Instance.SetBuildingBlockVisible(block);
        BlockSelected?.Invoke(block);
    }

    public void SetEarase(bool _isEarase)
    {
        isEarase = _isEarase;
        if (isEarase)
        {
            viewBlock.SetDelete();
        }
        else
        {
            viewBlock.SetSpawn();
        }

        Toast(isEarase ? "Eraser mode!" : "Creation mode!");
    }

    /// <summary>The lowest corner of the grid cell that holds a point.</summary>
    public Vector3 GetPlacePosition(Vector3 input) => (Vector3)CellAt(input) * blockSize;

    /// <summary>Places or erases a block where the aim is.</summary>
    public void SpawnClick()
    {
        if (isEarase)
        {
            EraseAimed();
        }
        else if (validPoint)
        {
            CreatBlock(selectedPos);
            placeCue?.PlayAt(selectedPos + HalfBlock);
        }
        else
        {
            Toast("Location is not valid!");
            return;
        }

        currentPreset?.ReCaculateMesh();
        FreeLookWeaponController.Instance.OnPlaceBuiding();
    }

    /// <summary>Puts a block of the chosen type in the cell with that corner, beside any that is there already.</summary>
    public void CreatBlock(Vector3 newPos)
    {
        if (currentBlock is null)
        {
            return;
        }

        Vector3 centre = newPos + HalfBlock;
        sessionModel.TryAdd(currentBlock, new BuildModel(currentBlock));
        currentModel = sessionModel[currentBlock];

        SceneObject placed = currentBlock.CreateInactive();
        (placed.Transform.Position, placed.Transform.LocalScale) = (centre, new Vector3(blockSize));
        currentModel.AddTransform(placed.Transform);
        placed.Name = $"{currentBlock.Name}{currentModel.transforms.Count}";
        placed.Require<Block>().Setup(currentPreset);
        placed.SetActive(true);
    }

    protected override void OnEnable() => viewBlock.SetBlockSize(blockSize);

    private static void Toast(string message) => ToastMessageLogger.Instance.LogMessage(message);

    private Int3 CellAt(Vector3 point) =>
        Int3.Truncate(Vector3.Round(point / blockSize + new Vector3(SnapSlack), MidpointRounding.ToNegativeInfinity));

    private void EraseAimed()
    {
        if (deleteSelectedObject.IfAlive() is not { } block)
        {
            Toast("Select a built block to delete!");
            return;
        }

        foreach (BuildModel group in sessionModel.Values)
        {
            group.transforms.Remove(block.Transform);
        }

        // Hidden now, so that the aim can't find it again before the frame ends.
        block.SetActive(false);
        block.Destroy();
        deleteSelectedObject = null;
        eraseCue?.PlayAt(block.Transform.Position);
    }
}
