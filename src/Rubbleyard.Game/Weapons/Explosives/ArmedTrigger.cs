using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Weapons.Explosives;

/// <summary>Once armed, sets its explosive off at the next collision.</summary>
public abstract class ArmedTrigger<T> : Component
    where T : ExplosiveController
{
    public T _controller = null!;

    public bool Actived { get; set; }

    protected override void OnCreate() => Object.Require<Body>().ContactBegan += _ =>
    {
        if (Actived)
        {
            _controller.Active();
        }
    };
}
