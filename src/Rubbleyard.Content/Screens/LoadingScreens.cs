using Rubbleyard.Content.Screens.Art;
using Rubbleyard.Content.Screens.Kit;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core.Flow;
using Rubbleyard.Game.Voxels.Loading;

namespace Rubbleyard.Content.Screens;

/// <summary>The screens that show while the game starts, a scene loads or a map is built.</summary>
public static class LoadingScreens
{
    public static Template Loader { get; } = new("Loading", root =>
    {
        var screen = root.AsCanvas(CanvasOrder.Loading).AddGroup("LoadingScreen").Hidden();
        var (bar, text) = AddProgress(screen, "Build it up. Knock it down.");
        root.Add(new Loading { loader = screen.Object, filledImage = bar, loadingText = text });
    });

    /// <summary>The opening screen and the loading screen are the same one.</summary>
    public static Template LoaderWithOpening { get; } = Loader.Variant("Loading", root =>
    {
        var loading = root.Require<Loading>();
        loading.openLoadObject = loading.loader;
    });

    /// <summary>One to a map. It shows from the start until the map's loader closes it.</summary>
    public static Template BuildProgress { get; } = new("BuildProgress", root =>
    {
        var screen = root.AsCanvas(CanvasOrder.BuildProgress).AddGroup("BuildScreen");
        var (bar, text) = AddProgress(screen, "Stacking things up for you to knock down");
        bar.Fill = 0;
        root.Add(new BuildEnvironmenScreen { loadObject = screen.Object, filledImage = bar, loadingText = text });
    });

    /// <summary>Fills a widget with a progress screen that blocks all input, and returns its bar and its text.</summary>
    private static (Picture Bar, Label Text) AddProgress(Widget screen, string note)
    {
        screen.AddLandscape();
        screen.AddLogo(Anchor.Centre, 120, 1.25f);
        screen.AddCaption(note, 22).At(Anchor.Bottom, 0, 14, 1000, 32);
        var track = screen.AddGroup("Progress").At(Anchor.Bottom, 0, 52, 620, 46);
        return (track.AsBar(Theme.Yellow), track.AddCaption("LOADING ..0%", 22));
    }
}
