/*
 * Each frame that the weapon is in hand, shifts it against the velocity told by Movement.instance,
 * then checks the mouse for a swing or a throw. The scene must therefore provide a Movement. A
 * throw launches a separate copy of throwingPrefab; this object stays, hidden and with exists
 * false, until a delayed Activate shows it again.
 */
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Demos;

/// <summary>A hand weapon that lags behind its bearer's movement. The left mouse button swings it, the right throws it.</summary>
public sealed class Demo_Weapon : Component
{
    public const string HitTrigger = "Hit";

    private const float ReturnSeconds = 3;

    public float posOffset;
    public float posSmooth;
    public required Camera mainCamera;
    public bool isHitable;
    public float fireCycle;
    public bool isThrowable;
    public Template? throwingPrefab;
    public float throwingForce;
    public float throwingTorque;

    private Animator? ani;
    private float nextTimeToFire;
    private Vector3 defaultPos;
    /// <summary>
    /// Damp takes this by reference and carries it from frame to frame, so it must outlive a single
    /// call.
    /// </summary>
    private Vector3 currentVel;

    /// <summary>False from a throw until the weapon is back in the hand.</summary>
    public bool exists { get; private set; }

    public void Activate() => Show(true);

    protected override void OnStart()
    {
        ani = Object.Get<Animator>();
        // The first swing, too, has to wait a full cycle.
        nextTimeToFire = Clock.Now + fireCycle;
        defaultPos = Transform.LocalPosition;
        exists = true;
    }

    protected override void OnFrame()
    {
        if (!exists)
        {
            return;
        }

        Sway(Movement.instance);
        // Holding the button repeats the swing, with more than fireCycle between one and the next.
        if (isHitable && Clock.Now > nextTimeToFire && UserInput.IsHeld(Key.MouseLeft))
        {
            nextTimeToFire = Clock.Now + fireCycle;
            ani?.Trigger(HitTrigger);
        }

        if (isThrowable && UserInput.WasPressed(Key.MouseRight))
        {
            Throw();
        }
    }

    private void Sway(Movement bearer)
    {
        Vector2 speed = bearer.FindVelRelativeToLook();
        // With posOffset 0.01, a sideways speed of 5 shifts the target by -0.05 in X, and a fall
        // speed of -10 lifts it by 0.1.
        Vector3 target = defaultPos - new Vector3(speed.X, bearer.GetFallSpeed(), speed.Y) * posOffset;
        Transform.LocalPosition = Transform.LocalPosition.Damp(target, ref currentVel, posSmooth, Clock.Delta);
    }

    private void Throw()
    {
        // Without a prefab both pushes are skipped, yet the weapon still vanishes and returns. A
        // prefab that is set must carry a Body.
        Body? thrown = throwingPrefab?.Create(Transform.Position, Transform.Rotation).Require<Body>();
        thrown?.Push(mainCamera.Transform.Forward * throwingForce, PushMode.VelocityChange);
        thrown?.Twist(Dice.InSphere() * throwingTorque, PushMode.VelocityChange);
        Show(false);
        CallAfter(ReturnSeconds, Activate);
    }

    private void Show(bool shown)
    {
        exists = shown;
        // Only the mesh views are switched, not the object; exists is what stops the sway and the
        // input meanwhile.
        Object.GetAllInChildren<MeshView>().ForEach(view => view.Enabled = shown);
    }
}
