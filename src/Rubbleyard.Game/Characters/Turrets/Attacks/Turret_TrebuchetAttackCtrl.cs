namespace Rubbleyard.Game.Characters.Turrets.Attacks;

/// <summary>An arm that swings a ball at the target, sinks back and is loaded again.</summary>
public sealed class Turret_TrebuchetAttackCtrl : TurretAttackCtrl
{
    private const float SwingSeconds = 0.5f;
    private const float ReturnSeconds = 1;

    /// <summary>The arm. The two poses that it swings between have the same parent.</summary>
    public Transform _trebuchetBodyPart = null!;
    public Transform _posBodyPartInit = null!;
    public Transform _posBodyPartActive = null!;
    public Transform _posBullet = null!;
    public Template _bulletTurretPrefab = null!;

    private Routine? _tweenRotate;

    public BulletTurretCtrl? _bulletTurretSpawned { get => field.IfAlive(); private set; }

    private Pool Balls => field ??= new Pool(_bulletTurretPrefab, _posBullet);

    public override void Init()
    {
        _trebuchetBodyPart.LocalRotation = _posBodyPartInit.LocalRotation;
        Load();
    }

    public override void Attack(Vector3 target)
    {
        Load();
        TurnArm(_posBodyPartActive, SwingSeconds, Ease.InQuad, () => Throw(target));
    }

    /// <summary>Throws at a turret's target, for trying a template out.</summary>
    public void Test(TurretAICtrl turretAICtrl)
    {
        if (turretAICtrl.Target is { } target)
        {
            Attack(target.Transform.Position);
        }
    }

    /// <summary>Spent balls wait in the cup, so that they go when the trebuchet does.</summary>
    internal void TakeBack(BulletTurretCtrl ball)
    {
        Balls.Release(ball.Object);
        ball.Transform.SetParent(_posBullet);
    }

    private void Load()
    {
        if (_bulletTurretSpawned is null)
        {
            _bulletTurretSpawned = Balls.Take(_posBullet.Position, _posBullet.Rotation).Require<BulletTurretCtrl>();
            _bulletTurretSpawned.Owner = this;
            _bulletTurretSpawned.Init();
        }
    }

    private void Throw(Vector3 target)
    {
        _bulletTurretSpawned?.Active(target);
        _bulletTurretSpawned = null;
        TurnArm(_posBodyPartInit, ReturnSeconds, Ease.Linear, Load);
    }

    private void TurnArm(Transform pose, float seconds, Ease ease, Action then)
    {
        _tweenRotate?.Stop();
        _tweenRotate = Tween.TurnLocal(_trebuchetBodyPart, pose.LocalRotation, seconds, ease, then);
    }
}
