namespace Rubbleyard.Game.Vehicles.Driving;

/// <summary>Drives like a car: the turn buttons only steer, and the engine is heard while somebody is at the wheel.</summary>
public sealed class KestranoCarController : WheeledController
{
    protected override bool TurnsDrive => false;

    public override void SetupControl()
    {
        base.SetupControl();
        if (IsControlled && useSounds)
        {
            carEngineSound?.Play();
        }
    }

    public void ExitControl()
    {
        if (useSounds)
        {
            carEngineSound?.Stop();
        }
    }
}
