namespace Rubbleyard.Game.Core.Flow;

/// <summary>The entry-scene starter that goes home at once, while the opening bar covers the change.</summary>
public sealed class ContextScene : Component
{
    protected override void OnCreate()
    {
        Stage.Load(Stage.IndexOf(Loading.HomeName));
        Log.Info("The tracking authorization status is left alone on this platform.");
    }
}
