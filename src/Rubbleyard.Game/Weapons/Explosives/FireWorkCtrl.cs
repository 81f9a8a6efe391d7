namespace Rubbleyard.Game.Weapons.Explosives;

/// <summary>A throwable that bursts in the air, or on whatever it meets first.</summary>
public sealed class FireWorkCtrl : FusedThrowable
{
    public FireworkTrigger _fireworkTrigger = null!;

    public override void DoExplosive()
    {
        _fireworkTrigger.Actived = true;
        CancelCall(Active);
        base.DoExplosive();
    }
}
