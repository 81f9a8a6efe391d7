/*
 * Relays the trigger events of its object's collider to LaserSword, which switches that collider
 * with the blade through Enable. It also puts the object on the layer by which one blade
 * recognises another.
 */
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Weapons.Corvantis;

/// <summary>Sits on a blade's trigger, and passes on what that touches.</summary>
public sealed class LaserCollider : Component
{
    public event CollisionDelegate? OnCollEnter;

    public event CollisionDelegate? OnCollStay;

    public event CollisionDelegate? OnCollExit;

    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    public Collider collider => field ??= Object.Require<Collider>();

    public bool Enable
    {
        get => collider.Enabled;
        set => collider.Enabled = value;
    }

    protected override void OnCreate()
    {
        Object.Layer = Layers.LaserSword;
        collider.TriggerEntered += other => OnCollEnter?.Invoke(other);
        collider.TriggerStayed += other => OnCollStay?.Invoke(other);
        collider.TriggerExited += other => OnCollExit?.Invoke(other);
    }
}
