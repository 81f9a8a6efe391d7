/*
 * Checks the navigator that opens popups, dialogs and activities, together with toasts and
 * self-turning pages. Some tests put services or a navigator on a bare page, others enter the test
 * map and use the navigator found there. Listeners and callbacks write into the shared Heard list,
 * whose order and length show what was announced and how often. Waits between steps let windows
 * finish opening or closing.
 */
using Rubbleyard.Content.Screens;
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Content.Screens.Sandbox;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Engine.Ui.Windows;
using Rubbleyard.Game.Core.Events;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Menus.Navigation;
using Rubbleyard.Game.Sandbox.Interactions;
using Rubbleyard.Game.Sandbox.Interactions.Menus;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Lab.Harness;
using Rubbleyard.Tests.Engine.Ui;

namespace Rubbleyard.Tests.Game.Menus;

public sealed class NavigationTests : UiTest
{
    private static MainNavigationController Navigator => MainNavigationController.Instance;

    /// <summary>
    /// One key serves two dispatchers, told apart by payload type. The EventData one fires at once.
    /// The ModalOptions one follows after the container stops being busy, later than 0.08 but
    /// within 0.13 seconds.
    /// </summary>
    [Fact]
    public void APopupIsAnnouncedAtOnceAndAgainShortlyAfterItHasOpened()
    {
        CreateServices();
        EventDispatcher<EventData>.AddListener("SHOW_POPUP", _ => Heard.Add("empty"));
        EventDispatcher<ModalOptions>.AddListener("SHOW_POPUP", options => Heard.Add(options.Name));
        Navigator.ShowPopup("Settings");
        Host.PlayUntil(() => !Navigator.Find("Modals").IsBusy);
        Host.Play(0.08f);
        Assert.Equal(["empty"], Heard);

        Host.Play(0.05f);
        Assert.Equal(["empty", "Settings"], Heard);
    }

    /// <summary>
    /// The key is pressed twice on purpose. The second press must neither answer again nor reach
    /// the Settings popup beneath, which has to remain as the single child of Modals.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter, "True")]
    [InlineData(Key.Escape, "False")]
    public void ADialogAnswersOnceAndClosesOnlyItself(Key key, string answer)
    {
        CreateServices();
        Navigator.ShowPopup("Settings");
        ConfirmDialogManager.Instance.ShowDialog("Home", "Back to main Menu?", confirmed => Heard.Add($"{confirmed}"));
        Player.Find("OK");
        Assert.True(UiSystem.ShowsText("Back to main Menu?"));
        Player.Press(key);
        Player.Press(key);
        Player.Wait(0.3f);

        Assert.Equal([answer], Heard);
        Assert.Equal("Settings", Assert.Single(Navigator.Find("Modals").Transform.Children).Object.Name);
    }

    /// <summary>
    /// Three showings leave two children, A active and B inactive. The third showing therefore woke
    /// the first A instead of creating another, and showing one activity switches the other off.
    /// </summary>
    [Fact]
    public void OneActivityShowsAtATimeAndIsKeptForTheNextShowing()
    {
        static Template Activity(string name) => new(name, root => root.AsWidget().With(new Window()));
        Page.With(new MainNavigationController { ContainerNames = ["Activities"], Templates = [Activity("A"), Activity("B")] });
        EventDispatcher<ActivityOptions>.AddListener("SHOW_ACTIVITIES", options => Heard.Add(options.Name));
        foreach (var name in (string[])["A", "B", "A"])
        {
            Navigator.ShowActivities(name);
            Player.Wait(0.3f);
        }

        Assert.Equal(["A", "B", "A"], Heard);
        Assert.Equal([true, false], Navigator.Find("Activities").Transform.Children.Select(child => child.Object.IsActive));
    }

    /// <summary>
    /// The window learns its subject through the Loaded callback, which runs once the window
    /// exists. Without that call it would have no pistol whose name and actions it could list.
    /// </summary>
    [Fact]
    public void TheActionMenuActivityOffersItsSubjectsActionsUntilThePlayerAttacks()
    {
        GameStart.Enter(TestGround.Scene());
        var pistol = Firearms.Pistol.Create(new Vector3(0, 1, 5), Quaternion.Identity).Require<InteractionObject>();
        Navigator.ShowActivities(
            new ActivityOptions(ActionMenus.Activity.Name, Loaded: window => ((InteractiveMenuPanel)window).UpdateData(pistol)));
        Player.Find("Pick up");
        Assert.True(UiSystem.ShowsText("Pistol"));

        Player.Tap("Attack");
        Player.Wait(0.3f);
        Assert.Null(UiSystem.FindVisible("Pick up"));
    }

    [Fact]
    public void AMapsToastsRiseUnderItsWindowsAndEachKeepsItsOwnPlace()
    {
        GameStart.Enter(TestGround.Scene());
        ToastMessageLogger.Instance.LogMessage("First");
        Host.Play(0.5f);
        // Sent while the first toast is still up, so the test can see that both hang from the same
        // pivot and a newcomer does not alter it.
        ToastMessageLogger.Instance.LogMessage("Second");
        Host.Step();
        Label[] toasts = ToastMessageLogger.Instance.ToastParent.Object.GetAllInChildren<Label>().ToArray();
        Assert.Equal(2, toasts.Length);
        Assert.Equal(toasts[0].Widget.Pivot, toasts[1].Widget.Pivot);

        // A higher canvas order draws on top: toasts cover the spawn panel, and the navigator's
        // windows cover the toasts.
        int toastLayer = ToastMessageLogger.Instance.ToastParent.Object.GetInParents<Canvas>()!.Order;
        Assert.True(toastLayer < Navigator.Object.GetInParents<Canvas>()!.Order);
        Assert.True(toastLayer > SpawnObjectManager.Instance.panel.Object.GetInParents<Canvas>()!.Order);
    }

    /// <summary>
    /// Both navigators are added before the first step, and the earlier one keeps the Instance.
    /// </summary>
    [Fact]
    public void ASecondNavigatorRemovesItselfButTakesOverFromOneThatIsGone()
    {
        MainNavigationController Add() => Page.AddGroup("Windows").Object.Add<MainNavigationController>();
        var (first, second) = (Add(), Add());
        Host.Step();
        Assert.True(second.IsGone() && Navigator == first);

        first.Object.Destroy();
        Host.Step();
        // Arguments are evaluated from left to right, so the new navigator must already be the
        // Instance when Add returns, without a step.
        Assert.Same(Add(), Navigator);
    }

    /// <summary>
    /// With one second between turns, 3.8 seconds hold three turns and not yet a fourth. The 0 in
    /// the middle is the wrap from the last page to the first.
    /// </summary>
    [Fact]
    public void PagesTurnByThemselvesAndComeRoundAgain()
    {
        var snap = Page.AddSnapView("Pages", 100);
        snap.AddGroup("First");
        snap.AddGroup("Second");
        snap.With(new ScrollSnapUtility { snap = snap, isNextTime = true, TimeNext = 1 }).Snapped += page => Heard.Add($"{page}");
        Host.Play(3.8f);

        Assert.Equal(["1", "0", "1"], Heard);
    }

    /// <summary>
    /// For tests on a bare page that need popups and dialogs. Tests that enter the test map do not
    /// call it.
    /// </summary>
    private static void CreateServices()
    {
        AppTemplates.CreatePersistent();
        AppTemplates.SceneServices.Create();
    }
}
