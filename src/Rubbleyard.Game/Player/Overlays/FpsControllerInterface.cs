/*
 * Holds the state of the first-person buttons and shows what the player's controller reports. Held
 * buttons only set flags, which the movement reads each frame. A mode click passes through
 * MainCanvas, and the buttons change when ChangeMode is called. The sight has two ways out:
 * LeaveSight announces the change with an event, while UnSight only updates the button.
 */
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core.Events;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Menus.Buttons;
using Rubbleyard.Game.Sandbox.Hud;
using Rubbleyard.Game.Weapons;
using static Rubbleyard.Game.Player.FirstPerson.CameraFreelookController;

namespace Rubbleyard.Game.Player.Overlays;

/// <summary>The first-person controls: walking or flying, the health bar and the scope.</summary>
public sealed class FpsControllerInterface : ArmedControllerInterface
{
    private static readonly Color Healthy = new(0, 1, 1);
    private static readonly Color Hurt = new(1, 235 / 255f, 4 / 255f);
    private static readonly Color Critical = new(1, 0, 0);

    public Picture healthFilled = null!;
    public UISelectedButtton modeChangeButton = null!;
    public UISelectedButtton sightButton = null!;
    public SceneObject[] flyModeControlButtons = [];
    public SceneObject[] walkModeControlButtons = [];
    /// <summary>
    /// Stays set from press to release. Flying reads both flags, and up wins if both are held.
    /// </summary>
    public bool UpHolding;
    public bool DownHolding;

    public ControllerType currentMode { get; private set; } = ControllerType.Fps;

    public bool isSight { get; private set; }

    public void UpPress() => UpHolding = true;

    public void UpRelease() => UpHolding = false;

    public void DownPress() => DownHolding = true;

    public void DownRelease() => DownHolding = false;

    public void UpdateHealth(float fraction)
    {
        healthFilled.Fill = fraction;
        // The limits belong to the lower colour: exactly 0.75 is Hurt and exactly 0.5 is Critical.
        healthFilled.Color = fraction > 0.75f ? Healthy : fraction > 0.5f ? Hurt : Critical;
    }

    public override void UpdateWeapone(WeaponController? weapon)
    {
        base.UpdateWeapone(weapon);
        // Without a weapon the pattern fails, which hides the button as well.
        sightButton.Object.SetActive(weapon is { attachCategories: WeaponController.AttachCategories.Ranged });
    }

    public void ReloadClick() => FreeLookWeaponController.Instance.ForceReload();

    public void ChangeModeClick()
    {
        // Only asks for the other mode; currentMode itself changes in ChangeMode.
        bool takesOff = currentMode == ControllerType.Fps;
        ToastMessageLogger.Instance.LogMessage(takesOff ? "FLY MODE ON!" : "FLY MODE OFF!");
        MainCanvas.Instance.ChangeFpsMode(takesOff ? ControllerType.Sanbox : ControllerType.Fps);
    }

    public void ChangeMode(ControllerType type)
    {
        // Leaves the scope before the buttons change, so that listeners hear of it. The rest
        // follows from the type alone, so setting the same mode twice gives the same result.
        LeaveSight();
        currentMode = type;
        modeChangeButton.SetSelected(type == ControllerType.Sanbox);
        SetShown(walkModeControlButtons, type == ControllerType.Fps);
        SetShown(flyModeControlButtons, type == ControllerType.Sanbox);
    }

    public void SightClick()
    {
        // Flips the state first, because the event carries the new value.
        ShowSight(!isSight);
        EventDispatcher<EventData>.DispatchEvent(ConstanceKeyword.SIGHT_CHANGED, new EventData(flag: isSight));
    }

    public void ForceUnSight(EventData data) => LeaveSight();

    public void UnSight() => ShowSight(false);

    protected override void OnCreate()
    {
        modeChangeButton.SetupButton(ChangeModeClick);
        sightButton.SetupButton(SightClick);
        EventDispatcher<EventData>.AddListener(ConstanceKeyword.FORCE_UNSIGHT, ForceUnSight);
        // Shows a full bar until the first report of the player's real health.
        UpdateHealth(1);
    }

    /// <summary>
    /// The dispatcher is static and outlives this overlay, so the listener has to be taken off.
    /// </summary>
    protected override void OnDestroy() =>
        EventDispatcher<EventData>.RemoveListener(ConstanceKeyword.FORCE_UNSIGHT, ForceUnSight);

    private void LeaveSight()
    {
        // SightClick is a toggle, so without this test leaving would open the sight when it is
        // closed.
        if (isSight)
        {
            SightClick();
        }
    }

    private void ShowSight(bool sighting)
    {
        isSight = sighting;
        sightButton.SetSelected(sighting);
    }
}
