/*
 * Checks the two ways to act on an object: a menu opened for a chosen object, and a take-over
 * button offered when the look ray meets a vehicle. Tests place a weapon beside the player and a
 * stub car straight ahead, then press buttons by their text. Most state is read from the shared
 * InteractionManager, which holds the selection and the ray button. The ray looks at intervals, so
 * a wait of 2.1 seconds is used where a new look must have happened.
 */
using Rubbleyard.Content.Screens.Sandbox;
using Rubbleyard.Content.Templates.Titans;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Engine.Ui.Windows;
using Rubbleyard.Game.Ads;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Events;
using Rubbleyard.Game.Menus.Navigation;
using Rubbleyard.Game.Player;
using Rubbleyard.Game.Sandbox.Interactions;
using Rubbleyard.Game.Sandbox.Interactions.Menus;
using Rubbleyard.Game.Titans;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Lab.Harness;
using Rubbleyard.Tests.Game.Weapons;

namespace Rubbleyard.Tests.Game.Sandbox;

public class InteractionTests : ShootingRange
{
    private static InteractionManager Manager => InteractionManager.Instance;

    /// <summary>
    /// A selected object silences the look ray, even with a car ahead for longer than the interval
    /// between looks. Destroying the pistol must close its menu without passing the selection to
    /// the car.
    /// </summary>
    [Fact]
    public void AMenuKeepsToItsObjectWhateverTheLookRaySeesAndGoesWithIt()
    {
        var pistol = Firearms.Pistol.Create(new Vector3(3, 0.2f, 0), Quaternion.Identity);
        var car = AddCar();
        Host.Play(1);
        Assert.True(Manager.isShowRayInteractive);

        Manager.SetInteractionObject(pistol.Require<InteractionObject>());
        Host.Play(2.1f);
        Assert.False(Manager.isShowRayInteractive);
        Click("Fire");
        Assert.Equal(17, pistol.Require<GunController>().currentArmor);

        pistol.Destroy();
        Host.Step(2);
        Assert.False(Manager.UI.IsLive);
        Assert.Equal(0, car.TimesTaken);
    }

    /// <summary>
    /// The first press comes while the titan is steered: the menu stays open and the pistol has no
    /// holder. After leaving the titan, the same button puts it into the player's hands.
    /// </summary>
    [Fact]
    public void AMenuOpenedWhileSteeringATitanShowsThereAndPickingUpNeedsHands()
    {
        var titan = TitanTemplates.KilnKnight.Create(new Vector3(0, 0, 20), Quaternion.Identity).Require<TitanControllerManager>();
        var pistol = Firearms.Pistol.Create(new Vector3(3, 0.2f, 0), Quaternion.Identity);
        Host.Play(0.8f);
        titan.OnTapped();
        Manager.SetInteractionObject(pistol.Require<InteractionObject>());
        Host.Step();
        Click("Pick up");
        Assert.True(Manager.UI.IsLive);
        Assert.Null(pistol.Require<WeaponController>().holder);

        titan.OutControl();
        Host.Step();
        Click("Pick up");
        Assert.Same(FreeLookWeaponController.Instance, pistol.Require<WeaponController>().holder);
    }

    /// <summary>
    /// Barrel and grenade show the same button. On the barrel a press changes nothing and the menu
    /// stays, while the grenade is taken and its menu closes.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AnExplosiveOffersAPickUpThatOnlyACarriableOneAnswers(bool carriable, bool menuStays)
    {
        var explosive = (carriable ? Explosives.Grenade : Explosives.Barrel).Create(new Vector3(3, 0.2f, 0), Quaternion.Identity);
        Manager.SetInteractionObject(explosive.Require<InteractionObject>());
        Host.Step();
        Click("Pick up");
        Assert.Equal((menuStays, carriable), (Manager.UI.IsLive, explosive.Require<WeaponController>().holder is not null));
    }

    /// <summary>
    /// A true reward flag means the car is locked. With ShouldShowAds on, no reward arrives here,
    /// so the lock, the count and the walking mode stay as they were. With it off, a single press
    /// unlocks and takes over.
    /// </summary>
    [Theory]
    [InlineData(true, 0, ControlMode.FPS)]
    [InlineData(false, 1, ControlMode.Car)]
    public void ALockedVehicleOpensOnlyWhenTheRewardComes(bool adFails, int timesTaken, ControlMode mode)
    {
        var car = AddCar();
        Host.Play(1);
        AdManager.Instance.ShouldShowAds = adFails;
        Click("Take over");
        Assert.Equal((adFails, timesTaken, mode), (car.reward, car.TimesTaken, GameManager.Instance.controlMode));
    }

