using Rubbleyard.Engine.Navigation;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Events;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Game.Characters.Ai;

/// <summary>What the minds of humans and monsters share: a state, a navigation agent and an eye for enemies.</summary>
public abstract class CharacterAiController : Actor
{
    /// <summary>Belongs to the roaming crowd.</summary>
    public bool isAutoSpawn;

    /// <summary>How far it looks for enemies, and a human also for weapons.</summary>
    public float enemyDetectDistace = 10;

    public AIState? currentState { get; private set; }

    public NavAgent agent => field ??= Object.Require<NavAgent>();

    /// <summary>A walkable point near a place; the world's origin when there is none.</summary>
    public static Vector3 GetNearTargetPoint(Vector3 targetPos, float radius) =>
        NavSurface.Nearest(targetPos + Dice.InSphere() * radius, radius) ?? Vector3.Zero;

    public virtual void TakeControl() { }

    public virtual void RealseControl() { }

    public virtual void BattleChange(EventData data) { }

    public virtual void Initialize()
    {
        TeamIndex = Dice.Range(0, 100);
        EventDispatcher<EventData>.AddListener(GameManager.BATTLE_CHANGE, BattleChange);
    }

    public virtual void Death() { }

    public virtual void FootStep() { }

    public void ChangeState(AIState newState)
    {
        currentState?.ExitState(this);
        currentState = newState;
        newState.EnterState(this);
    }

    /// <summary>The nearest living enemy in range. Of equally near ones the earliest spawned wins, and the player last.</summary>
    public Actor? FindTarget()
    {
        (Actor? Actor, float Distance) nearest = (null, enemyDetectDistace);
        foreach (var character in SpawnObjectManager.Instance.SpawnedCharacters)
        {
            if (character.IfAlive() is { IsActive: true, Tag: Tags.Character })
            {
                Consider(character, ref nearest);
            }
        }

        if (GameManager.Instance.freelookController.IfAlive()?.Object is { IsActive: true } player)
        {
            Consider(player, ref nearest);
        }

        return nearest.Actor;
    }

    public Vector3 RandomNavmeshLocation(float radius) => GetNearTargetPoint(Transform.Position, radius);

    public bool IsValidDestinatin(Vector3 pos) => agent.CanReach(pos);

    public void WalkTo(Vector3 destination)
    {
        agent.IsStopped = false;
        agent.SetDestination(destination);
    }

    public void SetRotation(Vector3 targetLook)
    {
        if ((targetLook - Transform.Position).Flat.Unit is var direction && direction != Vector3.Zero)
        {
            Transform.Rotation = Quaternion.Facing(direction);
        }
    }

    protected override void OnStart() => Initialize();

    protected override void OnDestroy() => EventDispatcher<EventData>.RemoveListener(GameManager.BATTLE_CHANGE, BattleChange);

    private void Consider(SceneObject candidate, ref (Actor? Actor, float Distance) nearest)
    {
        float distance = candidate.Transform.Position.DistanceTo(Transform.Position);
        if (distance < nearest.Distance && candidate.Get<Actor>() is { isAlive: true } actor && actor.TeamIndex != TeamIndex)
        {
            nearest = (actor, distance);
        }
    }
}
