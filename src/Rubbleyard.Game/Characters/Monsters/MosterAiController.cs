/*
 * Joins a monster's ragdoll, agent and states. Initialize sets up the agent, the team and the idle
 * state, but isFalling starts out true, so OnLateFrame leaves the state alone until MonsterGetUp,
 * run from OnFrame, calls FallingCompleted. After that the current state is updated in each late
 * frame, and an attacking state calls Attack, which leaves the harm to MonsterBlow. Death stops
 * both the getting up and the state updates.
 */
using Rubbleyard.Engine.Animation.Ragdolls;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters.Ai;
using Rubbleyard.Game.Characters.Monsters.States;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Game.Weapons.Hits;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Characters.Monsters;

/// <summary>
/// The mind of a monster, which roams and strikes whoever it finds. It first wakes when its body gets up from a fall.
/// </summary>
public class MosterAiController : CharacterAiController, IMonster
{
    public const int Team = 101;

    private const float EffectSeconds = 1;
    private const float CorpseSeconds = 10;

    public float moveSpeed = 5;
    public float monsterAttackDuration = 1;
    public float m_attackDistance = 2;
    public Ragdoll ragdoll = null!;
    public Transform? _center;

    public Transform hitPoint = null!;
    public float attackRadius = 2;
    public float destructionStrength;
    public float hitDuration;
    public float attackForce;
    public int damage;
    public MaterialLevel attackLevel;
    public float damageRadius;
    public Template? attackFx;
    public SoundClip? attackSfx;
    public ParticleEmitter[] attackParticals = [];

    public float MinimumWaitTime = 0.3f;
    public float TransitionDuration = 0.85f;
    public LayerSet GroundMask;

    private readonly MonsterGetUp getUp;
    private readonly MonsterBlow blow;

    /// <summary>
    /// Field initializers cannot use this, so the helpers are made here. They keep the monster and
    /// read its fields only when they run, by which time the ragdoll and hit point must be set.
    /// </summary>
    public MosterAiController() => (getUp, blow) = (new(this), new(this));

    public event Action? OnMonsterDeath;

    public Transform Center => _center ?? Transform;

    public bool IsAlive { get; private set; } = true;

    public bool isFalling { get; private set; } = true;

    /// <summary>Its own colliders, which its blows spare.</summary>
    public List<Collider> objectColliders { get; } = [];

    public override Vector3 AimPoint => Center.Position;

    /// <summary>
    /// Built from the fields on each read, so a changed field counts from the next strike.
    /// </summary>
    public HitPower Power => new(destructionStrength, hitDuration, attackForce, damage, attackLevel, damageRadius);

    public override void Initialize()
    {
        agent.Speed = moveSpeed;
        TeamIndex = Team;
        ChangeState(NewIdleState());
        // The check keeps a monster that is already in the census from being listed twice.
        if (SpawnObjectManager.Instance.SpawnedCharacters is var census && !census.Contains(Object))
        {
            census.Add(Object);
        }

        // objectColliders stays empty until this call has run, one step later.
        CallAfter(Clock.StepLength, GetCollider);
    }

    /// <summary>One blow. The harm is done at once, and the effects follow when the swing comes down.</summary>
    public void Attack()
    {
        ragdoll.Animator.Trigger(MonsterAnimation.AttackTrigger);
        // With an attack duration of 1 the effects follow 0.25 seconds after the harm.
        CallAfter(monsterAttackDuration / 4, ShowFx);
        blow.Land();
    }

    public override void Death()
    {
        // A monster dies once: later calls must not raise OnMonsterDeath or trigger the animation
        // again.
        if (!IsAlive)
        {
            return;
        }

        // Cleared before the body goes limp, because OnFrame would otherwise let MonsterGetUp
        // stand the corpse up again.
        IsAlive = false;
        ragdoll.Animator.Trigger(MonsterAnimation.DeadTrigger);
        ragdoll.GoLimp();
        agent.Remove();
        Remove();
        OnMonsterDeath?.Invoke();
        Object.Destroy(CorpseSeconds);
    }

    /// <summary>
    /// The agent is off during a fall, so it does not steer a body that physics is moving.
    /// FallingCompleted is the counterpart that turns it on again.
    /// </summary>
    public void StartFalling() => (isFalling, agent.Enabled) = (true, false);

    public void FallingCompleted() => (isFalling, agent.Enabled) = (false, true);

    public void ShowFx()
    {
        attackFx?.Create(hitPoint.Position, Quaternion.Identity).Destroy(EffectSeconds);
        Array.ForEach(attackParticals, static effect => effect.Play());
        PlayBlowSound();
    }

    /// <summary>
    /// The monster states create each other through this method and NewAttackState, so a subclass
    /// that overrides both keeps its own states through every change.
    /// </summary>
    internal virtual AIState NewIdleState() => new IdleMonster(this);

    internal virtual AIState NewAttackState() => new AttackMonster(this);

    /// <summary>Runs once the body parts have built their meshes and colliders.</summary>
    protected virtual void GetCollider()
    {
        objectColliders.AddRange(Object.GetAllInChildren<Collider>());
        Outline.AddToMeshes(Object);
    }

    protected virtual void PlayBlowSound() => SoundManager.Instance.PlayFXSound(attackSfx);

    protected override void OnFrame()
    {
        if (IsAlive)
        {
            getUp.Run();
        }
    }

    protected override void OnLateFrame()
    {
        if (isFalling || !IsAlive)
        {
            return;
        }

        // It would otherwise glide along while it rises or swings.
        agent.IsHeld = ragdoll.Animator.StateName() != MonsterAnimation.Move;
        // Runs after IsHeld is set, because AttackMonster reads it to decide whether to turn on
        // the spot.
        currentState?.UpdateState(this);
        ragdoll.Animator.SetNumber(MonsterAnimation.Speed, agent.Velocity.Length());
    }
}
