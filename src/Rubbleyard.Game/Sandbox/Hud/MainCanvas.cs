/*
 * Holds the map's shared display and routes its buttons to the game. Controllers ask
 * ChangeShowController for their overlay, and ShowController keeps a single one in the slot by
 * destroying the last. The building and fight buttons toggle modes that GameManager carries out,
 * while leaving or reloading the scene first asks for confirmation. The blood flash and the scope
 * fade each keep their running tween, so that a new one can stop it.
 */
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Building.Overlay;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Events;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Core.Flow;
using Rubbleyard.Game.Core.Settings;
using Rubbleyard.Game.Menus.Buttons;
using Rubbleyard.Game.Menus.Navigation;
using Rubbleyard.Game.Player.FirstPerson;
using Rubbleyard.Game.Player.Overlays;

namespace Rubbleyard.Game.Sandbox.Hud;

/// <summary>The display of a map: its menu, the slot for one control overlay, the blood flash and the scope.</summary>
public sealed partial class MainCanvas : Singleton<MainCanvas>
{
    private const float FlashAlpha = 0.5f;
    private const float FlashSeconds = 0.2f;
    private const float ScopeFadeSeconds = 0.25f;

    public Transform controllerUiTransform = null!;
    public UISelectedButtton fightButton = null!;
    public ButtonClick buildingButton = null!;
    public BuildingUIController buildingUIController = null!;
    public Picture bloodFlash = null!;
    public Widget sniperHub = null!;
    public SceneObject menuObject = null!;

    /// <summary>What makes way for the building overlay.</summary>
    public SceneObject[] UITransforms = [];

    private Routine? flashTween;
    private Routine? scopeTween;

    public UserControllerInterface? currentShowUIController { get; private set; }

    /// <summary>
    /// Read by CharacterThirdController when it takes over a human, to hide the functions of an
    /// overlay made during building.
    /// </summary>
    public bool isBuilding { get; private set; }

    /// <summary>Replaces the control overlay by a new copy of the template.</summary>
    public UserControllerInterface? ChangeShowController(Template template) =>
        ShowController(template.CreateInactive(controllerUiTransform));

    /// <summary>
    /// Replaces the control overlay by a new copy of a template that gives the kind of overlay that the caller steers with. A
    /// template of another kind is a fault of the content: it is logged, the overlay shown stays, and the answer is null.
    /// </summary>
    public T? ChangeShowController<T>(Template template)
        where T : UserControllerInterface
    {
        // The copy stays inactive until its kind is known, so a wrong one is destroyed without
        // having been shown, and the caller can give up its take-over on null.
        SceneObject created = template.CreateInactive(controllerUiTransform);
        if (created.Get<T>() is not { } overlay)
        {
            created.Destroy();
            Log.Error($"The overlay {template.Name} is not a {typeof(T).Name}");
            return null;
        }

        ShowController(created);
        return overlay;
    }

    public void ChangeFpsMode(CameraFreelookController.ControllerType controllerType)
    {
        // Every type other than Fps leads to the sandbox mode.
        if (controllerType == CameraFreelookController.ControllerType.Fps)
        {
            CameraFreelookController.Instance.FpsActive();
        }
        else
        {
            CameraFreelookController.Instance.SanboxActive();
        }
    }

    public void FlashBlood()
    {
        flashTween?.Stop();
        // Fades from half opacity to nothing: 0.5 at the start, 0.25 halfway, 0 at the end. A
        // second hit during the flash stops it and begins again at 0.5.
        flashTween = Tween.Over(this, FlashSeconds, t => bloodFlash.Color = bloodFlash.Color.WithAlpha(FlashAlpha * (1 - t)));
    }

    public void ActiveHub()
    {
        // A fade-out still running would fight over the opacity and switch the scope off at its
        // end, just after it was raised again.
        scopeTween?.Stop();
        sniperHub.Object.SetActive(true);
        scopeTween = Tween.Over(this, ScopeFadeSeconds, t => sniperHub.Opacity = t);
    }

    public void DisableHub()
    {
        scopeTween?.Stop();
        // The object is switched off only when the fade is over, since doing so at once would cut
        // the fade short.
        scopeTween =
            Tween.Over(this, ScopeFadeSeconds, t => sniperHub.Opacity = 1 - t, then: () => sniperHub.Object.SetActive(false));
    }

    public void ShowMenu() => menuObject.SetActive(true);

    public void HideMenu() => menuObject.SetActive(false);

    public void HideAllUI() => Array.ForEach(UITransforms, group => group.SetActive(false));

    public void UnHideAllUI() => Array.ForEach(UITransforms, group => group.SetActive(true));

    public void BuildingClick()
    {
        // The same button opens and closes the mode, so a second press leaves it.
        if (isBuilding)
        {
            ExitBuilding();
            return;
        }

        // Set before GameManager is told, so that code run by that call already finds the mode on.
        isBuilding = true;
        GameManager.Instance.ActiveBuilding();
        buildingUIController.Object.SetActive(true);
    }

    public void ExitBuilding()
    {
        GameManager.Instance.DisableBuilding();
        buildingUIController.Object.SetActive(false);
        isBuilding = false;
    }

    public void FightButtonClick()
    {
        // Works out the new state once, for the message, the button and the event alike. It is
        // stored in GameManager before the event goes out, so a listener that reads isBattle there
        // agrees with the flag it receives.
        bool isBattle = !GameManager.Instance.isBattle;
        ToastMessageLogger.Instance.LogMessage(isBattle ? "BATTLE START!" : "BATTLE END!");
        fightButton.SetSelected(isBattle);
        GameManager.Instance.isBattle = isBattle;
        EventDispatcher<EventData>.DispatchEvent(GameManager.BATTLE_CHANGE, new EventData(flag: isBattle));
    }

    public void HomeClick() => Confirm("Home", "Back to main Menu?", () => Loading.Instance.LoadScene(Loading.HomeIndex));

    public void ReloadScene() => Confirm("Reload Scene", "Reload this scene?", () => Loading.Instance.ReloadScene());

    public void SettingClick() => Setting.Instance.ShowSetting();

    public void ComingSoon() => ToastMessageLogger.Instance.LogMessage("coming soon!");

    protected override void OnInitialize()
    {
        // The two toggles get their handlers here, before either can be pressed.
        fightButton.SetupButton(FightButtonClick);
        buildingButton.SetupButton(BuildingClick);
    }

    private UserControllerInterface? ShowController(SceneObject created)
    {
        // The overlay may have been destroyed elsewhere, and then there is nothing to hide.
        if (currentShowUIController.IsAlive())
        {
            // Hiding it lets go of its held buttons now rather than at the end of the frame.
            currentShowUIController.Object.SetActive(false);
            currentShowUIController.Object.Destroy();
        }

        // Activated only after the old overlay is hidden, so two overlays never take input at
        // once. The caller gets the component back to wire it up.
        created.SetActive(true);
        return currentShowUIController = created.Get<UserControllerInterface>();
    }

    /// <summary>
    /// Runs the action only on a yes; a refusal closes the matter without a further call.
    /// </summary>
    private static void Confirm(string title, string question, Action act) =>
        ConfirmDialogManager.Instance.ShowDialog(title, question, confirmed =>
        {
            if (confirmed)
            {
                act();
            }
        });
}
