namespace Rubbleyard.Game.Core.Flow;

/// <summary>An entry-scene starter that goes home behind the loading screen when it is told to.</summary>
public sealed class SplashScene : Component
{
    public void LoadConfigDone() => Loading.Instance.LoadScene(Loading.HomeIndex);
}
