/*
 * Gives UI tests a blank Page canvas, a Driver that steps the host as it plays, and a Heard list
 * in which watched buttons log their events.
 */
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Tests.Engine.Ui;

/// <summary>An empty canvas and a player's hands.</summary>
public abstract class UiTest : EngineTest
{
    protected UiTest()
    {
        Page = new SceneObject("Page").AsCanvas(CanvasOrder.Hud);
        Player = new Driver(() => Host.Step());
    }

    protected Widget Page { get; }

    protected Driver Player { get; }

    /// <summary>What the watched controls reported, in order.</summary>
    protected List<string> Heard { get; } = [];

    /// <summary>
    /// The handlers append entries such as "Go down" as the button raises its events, so a test can
    /// compare Heard with an exact sequence.
    /// </summary>
    protected Button Watched(Component parent, string name, float x = 0)
    {
        var button = parent.AddButton(name, Skins.Panel).At(Anchor.Centre, x, 0, 100);
        button.Pressed += () => Heard.Add($"{name} down");
        button.Released += () => Heard.Add($"{name} up");
        button.Clicked += () => Heard.Add($"{name} click");
        return button;
    }
}
