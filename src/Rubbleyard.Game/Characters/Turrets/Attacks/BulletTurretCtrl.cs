using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Characters.Turrets.Attacks;

/// <summary>A trebuchet's ball, which is used again after each throw.</summary>
public sealed class BulletTurretCtrl : Component
{
    private const float RestSeconds = 1;

    public Body _rigidbody = null!;

    /// <summary>At 1 the ball comes down on its target a second after the throw.</summary>
    public float _forcePlus = 1.5f;

    private Routine? _tweenDelay;
    private bool isFlying;

    /// <summary>The thrown ball has met something, at this point.</summary>
    public event Action<Vector3>? Landed;

    internal Turret_TrebuchetAttackCtrl? Owner { get; set; }

    /// <summary>The impulse that carries a mass to the target in one second.</summary>
    public static Vector3 CalculateInitialForce(Vector3 startPos, Vector3 targetPos, float mass, float gravity) =>
        Lob(targetPos - startPos, 1, gravity) * mass;

    /// <summary>The impulse that meets a moving target, crossing the ground at the given speed.</summary>
    public static Vector3 CalculateInitialForce(
        Vector3 startPos, Vector3 targetPos, Vector3 targetVelocity, float mass, float projectileSpeed, float gravity)
    {
        float seconds = (targetPos - startPos).Flat.Length() / projectileSpeed;
        return Lob(targetPos + targetVelocity * seconds - startPos, seconds, gravity) * mass;
    }

    public void Init()
    {
        Object.SetActive(true);
        _rigidbody.IsKinematic = true;
        _rigidbody.Group = Object.Parent?.GetInParents<Body>()?.Group;
        Object.Require<Collider>().Enabled = false;
    }

    public void Active(Vector3 targetPos)
    {
        Transform.SetParent(null);
        Object.SetActive(true);
        Object.Require<Collider>().Enabled = isFlying = true;
        _rigidbody.IsKinematic = false;
        _rigidbody.Velocity = Vector3.Zero;
        var impulse = CalculateInitialForce(Transform.Position, targetPos, _rigidbody.Mass, -Simulation.Gravity.Y);
        _rigidbody.Push(impulse * _forcePlus, PushMode.Impulse);
    }

    public void Deactive()
    {
        _tweenDelay?.Stop();
        _tweenDelay = Tween.After(this, RestSeconds, Return, realTime: true);
    }

    protected override void OnCreate() => _rigidbody.ContactBegan += Land;

    private static Vector3 Lob(Vector3 offset, float seconds, float gravity) =>
        offset / seconds + Vector3.Up * (gravity * seconds / 2);

    private void Land(Contact contact)
    {
        if (isFlying)
        {
            isFlying = false;
            Deactive();
            Landed?.Invoke(contact.Point);
        }
    }

    private void Return()
    {
        if (Owner.IsAlive())
        {
            Owner.TakeBack(this);
        }
        else
        {
            Object.Destroy();
        }
    }
}