    [Theory]
    [InlineData(ConstanceKeyword.ATTACK_CLICK)]
    [InlineData(ConstanceKeyword.START_DRAG_OBJECT)]
    public void AnAttackOrADragDropsTheSelectionAndTheNextLookRayOffersAgain(string key)
    {
        var pistol = Firearms.Pistol.Create(new Vector3(3, 0.2f, 0), Quaternion.Identity);
        Manager.SetInteractionObject(pistol.Require<InteractionObject>());
        Host.Step();
        // Closing the menu lets the look ray work again, which is needed for the button to be up
        // when the event comes.
        Manager.UI.ClosePopup();
        var car = AddCar();
        Host.Play(2.1f);
        Assert.True(Manager.isShowRayInteractive);

        // Dispatchers are separate for each payload type, so the event must go out with the type
        // its listener was registered for.
        if (key == ConstanceKeyword.ATTACK_CLICK)
        {
            EventDispatcher<EventData>.DispatchEvent(key, new EventData());
        }
        else
        {
            EventDispatcher<object>.DispatchEvent(key, pistol);
        }

        // The button stands until the next look, and has nothing to take over meanwhile.
        Assert.True(Manager.isShowRayInteractive && Manager.currrentIteractionObject is null && Manager.rayCastInteractive);
        Click("Take over");
        Assert.Equal(0, car.TimesTaken);
        Host.Play(2.1f);
        Assert.Same(car, Manager.currrentIteractionObject);
        Assert.True(UiSystem.ShowsText(car.objectName));
    }

    /// <summary>
    /// The pistol hangs halfway between the player and the car, kinematic so that it does not fall.
    /// The press comes one step later, while the button still shows the earlier look, and must find
    /// that the car is no longer under the crosshair.
    /// </summary>
    [Fact]
    public void APressNeverTakesOverWhatTheCrosshairHasLeftForSomethingElse()
    {
        var car = AddCar();
        Host.Play(2.1f);
        var pistol = Firearms.Pistol.Create(new Vector3(0, 1.6f, 1.5f), Quaternion.Identity);
        pistol.Require<Body>().IsKinematic = true;
        Host.Step();
        Click("Take over");
        Host.Step();

        Assert.Equal((0, ControlMode.FPS), (car.TimesTaken, GameManager.Instance.controlMode));
        Assert.False(Manager.isShowRayInteractive);
        pistol.Destroy();
        Host.Play(2.1f);
        Click("Take over");
        Assert.Equal(1, car.TimesTaken);
    }

    [Fact]
    public void TheLookRayButtonGoesWhenItsVehicleIsWrecked()
    {
        var car = AddCar();
        Host.Play(1);
        // A wreck takes the button down within a tenth of a second, though the car itself is still
        // there.
        car.isAlive = false;
        Host.Play(0.1f);
        Assert.Null(UiSystem.FindVisible("Take over"));
    }

    /// <summary>
    /// Opens the same menu through the navigator instead of the manager. Unlocking and driving are
    /// separate presses here, and Unlock must be gone after the first.
    /// </summary>
    [Fact]
    public void TheMenuAsAWindowUnlocksAndHandsOverAVehicleAndThenCloses()
    {
        var car = AddCar();
        InteractiveMenuPanel? window = null;
        MainNavigationController.Instance.ShowActivities(new ActivityOptions(ActionMenus.Activity.Name)
        {
            Loaded = shown => (window = (InteractiveMenuPanel)shown).UpdateData(car),
        });
        AdManager.Instance.ShouldShowAds = false;
        Player.Tap("Unlock");
        Assert.False(car.reward || Driver.CanPress("Unlock"));
        Player.Tap("Drive");
        Host.Play(1);
        Assert.Equal((1, ControlMode.Car), (car.TimesTaken, GameManager.Instance.controlMode));
        Assert.False(window!.IsOpen);
    }

    /// <summary>
    /// Calls the button directly, without a pointer, so nothing lying over it can catch the press.
    /// A button that is not visible fails the test here.
    /// </summary>
    private static void Click(string button) => UiSystem.FindVisible(button)!.Object.Require<Button>().Click();

    /// <summary>
    /// Stands three metres ahead at the height of the crosshair. The look ray needs the collider to
    /// hit it.
    /// </summary>
    private static Car AddCar()
    {
        var car = At(new Vector3(0, 1.6f, 3), Layers.Vehicle);
        car.Add<SphereCollider>();
        return car.Add(new Car { interact = Interaction.Car, objectName = "Test car" });
    }

    private sealed class Car : InteractionObject
    {
        public int TimesTaken { get; private set; }

        /// <summary>
        /// Counts calls and does nothing else, so the control mode that tests read is set outside
        /// this method.
        /// </summary>
        public override void TakeControl() => TimesTaken++;
    }
}
