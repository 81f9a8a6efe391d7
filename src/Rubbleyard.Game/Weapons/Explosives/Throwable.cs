using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core;

namespace Rubbleyard.Game.Weapons.Explosives;

/// <summary>An explosive that shows its arc while the attack is held, and is thrown and armed when it is let go.</summary>
public abstract class Throwable : ExplosiveController
{
    public DrawTrajectory currentTrajectory = null!;
    public float throwForce = 200;

    public bool ariming { get; private set; }

    private Vector3 ThrowForce => Transform.Forward * throwForce;

    public override void ApplyFps()
    {
        base.ApplyFps();
        SetLoose(false, objectColliders);
    }

    public override void AppyTps()
    {
        base.AppyTps();
        SetLoose(true, objectColliders);
    }

    public override void SetAttack() => ariming |= controlMode != ControlMode.TPS;

    public override void SetUnAttack()
    {
        if (controlMode != ControlMode.TPS)
        {
            ThrowAndArm();
        }
    }

    /// <summary>Every release throws, but only an attack arms.</summary>
    public override void Release()
    {
        ariming = false;
        currentTrajectory.HideTrajectory();
        AppyTps();
        var force = ThrowForce;
        Transform.SetParent(null);

        // The hand hides what it holds while the player builds.
        Object.SetActive(true);
        base.Release();
        rb?.Push(force, PushMode.Force);
    }

    protected override void OnLateFrame()
    {
        if (ariming)
        {
            currentTrajectory.UpdateTrajectory(ThrowForce, rb!, Transform.Position);
        }
    }

    protected abstract void Arm();

    protected void ThrowAndArm()
    {
        var (thrower, arms) = (holder, IsAvaiable || ariming);
        Release();
        if (arms)
        {
            Arm();
        }

        thrower?.WeaponeClear();
    }
}
