/*
 * Keeps at most one weapon in hand and at most one block on show, with the block hiding the
 * weapon. A new weapon goes through TakeInHand, which throws the old one and then lets ApplyWp set
 * the holder, the socket, the ammunition event and the overlay. The event leads to a reload when
 * the count reaches zero. Throwing undoes these steps, and most of them depend on currentWeapone,
 * so the moment it is set or cleared matters.
 */
using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Analytics;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Player.FirstPerson;
using Rubbleyard.Game.Player.Overlays;
using Rubbleyard.Game.Sandbox.Interactions;
using Rubbleyard.Game.Weapons;

namespace Rubbleyard.Game.Player;

/// <summary>The first-person hands: they hold, throw and reload one weapon, or show the next block to place.</summary>
public sealed partial class FreeLookWeaponController : Singleton<FreeLookWeaponController>, IWeaponeHolder
{
    public const string ReloadState = "Reload";
    public const string PlaceState = "place_building";

    private const float ReloadSeconds = 2;
    private const float DefaultWeaponDelay = 1;

    public Template defaultWeapone = null!;
    public Transform RangedPosition = null!;
    public Transform StablePosition = null!;
    public Transform ExplosivePosition = null!;
    public Transform buidingBlockTransform = null!;
    public SceneObject buildingHand = null!;
    public FireArmAim aim = null!;
    public ScopeView scope = null!;
    public Animator armAnimator = null!;
    public float spawmForce = 500;

    public WeaponController? currentWeapone { get; private set; }

    public SceneObject? currentBlock { get; private set; }

    /// <summary>
    /// Set when a reload begins and cleared by a delayed call. While it is set no second reload
    /// starts, and the player's controller starts no attack.
    /// </summary>
    public bool isReload { get; private set; }

    public bool isFireArm => currentWeapone is { attachCategories: WeaponController.AttachCategories.Ranged };

    /// <summary>The held gun, if its ammunition is counted.</summary>
    private GunController? CountedGun =>
        isFireArm && currentWeapone is GunController { armorType: GunController.ArmorType.single } gun ? gun : null;

    /// <summary>
    /// Null when there is no first-person controller or its overlay isn't shown, so each use must
    /// allow for that.
    /// </summary>
    private static FpsControllerInterface? Overlay =>
        CameraFreelookController.Exists ? CameraFreelookController.Instance.controllerInterface : null;

    /// <summary>Hands the player the weapon of a fresh start. Only what the player picks up counts as a pick-up.</summary>
    public void AttachDefaultWp() => TakeInHand(defaultWeapone.Create(Transform.Position, Quaternion.Identity));

    /// <summary>Picks a weapon up, throwing away the one that was held.</summary>
    public void AttachWeapone(SceneObject weapon)
    {
        TakeInHand(weapon);
        var item = weapon.Require<InteractionObject>().objectName;
        GoogleFirebase.instance.TrackingClickButton("TrackingPickupItem", "item_pickup", item);
    }

    /// <summary>
    /// Ignores an object that is null, destroyed or without a WeaponController. It doesn't let go
    /// of a weapon already held, so the hands must be emptied first or the old gun stays
    /// subscribed.
    /// </summary>
    public void ApplyWp(SceneObject? weaponObject)
    {
        if (weaponObject.IfAlive()?.Get<WeaponController>() is not { } weapon)
        {
            return;
        }

        currentWeapone = weapon;
        weapon.holder = this;
        weapon.ApplyFps();
        // A category without a socket leaves the weapon where it is.
        if (SocketFor(weapon.attachCategories) is { } socket)
        {
            weapon.Transform.SetParent(socket, keepWorldPose: false);
            weapon.Transform.SetLocalPose(Vector3.Zero, Quaternion.Identity);
        }

        // CountedGun looks at currentWeapone, so this can only come after the assignment above.
        CountedGun?.OnArmorUpdated += OnArmorUpdated;
        // A weapon taken while a block is on show stays hidden until DisableBuidingBlock.
        weapon.Object.SetActive(currentBlock is null);
        RefreshOverlay();
    }

    public void ThrowWp()
    {
        if (currentWeapone is not { } weapon)
        {
            return;
        }

        // Comes first, while the weapon still has its holder and place in the hand; the local
        // variable keeps it for the steps below.
        WeaponeClear();
        weapon.holder = null;
        weapon.Transform.SetParent(null);
        var view = Camera.Main?.Transform ?? Transform;
        // It may have been hidden behind a block, and must be visible once it leaves the hand.
        weapon.Object.SetActive(true);
        weapon.AppyTps();
        weapon.rb?.Push(view.Forward * spawmForce, PushMode.Force);
        weapon.Release();
    }

    public void WeaponeClear()
    {
        // Must run before currentWeapone is cleared, since CountedGun would then be null and the
        // handler would stay on the thrown gun.
        CountedGun?.OnArmorUpdated -= OnArmorUpdated;
        currentWeapone = null;
        scope.Leave();
        RefreshOverlay();
    }

    public void SetBuildingBlockVisible(Template block)
    {
        scope.Leave();
        currentWeapone?.Object.SetActive(false);
        currentBlock?.Destroy();
        // Created inactive so that the layer is set and the collider is off before the block comes
        // to life in the hand.
        currentBlock = block.CreateInactive(buidingBlockTransform);
        currentBlock.Transform.LocalPosition = Vector3.Zero;
        currentBlock.SetLayerDeep(Layers.HeldWeapon);
        currentBlock.Get<Collider>()?.Enabled = false;
        currentBlock.SetActive(true);
        buildingHand.SetActive(true);
    }

    public void DisableBuidingBlock()
    {
        currentBlock?.Destroy();
        // Cleared at once because other code takes a non-null block to mean building: FireArmAim
        // stops turning and ApplyWp hides new weapons.
        currentBlock = null;
        buildingHand.SetActive(false);
        currentWeapone?.Object.SetActive(true);
    }

    public void OnPlaceBuiding() => armAnimator.Play(PlaceState);

    protected override void OnInitialize() => CallAfter(DefaultWeaponDelay, AttachDefaultWp);

    private void TakeInHand(SceneObject weapon)
    {
        // Throwing comes first, because ApplyWp overwrites currentWeapone.
        ThrowWp();
        ApplyWp(weapon);
    }

    private Transform? SocketFor(WeaponController.AttachCategories category) => category switch
    {
        WeaponController.AttachCategories.Ranged => RangedPosition,
        WeaponController.AttachCategories.Stable => StablePosition,
        WeaponController.AttachCategories.Explosive => ExplosivePosition,
        _ => null,
    };
}
