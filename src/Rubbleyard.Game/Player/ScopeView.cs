using Rubbleyard.Game.Core.Events;
using Rubbleyard.Game.Player.FirstPerson;
using Rubbleyard.Game.Sandbox.Hud;
using Rubbleyard.Game.Weapons;

namespace Rubbleyard.Game.Player;

/// <summary>Aiming down the sights: zooms the view and raises the gun, or with a strong scope shows only the scope.</summary>
public sealed class ScopeView : Component
{
    private const float PlainView = 60;
    private const float StrongestOpenSight = 4;
    private const float ZoomSeconds = 0.25f;
    private const float RaiseSeconds = 0.1f;

    public FreeLookWeaponController hands = null!;

    /// <summary>Its local position is where the fire arm goes while sighting.</summary>
    public Transform armPosition = null!;

    private Vector3 startArm;
    private Routine? zooming;
    private Routine? moving;

    public bool isArming { get; private set; }

    public bool activeHub { get; private set; }

    private static CameraFreelookController Player => CameraFreelookController.Instance;

    public void UISightChanged(EventData data)
    {
        if (data.E_Bool)
        {
            ArmStart();
        }
        else
        {
            ArmEnd();
        }
    }

    /// <summary>Ends the view by way of the overlay, so that its sight button follows.</summary>
    public void Leave()
    {
        EventDispatcher<EventData>.DispatchEvent(ConstanceKeyword.FORCE_UNSIGHT, new EventData());
        ArmEnd();
    }

    protected override void OnCreate()
    {
        startArm = hands.aim.Transform.LocalPosition;
        EventDispatcher<EventData>.AddListener(ConstanceKeyword.SIGHT_CHANGED, UISightChanged);
    }

    // The overlay goes when the player takes over something else, and can't end the view then.
    protected override void OnDisable()
    {
        if (!Object.IsDoomed && !Transform.Root.Object.IsDoomed)
        {
            ArmEnd();
        }
    }

    protected override void OnDestroy() =>
        EventDispatcher<EventData>.RemoveListener(ConstanceKeyword.SIGHT_CHANGED, UISightChanged);

    private void ArmStart()
    {
        if (hands.currentWeapone is not GunController gun)
        {
            return;
        }

        isArming = true;
        activeHub = gun.sightRate > StrongestOpenSight;
        Shift(PlainView / gun.sightRate, armPosition.LocalPosition, () => Player.weaponeCamera?.Enabled = !activeHub);
        if (activeHub)
        {
            MainCanvas.Instance.ActiveHub();
        }
    }

    private void ArmEnd()
    {
        if (!isArming || !CameraFreelookController.Exists || !MainCanvas.Exists)
        {
            return;
        }

        isArming = false;
        Shift(PlainView, startArm, null);
        if (activeHub)
        {
            activeHub = false;
            MainCanvas.Instance.DisableHub();
            Player.weaponeCamera?.Enabled = true;
        }
    }

    private void Shift(float fieldOfView, Vector3 arm, Action? armArrived)
    {
        zooming?.Stop();
        moving?.Stop();
        moving = Tween.MoveLocal(hands.aim.Transform, arm, RaiseSeconds, then: armArrived);
        if (Player.fpsCamera is { } camera)
        {
            var from = camera.FieldOfView;
            zooming = Tween.Over(camera, ZoomSeconds, progress => camera.FieldOfView = float.Lerp(from, fieldOfView, progress));
        }
    }
}
