/*
 * These tests work the user interface through a simulated player who holds, taps, drags, scrolls
 * and presses keys, and check which control reacts. Watched controls write their down, up and
 * click events into one shared list, so most tests compare the full order of events. A held finger
 * or key is a disposable object: disposing it lifts the finger or key, so the place where a using
 * block ends is part of the test. Frames or time must pass between an action and its check where
 * the interface needs them to settle.
 */
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Engine.Ui.Windows;
using Rubbleyard.Game.Menus.Buttons;

namespace Rubbleyard.Tests.Engine.Ui;

public sealed class ControlTests : UiTest
{
    [Fact]
    public void EachFingerKeepsItsOwnControlAndOnlyALiftInsideClicks()
    {
        Watched(Page, "A", -200);
        Watched(Page, "B", 200);
        Player.UsesTouch = true;
        var (first, second) = (Player.Hold("A"), Player.Hold("B"));
        // A third finger taps a control that another finger already holds. It must leave no trace
        // in the list.
        Player.Tap("A");
        first.MoveTo(Player.Find("B"));
        Player.Frames();
        // The first finger is lifted over B but belongs to A, so A is released without a click and
        // B hears nothing of it.
        first.Dispose();
        second.Dispose();

        Assert.Equal(["A down", "B down", "A up", "B up", "B click"], Heard);
    }

    [Theory]
    [InlineData("hidden", true)]
    [InlineData("hidden", false)]
    [InlineData("destroyed", true)]
    [InlineData("destroyed", false)]
    [InlineData("unfocused", true)]
    [InlineData("unfocused", false)]
    [InlineData("covered", true)]
    public void AnInterruptedPressIsReleasedOnceAndDoesNotClick(string interruption, bool byKey)
    {
        var button = Watched(Page, "A").Keys(Key.Space);
        Player.Frames();
        using (byKey ? Player.Hold(Key.Space) : Player.Hold("A"))
        {
            // The default branch stands for "unfocused", so a misspelt case would silently test
            // that one.
            Action interrupt = interruption switch
            {
                "hidden" => () => button.Hidden(),
                "destroyed" => button.Object.Destroy,
                "covered" => () => Page.AddBackdrop(),
                _ => () => UserInput.Post(InputEvent.FocusLost),
            };
            interrupt();
            Player.Frames(2);
            // Checked while the key or finger is still down, so the interruption alone must have
            // ended the press.
            Assert.False(button.IsPressed);
        }

        // The real lift at the end of the block must not add a second "A up" or a click.
        Assert.Equal(["A down", "A up"], Heard);
    }

    [Fact]
    public void AKeyGoesToTheTopmostControlAndNeverThroughAPopupOrIntoOneThatIsOpening()
    {
        Watched(Page, "Below").Keys(Key.Escape, Key.Q);
        var stick = Page.AddJoystick("Stick");
        var window = new Window();
        Watched(Page.Object.AddChild("Popup").AsPopup(window, 300, 300), "Above").Keys(Key.Escape);
        // Only one frame passes before the input, so the popup is still opening. It must not react
        // itself, and it must already shield what lies below.
        window.Open();
        Player.Frames();
        Player.Press(Key.Escape);
        Player.Tap(Display.Centre);
        Assert.Empty(Heard);

        Player.Wait(0.3f);
        // The popup has no use for Q, but the control below must not get it either, which is why
        // the list starts with the Escape press.
        Player.Press(Key.Q);
        Player.Press(Key.Escape);
        Assert.Equal(["Above down", "Above up", "Above click"], Heard);
        Assert.True(UiSystem.WantsPointer);

        using var forward = Player.Hold(Key.W);
        Assert.Equal(Vector2.Zero, stick.Direction);
        window.Hide(animated: false);
        Player.Frames();
        // W has been held all along, so the stick picks the key up as soon as the popup is gone,
        // without a new press.
        Assert.Equal(Vector2.UnitY, stick.Direction);
        Assert.False(UiSystem.WantsPointer);
    }

    [Fact]
    public void TheJoystickFollowsAFingerUpToFullDeflectionAndSpringsBack()
    {
        var stick = Page.AddJoystick("Stick");
        using (var finger = Player.Hold("Stick"))
        {
            Assert.Equal(Vector2.Zero, stick.Direction);
            Player.Slide(finger, Display.Centre, Display.Centre + new Vector2(-300, 0), 0.1f);
            // The finger went 300 units to the side, but the direction is capped at length one.
            Assert.Equal(-Vector2.UnitX, stick.Direction);
        }

        Assert.Equal(Vector2.Zero, stick.Direction);
    }

    [Fact]
    public void DraggingAButtonScrollsItsViewWhichClipsAndStopsAtItsEnd()
    {
        var view = Page.AddScrollView("List", new GridLayout()).Sized(200, 200);
        var buttons = Enumerable.Range(0, 9).Select(index => Watched(view.Content!, $"{index}")).ToList();
        Player.Frames(2);
        Assert.Null(UiSystem.FindVisible("8"));
        // The button still has a screen area outside the view, but a clipped part must not count
        // as interface under the pointer.
        Assert.False(UiSystem.IsOverUi(buttons[4].Widget.ScreenArea.Centre));

        Player.Drag(Player.Find("2"), Player.Find("2") + new Vector2(0, 400));
        Player.Wait(1);
        // The drag asks for 400 but the view stops at 300, so the content is 500 high in a view of
        // 200.
        Assert.Equal(300, view.Offset);
        Player.Tap("8");
        // Button 2 is released without a click, because the press turned into a drag.
        Assert.Equal(["2 down", "2 up", "8 down", "8 up", "8 click"], Heard);

        Player.Scroll("List", 10);
        Player.Wait(1);
        Assert.Equal(0, view.Offset);
    }

    [Fact]
    public void AnOpenDropDownLiesOverItsNeighboursAndAClickElsewhereOnlyClosesIt()
    {
        var choice = Page.AddDropDown("Choice", "One", "Two", "Three").At(Anchor.Centre, 0, 100, 200, 48);
        var changes = 0;
        choice.Changed += () => changes++;
        Watched(Page, "Under");
        Watched(Page, "Beside", 300);
        // This opens the list and picks "Two", opens it and picks "Two" again, then leaves it
        // open. Only the first pick changes the value, so one change is expected.
        Array.ForEach(["Choice", "Two", "Choice", "Two", "Choice"], Player.Tap);
        // Lands on "Beside", but with the list open the tap is used up by closing it, and the
        // button hears nothing.
        Player.Tap(Display.Centre + new Vector2(300, 0));

        Assert.Equal((1, 1), (choice.Value, changes));
        Assert.Null(UiSystem.FindVisible("List"));
        Assert.Empty(Heard);
    }

    [Fact]
    public void ADraggedWidgetKeepsUnderTheFingerAtAnyScaleAndSnapsBack()
    {
        // Sets a definite screen size, so that finger movement in pixels has to be converted to
        // the widget's own units.
        Display.Resize(1920, 1080);
        var chip = Page.AddButton("Chip", Skins.Panel).At(Anchor.Centre, 100, 0, 80).With(new UIDragger());
        var start = Player.Find("Chip");
        using (var finger = Player.Hold(start))
        {
            Player.Slide(finger, start, start + new Vector2(300, 150), 0.3f);
            // One pixel of tolerance allows for rounding in that conversion. After the lift, the
            // widget must be back at exactly its first position.
            Assert.InRange(Vector2.Distance(start + new Vector2(300, 150), Player.Find("Chip")), 0, 1);
        }

        Assert.Equal(start, Player.Find("Chip"));
    }
}
