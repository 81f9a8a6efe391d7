/*
 * Passes the building overlay's button presses to Placement, which does the placing and erasing. A
 * palette click goes through ChoiseIndex to Placement, and the highlight comes back through its
 * BlockSelected event, so a block type that a preset selects is marked in the palette too.
 * Enabling the overlay picks the first entry and hides the other UI; disabling it closes the
 * preset menu and brings that UI back.
 */
using Rubbleyard.Game.Building.Presets;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Menus.Buttons;
using Rubbleyard.Game.Player.Overlays;
using Rubbleyard.Game.Sandbox.Hud;

namespace Rubbleyard.Game.Building.Overlay;

/// <summary>The controls of building mode. They lie over those of the player's body, which go on moving it.</summary>
public sealed class BuildingUIController : ControllerInterface
{
    /// <summary>
    /// A held button waits 0.3 seconds and then repeats about 16 times a second, so a short tap
    /// acts just once.
    /// </summary>
    private const float RepeatDelay = 0.3f;
    private const float RepeatPeriod = 0.06f;

    public BlockData[] blockDatas = [];
    public Transform spawnTrans = null!;
    public Template buttonPrefab = null!;
    public UISelectedButtton earaseButton = null!;
    public ButtonClick closeBuildButton = null!;
    public PresetMenu presetMenu = null!;

    /// <summary>Lets the layout finish a palette button, given its place in the row.</summary>
    public Action<ChoiseBlockButton, int>? onButtonCreated;

    public bool earase { get; private set; }

    public List<ChoiseBlockButton> currentList { get; } = [];

    public void ChoiseIndex(BlockData dat) => Placement.Instance.SelectBlock(dat.block);

    public void EaraseClick()
    {
        earase = !earase;
        earaseButton.SetSelected(earase);
        Placement.Instance.SetEarase(earase);
    }

    public void CloseBuildClick()
    {
        ToastMessageLogger.Instance.LogMessage("Placing Object!");
        MainCanvas.Instance.BuildingClick();
    }

    public void SpawnClick() => Placement.Instance.SpawnClick();

    /// <summary>Places or erases one block. While a preset guides, a held button goes on, since there are hundreds.</summary>
    public void SpawnPress()
    {
        SpawnClick();
        CallEvery(RepeatDelay, RepeatPeriod, FollowPreset);
    }

    public void SpawnRelease() => CancelCall(FollowPreset);

    protected override void OnCreate()
    {
        SetupList();
        earaseButton.SetUnSelected();
        earaseButton.SetupButton(EaraseClick);
        closeBuildButton.SetupButton(CloseBuildClick);
        Placement.Instance.BlockSelected += ShowChoice;
    }

    protected override void OnEnable()
    {
        // The palette needs at least one entry, or this index throws.
        ChoiseIndex(blockDatas[0]);
        MainCanvas.Instance.HideAllUI();
    }

    protected override void OnDisable()
    {
        presetMenu.Object.SetActive(false);
        // The canvas may already be gone when the overlay is disabled, so it is touched only if it
        // exists.
        if (MainCanvas.Exists)
        {
            MainCanvas.Instance.UnHideAllUI();
        }
    }

    private void SetupList()
    {
        foreach (BlockData entry in blockDatas)
        {
            var button = buttonPrefab.Create(spawnTrans).Require<ChoiseBlockButton>();
            // No click action is passed, because ChoiseBlockButton calls ChoiseIndex itself. The
            // count below is read before the button is added, so the first one gets place 0.
            button.SetupButton(null, entry, this);
            onButtonCreated?.Invoke(button, currentList.Count);
            currentList.Add(button);
        }
    }

    private void ShowChoice(Template block) => currentList.ForEach(button => button.SetSelected(button.dat.block == block));

    private void FollowPreset()
    {
        // Tested anew on each repeat and without cancelling the run, so a held button pauses while
        // the aim is off the preset and goes on when it returns.
        if (Placement.Instance is { isEarase: false, validPoint: true, currentPreset: not null })
        {
            SpawnClick();
        }
    }
}
