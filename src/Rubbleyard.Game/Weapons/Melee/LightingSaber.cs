using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Weapons.Corvantis;

namespace Rubbleyard.Game.Weapons.Melee;

/// <summary>A hilt with laser blades, which light when it is taken and go out when it is let go.</summary>
public sealed class LightingSaber : SwungWeapon
{
    public LaserSword[] las = [];

    /// <summary>Whether a hand or a finger holds it.</summary>
    public bool IsWielded => holder is not null || rb is { IsHeld: true };

    public override void ApplyFps()
    {
        base.ApplyFps();
        Ignite();
    }

    public override void AppyTps()
    {
        base.AppyTps();
        Ignite();
    }

    public override void Holding()
    {
        base.Holding();
        Ignite();
    }

    public override void Release()
    {
        base.Release();
        Array.ForEach(las, static blade => blade.Disable());
    }

    /// <summary>Cuts what a blade has entered. In first person the swing does that instead.</summary>
    public void OnSwordTrigger(Collider other)
    {
        if (controlMode != ControlMode.FPS && attackMask.Has(other.Object.Layer))
        {
            OnObjectCut(other, other.ClosestBoundsPoint(Transform.Position), Transform.Forward);
        }
    }

    private void Ignite() => Array.ForEach(las, static blade => blade.Enable());
}
