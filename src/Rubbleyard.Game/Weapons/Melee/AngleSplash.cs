/*
 * Resets itself fully on each enabling, because a pooled wave comes back with the scale, body and
 * danger zone of its last flight. Two timers then run it: one switches the danger zone on, the
 * other returns the wave to the pool.
 */
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Weapons.Melee;

/// <summary>A pooled wave that flies straight on and grows. It is harmless in its first second.</summary>
public sealed class AngleSplash : Component
{
    private const float HarmlessSeconds = 1;

    public float _timeDelayDeactive = 10;
    public Body _rigidbody = null!;
    public SceneObject _rangeDamage = null!;

    /// <summary>In the wave's own axes.</summary>
    public Vector3 _velocityInit = Vector3.Forward;
    public Vector3 _scaleInit;
    public Vector3 _scalePlusDirection = Vector3.One;
    public float _scalePlusSpeed = 1;

    private Routine? ending;
    private Routine? arming;

    protected override void OnEnable()
    {
        _rigidbody.IsKinematic = false;
        _rigidbody.Velocity = Transform.Rotation * _velocityInit;
        Transform.LocalScale = _scaleInit;
        _rangeDamage.SetActive(false);
        ending = Tween.After(this, _timeDelayDeactive, End, realTime: true);
        arming = Tween.After(this, HarmlessSeconds, () => _rangeDamage.SetActive(true), realTime: true);
    }

    /// <summary>
    /// With the default direction and speed, each axis gains 1 a second.
    /// </summary>
    protected override void OnFrame() => Transform.LocalScale += _scalePlusDirection * _scalePlusSpeed * Clock.Delta;

    protected override void OnDisable()
    {
        // Timers left over from this flight could otherwise arm or release the wave during its
        // next one.
        ending?.Stop();
        arming?.Stop();
    }

    private void End()
    {
        _rangeDamage.SetActive(false);
        _rigidbody.IsKinematic = true;
        SharedPools.Release(Object);
    }
}
