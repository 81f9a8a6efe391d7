using Rubbleyard.Content;
using Rubbleyard.Content.Screens;

namespace Rubbleyard.Lab.Harness;

/// <summary>The short way into a scene, past the opening bar, the home screen and the tutorial.</summary>
public static class GameStart
{
    /// <summary>Creates what outlives scenes, as a launch would, and loads the scene into a run that is still empty.</summary>
    public static void Enter(SceneDefinition scene)
    {
        Stage.Scenes = GameScenes.All;
        Stage.LoadNow(new SceneDefinition("Start", () => AppTemplates.CreatePersistent()));
        Stage.LoadNow(scene);
    }
}
