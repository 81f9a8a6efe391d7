namespace Rubbleyard.Game.Weapons.Explosives;

/// <summary>A blast that outlives its bomb and then removes itself.</summary>
public class ExplosionCtrl : Component
{
    public float _timeDestroy;

    private Routine? _tweenDelayDestroy;

    public virtual void Active()
    {
        _tweenDelayDestroy?.Stop();
        _tweenDelayDestroy = Tween.After(this, _timeDestroy, Object.Destroy, realTime: true);
    }
}
