using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Weapons.Explosives;

/// <summary>Pulls the bodies in its trigger toward its centre, the harder the farther out they are.</summary>
public sealed class BlackHoleGravityCollision : Component
{
    public float _force = 10;

    protected override void OnCreate() => Object.Require<Collider>().TriggerStayed += Pull;

    private void Pull(Collider other) => other.Body?.Push((Transform.Position - other.Body.Position) * _force, PushMode.Force);
}
