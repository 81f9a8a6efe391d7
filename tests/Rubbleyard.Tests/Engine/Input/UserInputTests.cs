/*
 * Checks how posted input reports become each frame's touches, look movement and key states. A
 * test queues reports with Post, then steps the host and reads the static UserInput. Results show
 * up frame by frame, so the number of steps between a post and an assertion is part of what is
 * tested. NextTouches takes one step itself and copies that frame's touches.
 */
using Rubbleyard.Engine.Input;
using static Rubbleyard.Engine.Input.InputEvent;

namespace Rubbleyard.Tests.Engine.Input;

public sealed class UserInputTests : EngineTest
{
    private static readonly Vector2 Here = new(100, 200);
    private static readonly Vector2 There = new(130, 190);

    [Fact]
    public void ClicksThatArriveTogetherAreEachSeenPressedAndThenReleased()
    {
        Post(MouseMove(Here, default), MouseDown(MouseButton.Left), MouseUp(MouseButton.Left));
        Post(MouseMove(There, default), MouseDown(MouseButton.Left), MouseUp(MouseButton.Left));

        foreach (var expected in new[]
        {
            (Here, TouchPhase.Began), (Here, TouchPhase.Ended), (There, TouchPhase.Began), (There, TouchPhase.Ended),
        })
        {
            // Six reports become four frames of one touch each. A press and its release may not
            // share a frame, and the second click waits for the first to end, or quick taps would
            // be lost.
            Touch touch = Assert.Single(NextTouches());
            Assert.Equal(expected, (touch.Position, touch.Phase));
        }

        Assert.Empty(NextTouches());
    }

    [Fact]
    public void AKeyTappedBetweenFramesIsHeldForOneFrame()
    {
        Post(KeyDown(Key.Space), KeyUp(Key.Space));
        Host.Step();
        Assert.True(UserInput.WasPressed(Key.Space) && UserInput.IsHeld(Key.Space));
        Host.Step();
        Assert.True(UserInput.WasReleased(Key.Space) && !UserInput.IsHeld(Key.Space));
    }

    [Fact]
    public void FingersKeepTheirOrderAndReportOnlyThisFramesMovement()
    {
        Post(FingerDown(7, Here), FingerDown(3, There), FingerMove(7, There), FingerMove(7, There * 2));
        Assert.Equal([Here, There], NextTouches().Select(touch => touch.Position));
        // Finger 7 goes from (100, 200) by way of (130, 190) to (260, 380), and both moves come
        // out as one of (160, 180), a frame after the press they were posted with.
        Assert.Equal([new(7, There * 2, There * 2 - Here, TouchPhase.Moved), Resting(3, There)], NextTouches());
        Post(FingerUp(7));
        Assert.Equal([TouchPhase.Ended, TouchPhase.Resting], NextTouches().Select(touch => touch.Phase));
        Assert.Equal([Resting(3, There)], NextTouches());
    }

    [Fact]
    public void TheRightButtonLooksUnlessItIsWantedAsASecondFinger()
    {
        Post(MouseMove(Here, default), MouseDown(MouseButton.Right), MouseMove(There, There - Here));
        Assert.Empty(NextTouches());
        Assert.Equal(There - Here, UserInput.Look);

        UserInput.RightButtonIsFinger = true;
        Post(MouseUp(MouseButton.Right), MouseDown(MouseButton.Left), MouseDown(MouseButton.Right), MouseMove(There, default));
        // Steps once more before looking, since a move posted along with a press shows a frame
        // after it.
        Host.Step();
        Assert.Equal([Here, There], NextTouches().Select(touch => touch.Position));
        Assert.Equal(Vector2.Zero, UserInput.Look);
    }

    [Fact]
    public void ACapturedMouseLooksAndItsButtonsAreKeys()
    {
        UserInput.PointerCaptured = true;
        Post(MouseDown(MouseButton.Left), MouseMove(Here, Vector2.One), MouseMove(Here, Vector2.One));
        Assert.Empty(NextTouches());
        Assert.Equal(new Vector2(2), UserInput.Look);
        Assert.True(UserInput.IsHeld(Key.MouseLeft));

        UserInput.PointerCaptured = false;
        // A button pressed under capture stays a key until it is let go, so this release makes no
        // touch.
        Post(MouseUp(MouseButton.Left));
        Assert.Empty(NextTouches());
        Assert.False(UserInput.IsHeld(Key.MouseLeft));
    }

    [Fact]
    public void LosingFocusCancelsFingersReleasesKeysAndFreesThePointer()
    {
        UserInput.PointerCaptured = true;
        Post(FingerDown(1, Here), KeyDown(Key.W), FocusLost);
        Host.Step();
        // NextTouches steps again, because the press takes the first frame and the cancelling
        // shows in the second.
        Assert.Equal(TouchPhase.Cancelled, Assert.Single(NextTouches()).Phase);
        Assert.False(UserInput.IsHeld(Key.W) || UserInput.PointerCaptured);
    }

    private static Touch Resting(int id, Vector2 position) => new(id, position, Vector2.Zero, TouchPhase.Resting);

    private static void Post(params InputEvent[] reports) => Array.ForEach(reports, UserInput.Post);

    private Touch[] NextTouches()
    {
        Host.Step();
        return UserInput.Touches.ToArray();
    }
}
