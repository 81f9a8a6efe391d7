using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Weapons.Projectiles;

/// <summary>The energy cannon's pooled ball, which turns dangerous once it is clear of the gunner.</summary>
public sealed class BFG9000_Bullet : Component
{
    public Body _rigidbody = null!;
    public SceneObject _rangeDamage = null!;
    public float _delayOnRangeDamage = 1;
    public float _delayDeInit = 10;

    private Routine? arming;
    private Routine? ending;

    public void Init(Vector3 force)
    {
        CancelTimers();
        _rigidbody.Velocity = force;
        _rangeDamage.SetActive(false);
        arming = Tween.After(this, _delayOnRangeDamage, () => _rangeDamage.SetActive(true), realTime: true);
        ending = Tween.After(this, _delayDeInit, DeInit, realTime: true);
    }

    public void DeInit()
    {
        CancelTimers();

        // Left on, it would blast at the muzzle when the ball is next taken out.
        _rangeDamage.SetActive(false);
        SharedPools.Release(Object);
    }

    private void CancelTimers()
    {
        arming?.Stop();
        ending?.Stop();
    }
}
