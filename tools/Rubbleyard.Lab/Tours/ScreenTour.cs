using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core.Flow;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Tours;

/// <summary>What the tours of the menus share: starting the game as a player does, and checking that a screen is tidy.</summary>
public abstract class ScreenTour : Tour
{
    protected void RestartToHome()
    {
        Launch();
        AwaitHome();
    }

    protected void AwaitHome()
    {
        Player.Until(() => Driver.CanPress("Play Sky Garden"));
        Player.Wait(0.3f);
    }

    protected void AwaitMap(Map map) => Player.Until(
        () => Stage.SceneIndex == (int)map && !Loading.Instance.isLoadingScreen && UiSystem.FindVisible("BuildScreen") is null,
        30);

    protected static void ExpectText(string text) => Expect(UiSystem.ShowsText(text), $"the text \"{text}\" to show");

    /// <summary>No label spills out of its box, and every button lies within the window.</summary>
    protected static void ExpectTidy()
    {
        var window = new Rect(Vector2.Zero, Display.Size);
        foreach (var widget in UiSystem.VisibleWidgets())
        {
            var spare = widget.Area.Size - (widget.Object.Get<Label>()?.TextSize ?? Vector2.Zero);
            Expect(spare.X > -1 && spare.Y > -1, $"{widget.Object.Path} to hold its text");
            var mustShow = widget.Object.Get<Button>() is not null && widget.Object.GetInParents<Scroller>() is null;
            Expect(!mustShow || window.Intersect(widget.ScreenArea) == widget.ScreenArea, $"{widget.Object.Path} to be in view");
        }
    }
}
