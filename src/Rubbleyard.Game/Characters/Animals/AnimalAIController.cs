using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters.Animals.States;

namespace Rubbleyard.Game.Characters.Animals;

/// <summary>
/// The brain of an animal. It needs no navigation: it picks a spot that it can see, and drives its body straight there.
/// </summary>
public sealed class AnimalAIController : Component
{
    private const float ProbeLength = 200;
    private const float GoalProbeHeight = 100;

    /// <summary>Keeps a walker pressed to the ground.</summary>
    private const float WalkerDip = -0.1f;

    public AnimalCtrl _animalCtrl = null!;
    public LayerSet _layerMaskCheckVision;
    public LayerSet _layerMaskGround;
    public string _tagGround = Tags.Ground;
    public float _rangeMoveRandom = 20;
    public float _distanceBrake = 1;
    public float _rotationSpeed = 1;
    public float _heightCheckGround = 1;

    /// <summary>Above the world's origin, whatever the ground does.</summary>
    public float _heightFly = 10;

    /// <summary>The share of its outings that it walks instead of running.</summary>
    public float walkShare;

    public Body Rigidbody { get; set; } = null!;

    public float TimeDelayWait { get; set; } = 3;

    public float TimeDelayFalling { get; set; } = 2;

    public float SpeedRun { get; set; } = 20;

    public float SpeedWalk { get; set; } = 10;

    public bool IsFly { get; set; }

    public TypeStateAnimal TypeStateAnimal { get; set; }

    public AnimalAIState? _currentState { get; private set; }

    public bool _activeAI { get; private set; } = true;

    public float _speed { get; private set; }

    /// <summary>The goal that was picked last.</summary>
    public Vector3 Target { get; private set; }

    private Vector3 Eye => Transform.Position + Vector3.Up;

    public void Init()
    {
        _activeAI = true;
        ChangeState(IsFly ? new AnimalIdleState(this) : new AnimalFallingState(this));
    }

    public void ChangeState(AnimalAIState? newState)
    {
        _currentState?.OnExit();
        _currentState = newState;
        newState?.OnEnter();
    }

    public void ActiveAI() => _activeAI = true;

    public void DeactiveAI()
    {
        _activeAI = false;
        StopMove();
    }

    public void Death()
    {
        ChangeState(null);
        StopMove();
    }

    public void PlayAnimation(string nameState) => _animalCtrl.PLayAnimation(nameState);

    public void SetSpeedAgent(float speed) => _speed = speed;

    public void StopMove() => Rigidbody.Velocity = Vector3.Zero;

    /// <summary>Heads for a point during this frame, and tells whether it has arrived.</summary>
    public bool GoTo(Vector3 target, Action? onDestinationReach)
    {
        var direction = (target - Transform.Position).Unit;
        Rigidbody.Velocity = (IsFly ? direction : direction with { Y = WalkerDip }) * _speed;
        RotateToTarget(target);
        if (target.DistanceTo(Transform.Position) > _distanceBrake)
        {
            return false;
        }

        StopMove();
        onDestinationReach?.Invoke();
        return true;
    }

    public void RotateToTarget(Vector3 target)
    {
        if ((target - Transform.Position).Flat.Unit is var way && way != Vector3.Zero)
        {
            float wanted = Quaternion.Facing(way).Angles.Y;
            float heading = Scalar.MixAngle(Rigidbody.Rotation.Angles.Y, wanted, Clock.Delta * _rotationSpeed);
            Rigidbody.Rotation = Quaternion.FromAngles(0, heading, 0);
        }
    }

    /// <summary>Tries one random goal, and tells whether it lies over ground and in sight.</summary>
    public bool GetTarget()
    {
        var offset = Dice.Direction().Flat * Dice.Range(_rangeMoveRandom / 2, _rangeMoveRandom);
        if (!FindGroundBelow((Transform.Position + offset) with { Y = GoalProbeHeight }, out var ground))
        {
            return false;
        }

        Target = IsFly ? ground with { Y = _heightFly } : ground;
        return CanVisionToTarget();
    }

    public bool CanVisionToTarget() => !Probe.Line(Eye, Target + Vector3.Up, out _, _layerMaskCheckVision);

    public bool OnGround() => FindGroundBelow(Eye, out var ground) && ground.DistanceTo(Transform.Position) <= _heightCheckGround;

    protected override void OnFrame()
    {
        if (_activeAI && _currentState?.OnUpdate() is { } next && next != _currentState)
        {
            ChangeState(next);
        }
    }

    private bool FindGroundBelow(Vector3 point, out Vector3 ground)
    {
        bool isFound = Probe.Ray(new Ray(point, Vector3.Down), ProbeLength, out var hit, _layerMaskGround);
        ground = hit.Point;
        return isFound && hit.Collider.Object.Tag == _tagGround;
    }
}
