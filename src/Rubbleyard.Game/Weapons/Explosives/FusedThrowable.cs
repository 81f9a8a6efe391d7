namespace Rubbleyard.Game.Weapons.Explosives;

/// <summary>A throwable that goes off when its fuse has burnt down, or sooner if it has a contact trigger.</summary>
public abstract class FusedThrowable : Throwable
{
    public float exploisionDelay = 2;

    public override void TpsAttackTrigger() => ThrowAndArm();

    public virtual void DoExplosive()
    {
        Log.Info("DoExplosive..");
        IsAvaiable = false;
        CallAfter(exploisionDelay, Active);
    }

    protected override void Arm() => DoExplosive();
}
