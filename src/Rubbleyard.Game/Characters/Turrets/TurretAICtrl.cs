/*
 * Runs the turret's states and aims its head. Each frame the current state acts first; then the
 * target is dropped if it is dead or out of range, or else the head turns toward it. The idle
 * state picks a target through FindTarget, and the attack state shoots through Fire. Aiming and
 * firing meet in FinishLookAtTarget, which Aim writes and the attack state reads on a later frame.
 * OnStart calls Init, so the weapon and the voxel object must be set by then. Once IsAlive is
 * false the states still run, but nothing aims or fires.
 */
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Game.Characters.Monsters;
using Rubbleyard.Game.Characters.Turrets.Attacks;
using Rubbleyard.Game.Characters.Turrets.States;
using Rubbleyard.Game.Sandbox.Spawning;
using Rubbleyard.Game.Voxels;

namespace Rubbleyard.Game.Characters.Turrets;

/// <summary>
/// The brain of a turret: it turns its head to the nearest monster, and stops for good once it is shot to pieces.
/// </summary>
public sealed class TurretAICtrl : Component
{
    private const float GreatestLean = 30;
    private const float TurnRate = 5;
    private const float AimTolerance = 10;

    /// <summary>
    /// The turret dies when the reported number falls to this value or below: 0.85 leaves it
    /// working, 0.8 ends it.
    /// </summary>
    public float destroyThreshold = 0.8f;

    /// <summary>Keeps the head level.</summary>
    public bool _clampRotation;
    public VoxelObject mainVoxelObject = null!;
    public ParticleEmitter?[] destroyedEffects = [];
    public SoundSource? destroySound;

    /// <summary>The weapon has been told to attack.</summary>
    public event Action? Fired;

    public float MinRange { get; set; } = 5;

    public float MaxRange { get; set; } = 15;

    public float AttackCooldown { get; set; } = 2;

    public Transform? HeadTurret { get; set; }

    public TurretAttackCtrl TurretAttackCtrl { get; set; } = null!;

    /// <summary>Where the line of sight to a monster starts.</summary>
    public Transform PosShot { get; set; } = null!;

    /// <summary>
    /// The layers that the line of sight meets: that of a <see cref="MonsterCenter"/>, and whatever gives cover.
    /// </summary>
    public LayerSet LayerTarget { get; set; }

    public TurretAIState? currentState { get; private set; }

    public IMonster? Target { get => field.IfAlive(); private set; }

    public bool IsAlive { get; private set; }

    public bool FinishLookAtTarget { get; private set; }

    public void Init()
    {
        TurretAttackCtrl.Init();
        ChangeState(new TurretIdleState(this));
        IsAlive = true;
        mainVoxelObject.destroyDestructionPercentage = true;
        // Assigned rather than added, so a second Init doesn't make one report arrive twice.
        mainVoxelObject.onDestructionPercentage = VoxelObjectDestruction;
        FinishLookAtTarget = false;
    }

    /// <summary>
    /// The new state is stored before its OnEnter runs, because OnEnter may itself change the state
    /// again; storing it afterwards would undo that inner change.
    /// </summary>
    public void ChangeState(TurretAIState newState)
    {
        currentState?.OnExit();
        currentState = newState;
        newState.OnEnter();
    }

    /// <summary>Only the nearest living monster counts, so one that is too close hides the others.</summary>
    public IMonster? FindTarget()
    {
        var (nearest, least) = (default(IMonster), float.MaxValue);
        foreach (var character in SpawnObjectManager.Instance.SpawnedCharacters)
        {
            // The strict comparison keeps the first of two monsters that are equally far away.
            if (character.IsActive && character.Get<IMonster>() is { IsAlive: true } monster && DistanceTo(monster) < least)
            {
                (nearest, least) = (monster, DistanceTo(monster));
            }
        }

        // The result also replaces the old target, with null if need be. With a range of 5 to 15,
        // monsters at 3 and 8 give null, since only the one at 3 is tested.
        return Target = nearest is not null && IsInRange(nearest, MinRange, MaxRange) ? nearest : null;
    }

    /// <summary>
    /// Both ends count as in range, so 5 and 15 pass with the default limits.
    /// </summary>
    public bool IsInRange(IMonster target, float minRange, float maxRange) =>
        DistanceTo(target) is var distance && distance >= minRange && distance <= maxRange;

    /// <summary>Whether it leans too far to work, whichever way.</summary>
    public bool OutRotation() => IsSteep(Transform.Angles.X) || IsSteep(Transform.Angles.Z);

    public void VoxelObjectDestruction(Vector3 pos, float strength, float percentange)
    {
        if (IsAlive && percentange <= destroyThreshold)
        {
            // Cleared first, so that further reports of damage can't start the destruction again.
            IsAlive = false;
            OnObjectDestroyed();
        }
    }

    public void OnObjectDestroyed()
    {
        // The wreck stays for a random time between 5 and 30 seconds, measured in real time.
        Tween.After(Object, Dice.Range(5, 30), Object.Destroy, realTime: true);
        Array.ForEach(destroyedEffects, static effect => effect.IfAlive()?.Play());
        destroySound?.Play();
    }

    internal void Fire(Vector3 target)
    {
        TurretAttackCtrl.Attack(target);
        Fired?.Invoke();
    }

    protected override void OnStart() => Init();

    protected override void OnFrame()
    {
        // Runs before the aiming below, so a target found here is already being aimed at in the
        // same frame.
        if (currentState?.OnUpdate() is { } next && next != currentState)
        {
            ChangeState(next);
        }

        if (Target is not { IsAlive: true } target || HeadTurret.IsGone() || !IsInRange(target, MinRange, MaxRange))
        {
            Target = null;
        }
        else if (IsAlive && !OutRotation())
        {
            Aim(HeadTurret, target);
        }
    }

    /// <summary>
    /// The sign is dropped, so a lean of 31 degrees counts as steep either way, while exactly 30
    /// doesn't.
    /// </summary>
    private static bool IsSteep(float angle) => MathF.Abs(Scalar.Turn(0, angle)) > GreatestLean;

    private float DistanceTo(IMonster monster) => monster.Transform.Position.DistanceTo(Transform.Position);

    private void Aim(Transform head, IMonster target)
    {
        // With the head's own height as the aim height the direction has no vertical part, which
        // keeps the head level.
        var aimPoint = target.Transform.Position with { Y = (_clampRotation ? head : target.Center).Position.Y };
        var wanted = Quaternion.Facing(aimPoint - head.Position);
        // Covers a share of the angle that is left, so the turn slows as it closes in: a frame of
        // 0.02 s covers 0.02 * 5, a tenth.
        head.Rotation = Quaternion.Mix(head.Rotation, wanted, Clock.Delta * TurnRate);
        FinishLookAtTarget = head.Rotation.AngleTo(wanted) <= AimTolerance;
    }
}
