/*
 * Blasts once on enabling if told to, then turns trigger touches into delayed hits. A touch puts
 * the collider in a queue with its due time, and each frame handles the entries that have come
 * due: first as an ordinary hit, then by ramming the voxel model if that hit found no taker. The
 * set and the queue hold the same colliders and must change together.
 */
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Weapons.Hits;

/// <summary>A lasting danger zone: it blasts when switched on, and keeps hitting what touches its trigger.</summary>
public sealed class RangeCollider : AreaDamage
{
    public float DelayDuration;
    public float explosionRange = 2;
    public bool _doExplosionEnable = true;

    /// <summary>The reach, speed and scale with which a voxel model that has no receiver is rammed.</summary>
    public float power = 1;
    public float veclocity = 100;
    public float collisionScale = 60;

    /// <summary>
    /// Holds what is already waiting, so that repeated stay events don't queue a collider twice.
    /// </summary>
    private readonly HashSet<Collider> m_Colliders_Delay = [];
    private readonly Queue<(Collider Collider, float Time)> due = [];

    public RangeCollider()
    {
        attackLevel = MaterialLevel.brick;
        destructionStrength = 5;
        hitDuration = 0.1f;
        attackForce = 50;
        damage = 500;
    }

    protected override float Range => explosionRange;

    public override void DoExploision() => Blast();

    protected override void OnCreate()
    {
        if (Object.Get<Collider>() is { } trigger)
        {
            trigger.TriggerEntered += Touch;
            trigger.TriggerStayed += Touch;
        }
    }

    protected override void OnEnable()
    {
        if (_doExplosionEnable)
        {
            DoExploision();
        }
    }

    protected override void OnFrame()
    {
        // Looking at the head alone is enough while DelayDuration stays the same, as entries then
        // come due in the order they were added.
        while (due.TryPeek(out var next) && next.Time <= Clock.Now)
        {
            // Removed before the hit, so a collider that stays inside can queue again: with a
            // delay of 0.5, a touch at 10 hits at 10.5 and the next at about 11.
            m_Colliders_Delay.Remove(due.Dequeue().Collider);
            if (next.Collider.IsLive && !Hit(next.Collider))
            {
                Ram(next.Collider);
            }
        }
    }

    protected override void OnDisable()
    {
        m_Colliders_Delay.Clear();
        due.Clear();
    }

    private void Touch(Collider other)
    {
        if (IsLive && m_Colliders_Delay.Add(other))
        {
            due.Enqueue((other, Clock.Now + DelayDuration));
        }
    }

    private void Ram(Collider collider)
    {
        var model = collider.Object.GetInParents<VoxelObject>() ?? collider.Object.GetInChildren<VoxelObject>();
        model?.OnVoxelCollision(veclocity, collider.ClosestBoundsPoint(Transform.Position), power, collisionScale);
    }
}
