using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters.Ai;
using Rubbleyard.Game.Characters.Humans.States;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Events;
using Rubbleyard.Game.Weapons;

namespace Rubbleyard.Game.Characters.Humans;

/// <summary>The mind of a human: it stands or roams in peace, and in battle arms itself and fights every other team.</summary>
public sealed class HumanAiController : CharacterAiController
{
    private const float UnarmedReach = 2;
    private const float WeaponReach = 10;

    private readonly List<Collider> nearby = [];

    public RagdollDrag ragdollFilter => field ??= Object.Require<RagdollDrag>();

    public TPSWeaponeController tpsWpControler => ragdollFilter.m_tpsweaponeController;

    public override bool isAlive => ragdollFilter.IsAlive() && ragdollFilter.isAlive;

    public override Vector3 AimPoint => ragdollFilter.toDrag.Limbs[1].Body.WorldCenterOfMass;

    public float attackDistance => tpsWpControler.currentWeapone switch
    {
        null => UnarmedReach,
        MeleeWeaponeController { attachCategories: WeaponController.AttachCategories.Stable } melee => melee.attackDistance,
        _ => WeaponReach,
    };

    /// <summary>How long one attack lasts, in seconds.</summary>
    public float attackWaiting =>
        tpsWpControler.currentWeapone is { } weapon ? weapon.attackDuration + weapon.tpsPreparingTime + 0.25f : 1;

    public override void Initialize()
    {
        base.Initialize();
        SetFighting(GameManager.Instance.isBattle);
    }

    public override void TakeControl()
    {
        ChangeState(new HumanFreeState(this));
        agent.Enabled = false;
    }

    /// <summary>
    /// Hands the agent back before the state is chosen: the take-over switched it off, and only the free state would have
    /// switched it on again. A member of the crowd passes through that state to roaming, so in battle it would stand for good.
    /// </summary>
    public override void RealseControl()
    {
        agent.Enabled = true;
        SetFighting(GameManager.Instance.isBattle);
    }

    public override void BattleChange(EventData data)
    {
        if (!ragdollFilter.isControlling)
        {
            SetFighting(data.E_Bool);
        }
    }

    /// <summary>The nearest weapon that lies free and that a computer-controlled human can use.</summary>
    public WeaponController? FindWeaponeInrange()
    {
        var (nearest, least) = (default(WeaponController), float.MaxValue);
        Probe.OverlapSphere(Transform.Position, enemyDetectDistace, nearby, LayerSet.Of(Layers.Weapon));
        foreach (var collider in nearby)
        {
            var root = collider.Transform.Root;
            float distance = root.Position.DistanceTo(Transform.Position);
            if (distance < least && root.Object.Tag == Tags.Weapon
                && root.Object.Get<IBotPickup>() is WeaponController { holder: null } weapon)
            {
                (nearest, least) = (weapon, distance);
            }
        }

        return nearest;
    }

    protected override void OnLateFrame()
    {
        // A corpse lies for good, so this comes before the wait for a fallen body to rise.
        if (!ragdollFilter.isAlive)
        {
            agent.Remove();
            Remove();
            return;
        }

        agent.IsHeld = !ragdollFilter.IsOnItsFeet;
        if (ragdollFilter.isReady)
        {
            return;
        }

        if (!agent.IsHeld && (currentState is HumanFreeState || agent.IsOnSurface))
        {
            currentState?.UpdateState(this);
        }

        if (agent.Enabled)
        {
            ragdollFilter.SetCharacterMovingSpeed(agent.Velocity.Length());
        }
    }

    private void SetFighting(bool fights) => ChangeState(fights ? new HumanChaseState(this) : new HumanFreeState(this));
}
