using Rubbleyard.Content.Maps;
using Rubbleyard.Content.Screens;
using Rubbleyard.Content.Screens.Art;
using Rubbleyard.Content.Screens.Home;
using Rubbleyard.Game.Core.Flow;

namespace Rubbleyard.Content;

/// <summary>The scenes of the game by build index, and the way to start it.</summary>
public static class GameScenes
{
    public static SceneDefinition Entry { get; } = new("Entry", () =>
    {
        AppTemplates.CreatePersistent(opening: true);
        new SceneObject("Starter").Add<ContextScene>();
    });

    public static SceneDefinition Home { get; } = new(Loading.HomeName, () =>
    {
        AppTemplates.SceneServices.Create();
        HomeBackdrop.Build();
    })
    {
        Preparations =
            [() => _ = MapPictures.SkyGarden.Texture, () => _ = MapPictures.Space.Texture, .. HomeBackdrop.Preparations],
    };

    public static IReadOnlyList<SceneDefinition> All { get; } = [Entry, Home, MapScene.Space, MapScene.SkyGarden];

    /// <summary>Puts the entry scene in place. The run's frames do the rest.</summary>
    public static void Launch()
    {
        Stage.Scenes = All;
        Stage.LoadNow(Entry);
    }
}
