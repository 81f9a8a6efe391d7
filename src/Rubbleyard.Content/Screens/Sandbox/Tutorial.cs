/*
 * Builds the first visit's guide over the HUD and the card about dragging. The guide has three
 * steps, open, pick and place, each a GuideClick with a highlighted square, a shade around it and
 * a tip. The click on one step does the real action and prepares the next: opening shows the
 * catalogue and points the second step at an entry, and picking presses that entry. Skip and the
 * drag card both end in the spawner's DropTutorialDone, while the last step calls the guide's
 * TutorialCompleted. The spawner must already have its catalogue button and panel from Hud.Build.
 */
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Menus.Buttons;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Game.Sandbox.Tutorial;

namespace Rubbleyard.Content.Screens.Sandbox;

/// <summary>The first visit's lesson: open the catalogue, pick an entry, spawn it, and then how to drag and move.</summary>
public static class Tutorial
{
    /// <summary>
    /// Compared with the object names of the catalogue's buttons. If none matches, PupilButton
    /// takes the first one.
    /// </summary>
    private const string Pupil = "Alian_01";
    /// <summary>
    /// Names the key that Hud binds to its mouse look chip, so the two must change together.
    /// </summary>
    private const string LookHint = "Then press Tab to aim and fire with the mouse, and wreck the place. "
        + "Holding the right button looks around too.";

    /// <summary>
    /// The ink stroke is drawn first and is 14 wide, the yellow one over it 9, which leaves an ink
    /// edge of 2.5 on both sides.
    /// </summary>
    private static readonly Sprite Spotlight = new Drawing(64, 64) { Border = 28 }
        .Stroke(Paths.Box(7, 7, 50, 50, 10), Theme.Ink, 14).Stroke(Paths.Box(7, 7, 50, 50, 10), Theme.Yellow, 9);

    public static void Build(SceneObject root, SpawnObjectManager spawner)
    {
        Widget screen = root.AsCanvas(CanvasOrder.AboveHud);
        var guide = screen.AddGroup("Guide").Hidden().Object.Add<UserGuide>();
        spawner.guideObject = guide.Object;
        guide.AddBackdrop(Color.Clear);
        GuideClick open = AddStep(guide, "GuideOpen", "Open the catalogue", 104, Key.Q);
        GuideClick pick = AddStep(guide, "GuidePick", "Pick this one", 122, Key.Enter, below: true);
        GuideClick place = AddStep(guide, "GuidePlace", "Click the world to spawn it", 130, Key.E);
        guide.GuideClicks = [open, pick, place];

        // Skipping hides the guide and reports to the spawner, without calling TutorialCompleted.
        guide.AddTextButton("Skip", Theme.Slate, fontSize: 22).At(Anchor.Bottom, 0, 36, 130, 54).Keys(Key.Escape).OnClick(() =>
        {
            guide.Object.SetActive(false);
            spawner.DropTutorialDone();
        });

        open.followTarget = spawner.showSpawnPanelButton.WidgetOf();
        open.OnClick += () =>
        {
            spawner.ShowPanel();
            // Looked up after ShowPanel and not at build time, so it comes from the list as it
            // stands once the panel has been shown. With an empty list the target becomes null.
            pick.followTarget = PupilButton(spawner.panel)?.WidgetOf();
        };
        // Finds the button anew at the click and presses it as the player would. With an empty
        // list nothing is pressed.
        pick.OnClick += () => PupilButton(spawner.panel)?.ButtonClicked();
        place.invokeClick = true;
        // Handlers run in the order they are added, so the guide is told of the completion before
        // its object is switched off.
        place.OnClick += guide.TutorialCompleted;
        place.OnClick += () => guide.Object.SetActive(false);
        AddDragLesson(screen, spawner);
    }

    private static UISelectedButtton? PupilButton(SpawnPanelDirect panel) =>
        panel.spawnedItemObjects.Find(button => button.Object.Name == Pupil) ?? panel.spawnedItemObjects.FirstOrDefault();

    /// <param name="below">
    /// Whether the tip hangs under the highlight, where a row of the catalogue leaves room, rather than beside it over the next tile.
    /// </param>
    private static GuideClick AddStep(UserGuide guide, string name, string text, float size, Key key, bool below = false)
    {
        var step = guide.AddGroup("Step").Object.Add(new GuideClick { Guide = guide });
        Button highlight = step.AddButton(name, null).Sized(size, size).OnClick(step.Click);
        // Enter works for each step beside its own key. The shade hangs on the highlight, so it
        // moves with it and leaves a square of the given size open.
        highlight.Bind(key, Key.Enter).ShadeAround(size, Theme.Ink.WithAlpha(0.5f));
        highlight.AddPicture("Frame", Spotlight).Inset(-7).With(new Throb { Amount = 0.03f });
        step.clickButton = highlight.Widget;

        // Estimates the width from the number of letters instead of measuring it. "Open the
        // catalogue" has 18 characters, so 60 + 225 = 285. A larger font would need a larger
        // factor.
        var width = 60 + text.Length * 12.5f;
        Picture bubble = highlight.AddPicture("Bubble", Skins.Block(Theme.Yellow));
        bubble.AddText(text, 24).Inset(16, 0, 16, 6);
        if (below)
        {
            // The bubble's top lies 108 - 64 = 44 below the highlight, and the arrow of 46 fills
            // that gap. Its x centres it under the highlight: for a size of 122 it is 61 - 23 =
            // 38.
            bubble.At(Anchor.BottomLeft, 0, -108, width, 64);
            bubble.AddIcon(Icons.Up, Theme.Yellow).At(Anchor.TopLeft, size / 2 - 23, 42, 46).With(new Throb { Amount = 0.2f });
        }
        else
        {
            // Starts 58 to the right of the highlight's edge. The arrow reaches 44 into that gap
            // and overlaps the bubble by 2.
            bubble.At(Anchor.Left, size + 58, 0, width, 64);
            bubble.AddIcon(Icons.Left, Theme.Yellow).At(Anchor.Left, -44, 0, 46).With(new Throb { Amount = 0.2f });
        }

        bubble.AddKeyHint(Anchor.Bottom, key);
        return step;
    }

    private static void AddDragLesson(Widget screen, SpawnObjectManager spawner)
    {
        Picture card = screen.AddPanel("DragTutorial").At(Anchor.Top, 0, -72, 680, 150);
        var lesson = card.Object.Add<TutorialActive>();
        card.AddPicture("Badge", Skins.Round(Theme.Orange)).At(Anchor.Left, 22, 2, 84).With(new Throb()).AddIcon(Icons.Hand)
            .Inset(18);
        card.AddText("Grab Zib and drag to fling!", 26, Anchor.Left).Inset(122, 18, 150, 94);
        card.AddParagraph(LookHint, 18, Anchor.Left).Inset(122, 54, 156, 22);
        card.AddTextButton("Got it", Theme.Green, fontSize: 24).At(Anchor.Right, -22, 4, 124, 64).Keys(Key.Enter)
            .OnClick(lesson.END);
        // Reporting and hiding hang on the lesson's OnShowCompleted, not on the button, which just
        // calls END.
        lesson.OnShowCompleted += spawner.DropTutorialDone;
        lesson.OnShowCompleted += () => card.Object.SetActive(false);
    }
}
