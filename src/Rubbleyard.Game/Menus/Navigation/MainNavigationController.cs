/*
 * Puts windows into three containers and dispatches an event once each has settled. Screens and
 * popups go through Push, which stacks them, while activities go through ShowAlone, which hides
 * the earlier ones first. Both are routines that the Show methods only start, so callers must not
 * count on a finished window when the call returns. Other code reaches the one registered
 * navigator through Instance.
 */
using Rubbleyard.Engine.Ui.Windows;
using Rubbleyard.Game.Core.Events;

namespace Rubbleyard.Game.Menus.Navigation;

/// <summary>
/// Shows and closes the scene's screens, popups and activities. Every operation returns at once and finishes later.
/// </summary>
public sealed class MainNavigationController : WindowLauncher
{
    public const string SHOW_POPUP = "SHOW_POPUP";
    public const string SHOW_ACTIVITIES = "SHOW_ACTIVITIES";

    private const float AnnouncementDelay = 0.1f;

    /// <summary>The live navigator. Every scene that shows windows has one.</summary>
    public static MainNavigationController Instance => PerRun<Registration>.Value.Navigator.IfAlive()!;

    public static WindowLauncher ContainerManager => Instance;

    private WindowContainer activityContainer => Find(UIName.Activities);

    public void ShowScreen(string screenName) => ShowScreen(new WindowOptions(screenName));

    /// <summary>
    /// Screens share the SHOW_ACTIVITIES key with activities but send an EventData, where ShowAlone
    /// sends its ActivityOptions.
    /// </summary>
    public void ShowScreen(WindowOptions option) => Run(Push(UIName.Screens, option, SHOW_ACTIVITIES, new EventData()));

    public void CloseScreen() => Find(UIName.Screens).Pop();

    public void ShowDeath() => ShowScreen(UIName.DeathScreen);

    public void ShowPopup(string modalName) => ShowPopup(new ModalOptions(modalName));

    public void ShowPopup(ModalOptions option)
    {
        // A popup is announced twice under this key: here at once with an EventData, and by Push
        // with the ModalOptions after it has opened.
        EventDispatcher<EventData>.DispatchEvent(SHOW_POPUP, new EventData());
        Run(Push(UIName.Modals, option, SHOW_POPUP, option));
    }

    public void ClosePopup() => Find(UIName.Modals).Pop();

    public void ShowActivities(string activitiesName) => ShowActivities(new ActivityOptions(activitiesName));

    public void ShowActivities(ActivityOptions options) => Run(ShowAlone(options));

    public void CloseActivities() => activityContainer.HideAll();

    public void PreloadActivities(string options) => activityContainer.Register(options);

    protected override void OnCreate()
    {
        // A second navigator destroys its object and skips the base setup, so the living one stays
        // registered.
        if (Instance is not null)
        {
            Object.Destroy();
            return;
        }

        PerRun<Registration>.Value.Navigator = this;
        base.OnCreate();
    }

    private IEnumerator<Wait> Push<TPayload>(string container, WindowOptions options, string key, TPayload payload)
    {
        var window = Find(container).Push(options);
        // A window destroyed while it moves ends the wait too, and the event is still sent.
        yield return Wait.Until(() => window.IsGone() || !window.IsMoving);
        yield return Wait.Seconds(AnnouncementDelay);
        EventDispatcher<TPayload>.DispatchEvent(key, payload);
    }

    private IEnumerator<Wait> ShowAlone(ActivityOptions options)
    {
        CloseActivities();
        // Hiding takes time; showing before the container is idle would overlap the old activity
        // with the new.
        yield return Wait.Until(() => !activityContainer.IsBusy);
        var activity = activityContainer.Show(activityContainer.Register(options.Name), options.IsAnimated);
        // Called before the second wait, so the activity can be filled in while it is still
        // appearing.
        options.Loaded?.Invoke(activity);
        yield return Wait.Until(() => !activityContainer.IsBusy);
        EventDispatcher<ActivityOptions>.DispatchEvent(SHOW_ACTIVITIES, options);
    }

    private sealed class Registration
    {
        public MainNavigationController? Navigator { get; set; }
    }
}
