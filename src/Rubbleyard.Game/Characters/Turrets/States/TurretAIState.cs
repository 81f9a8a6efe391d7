namespace Rubbleyard.Game.Characters.Turrets.States;

/// <summary>What a turret is doing at the moment. Every transition makes a new one.</summary>
public abstract class TurretAIState(TurretAICtrl turret)
{
    protected TurretAICtrl turretCtrl => turret;

    public virtual void OnEnter() { }

    /// <summary>Returns the state to go on to, if any.</summary>
    public abstract TurretAIState? OnUpdate();

    public virtual void OnExit() { }
}
