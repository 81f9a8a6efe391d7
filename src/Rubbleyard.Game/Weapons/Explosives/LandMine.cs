namespace Rubbleyard.Game.Weapons.Explosives;

/// <summary>An explosive that waits for something to enter its trigger.</summary>
public sealed class LandMine : ExplosiveController
{
    public void OnTriggger() => Explode();
}
