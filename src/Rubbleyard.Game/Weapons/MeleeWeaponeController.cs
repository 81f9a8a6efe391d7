using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Game.Weapons.Melee;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Weapons;

/// <summary>A weapon that hits by a timed swing in first person, and by contact otherwise.</summary>
public abstract class MeleeWeaponeController : WeaponController
{
    public const string AttackState = "attack";

    private const float StayImpactSeconds = 2;

    public AttackDetector? attackDetector;
    public Animator? m_animator;
    public SoundClip? attackSoundClip;
    public float attackDistance = 1;
    public LayerSet attackMask;
    public LayerSet fpsHitMask;
    public float destructionStrength;
    public float hitDuration;
    public float attackForce;

    /// <summary>One effect for each <see cref="MaterialLevel"/>; each ends itself.</summary>
    public IReadOnlyList<Template> hitImpacts = [];

    /// <summary>Shown as well when the material is too hard to break.</summary>
    public Template? stayImpact;

    public float deltaAttackDuration { get; protected set; }

    public HitPower Power => new(destructionStrength, hitDuration, attackForce, damage, attackLevel, damageRadius);

    public override void ApplyFps()
    {
        base.ApplyFps();
        deltaAttackDuration = attackDuration;
        m_animator?.Enabled = true;
        SetLoose(false, objectColliders);
        attackDetector?.SetSensing(false);
        Pickupable = false;
    }

    public override void AppyTps()
    {
        base.AppyTps();
        SetLoose(true, objectColliders);
        attackDetector?.SetSensing(true);
        Pickupable = false;
    }

    /// <summary>Lets go, and calls off a swing that has not landed yet: a weapon that has left the hand acts no more.</summary>
    public override void Release()
    {
        CancelCall(FpsCheckHit);
        m_animator?.Enabled = false;
        m_animator?.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        attackDetector?.SetSensing(false);
        base.Release();
        Pickupable = true;
    }

    public override void TpsAttackStart()
    {
        // Releasing a weapon turns its detector's collider off, and a swing needs it again.
        attackDetector?.SetSensing(true);
        attackDetector?.isActive = true;
    }

    public override void TpsAttackEnd() => attackDetector?.isActive = false;

    /// <summary>Starts one first-person swing, which lands after a third of its time.</summary>
    public virtual void Attack()
    {
        deltaAttackDuration = 0;
        if (controlMode == ControlMode.FPS)
        {
            m_animator?.Play(AttackState);
        }

        CallAfter(attackDuration / 3, FpsCheckHit);
    }

    public virtual void FpsCheckHit()
    {
        SoundManager.Instance.PlayFXSound(attackSoundClip);
        HitAhead();
    }

    /// <summary>Hits what a blade has touched.</summary>
    public void OnObjectCut(Collider hitCollider, Vector3 point, Vector3 normal)
    {
        if (!igroneColliders.Contains(hitCollider))
        {
            Deliver(HitOrders.Contact, new Strike(hitCollider, point, normal, Power), normal);
        }
    }

    public virtual void CreatImpactVfx(MaterialLevel level, Vector3 point, Vector3 normal)
    {
        var facing = Quaternion.Facing(normal);
        GetHitImpact(level).Create(point, facing);
        if (attackLevel < level && level != MaterialLevel.human && controlMode == ControlMode.FPS)
        {
            stayImpact?.Create(point, facing).Destroy(StayImpactSeconds);
        }
    }

    public Template GetHitImpact(MaterialLevel level) => hitImpacts[(int)level];

    /// <summary>Hits what lies just ahead of the camera.</summary>
    protected void HitAhead()
    {
        if (Camera.Main?.CentreRay is { } ray && Probe.Ray(ray, attackDistance, out var hit, fpsHitMask)
            && !igroneColliders.Contains(hit.Collider))
        {
            Deliver(HitOrders.Swing, new Strike(hit.Collider, hit.Point, ray.Direction, Power), hit.Normal);
        }
    }

    private void Deliver(HitOrder order, in Strike strike, Vector3 normal)
    {
        if (order.Deliver(strike) is { } material)
        {
            CreatImpactVfx(material, strike.Point, normal);
        }
    }
}
