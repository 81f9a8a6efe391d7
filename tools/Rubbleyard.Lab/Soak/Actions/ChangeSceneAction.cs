using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Soak.Actions;

/// <summary>Reloads the map or goes home, in the middle of whatever is going on.</summary>
public sealed class ChangeSceneAction : SoakAction
{
    public override float Weight => 0.15f;

    public override bool IsPossible => true;

    public override void Play(Driver player, SeededRandom random)
    {
        player.Tap(random.Value() < 0.5f ? "Home" : "Restart");
        player.Tap("OK");
    }
}
