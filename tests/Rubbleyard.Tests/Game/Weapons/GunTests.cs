/*
 * Checks firearms from shot to impact, along with ammunition, reloading, the scope and the reuse
 * of projectiles. Guns are mostly held by the player through Hold, and the state they share with
 * the hands, the overlay and the camera is read after playing some time. Walls are voxel models
 * that remember the strength and point of their last hit, which tells whether a shot arrived and
 * where.
 */
using Rubbleyard.Content.Spawnables;
using Rubbleyard.Content.Templates.Player;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Player.FirstPerson;
using Rubbleyard.Game.Player.Overlays;
using Rubbleyard.Game.Sandbox.Hud;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Game.Weapons.Firearms;
using Rubbleyard.Game.Weapons.Projectiles;
using Rubbleyard.Lab.Harness;
using Rubbleyard.Voxels;

namespace Rubbleyard.Tests.Game.Weapons;

public class GunTests : ShootingRange
{
    private static readonly Vector3 Eyes = new(0, PlayerTemplates.EyeHeight, 0);

    private static FpsControllerInterface Overlay => CameraFreelookController.Instance.controllerInterface!;

    /// <summary>
    /// At 3000 units a second a bullet covers more than a wall's thickness in one step, so testing
    /// only where it stands would miss both walls. At 20 it needs over half a second, long enough
    /// for the gun to be gone before impact.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(3000)]
    public void ABulletStopsAtTheFirstWallAtAnySpeedAndOutlivesItsGun(float speed)
    {
        var start = new Vector3(10, 5, 0);
        var near = AddModel(start + Vector3.Forward * 12, MaterialLevel.tree);
        var far = AddModel(start + Vector3.Forward * 14, MaterialLevel.tree);
        var gun = Firearms.Pistol.Create(start, Quaternion.Identity).Require<RifleController>();
        gun.ProjectilePrefab = Ammunition.Bullet.Variant("Bullet", bullet => bullet.Require<ProjectileBase>().Speed = speed);

        gun.Shot();
        gun.Object.Destroy();
        Host.Play(1);

        Assert.Equal((gun.destructionStrength, 0), (near.last_strength, far.last_strength));
        // The wall's centre is 12 ahead and its face half a unit nearer, so the hit must be
        // recorded on the surface.
        Assert.Equal(11.5f, near.last_Point.Z, 0.02f);
    }

    [Fact]
    public void OnlyWhatIsCloseInTheSightsNowIsHitAtOnce()
    {
        var gun = Hold<GunController>(Firearms.Pistol);
        var wall = AddModel(Eyes + Vector3.Forward, MaterialLevel.tree);
        gun.Shot();
        // No step has been played since the shot, so the hit cannot have come from a projectile in
        // flight.
        Assert.Equal(0.5f, wall.last_Point.Z, 0.02f);

        Hands.Transform.Angles = new Vector3(0, 180, 0);
        Host.Step(2);
        // A strength of its own tells this shot from the first, which has already marked the wall
        // now behind the player.
        gun.destructionStrength = 77;
        gun.Shot();
        Host.Step(2);
        Assert.NotEqual(77, wall.last_strength);
        Assert.NotNull(Stage.Find<ProjectileBase>());
        Assert.Equal(1000, Health.currentHealth);
    }

    [Theory]
    [InlineData("Pistol", 0)]
    [InlineData("RocketLauncher", 0)]
    [InlineData("Shotgun", -2)]
    [InlineData("Sniper", -2)]
    public void AnEmptyGunShowsZeroAndIsFullTwoSecondsLater(string name, int lowest)
    {
        // With one round and 0.49 seconds a shot, the 1.2 seconds of fire below hold three shots.
        // Guns that go on firing while empty reach 1 - 3 = -2, the others stop at 0, and the
        // overlay shows "0" for both.
        var gun = Hold<GunController>(Catalogue.Entries.First(entry => entry.Name == name).spawnObject);
        (gun.maxArmor, gun.shotDuration) = (1, 0.49f);
        gun.ResetArmor();
        Host.Play(0.5f);

        gun.SetAttack();
        Host.Play(1.2f);
        gun.SetUnAttack();
        Assert.Equal((lowest, "0", true), (gun.currentArmor, Overlay.armor.Text, Hands.isReload));

        // This makes 2.1 seconds since the first shot emptied the gun, so the reload must run from
        // that shot and not from the release of the trigger.
        Host.Play(0.9f);
        Assert.Equal((1, "1", false), (gun.currentArmor, Overlay.armor.Text, Hands.isReload));
    }

    [Fact]
    public void AGunThrownInMidReloadStaysEmptyAndADestroyedOneLeavesTheHand()
    {
        var thrown = Hold<GunController>(Firearms.Pistol);
        thrown.Shot();
        Hands.ForceReload();
        Hands.ThrowWp();
        Host.Play(2.1f);
        // The reload had begun before the throw and would be over by now, so the missing round
        // shows that throwing cancels it.
        Assert.Equal((thrown.maxArmor - 1, false), (thrown.currentArmor, Hands.isReload));
        Assert.InRange(thrown.Transform.Position.Z, 1.5f, 8);

        Hold<GunController>(Firearms.Rifle).Object.Destroy();
        Host.Step();
        Assert.Null(Hands.currentWeapone);
        Assert.False(Overlay.armorFrameObject.IsActive);
    }

    [Fact]
    public void TheScopeClosesWhenBuildingBeginsAndAMapThatEndsBehindItLeavesNoTrace()
    {
        Hold<SniperController>(Firearms.Sniper);
        Player.Tap("Sight");
        Player.Press(Key.B);
        Host.Play(0.3f);
        Assert.Equal((60, false), (Camera.Main!.FieldOfView, MainCanvas.Instance.sniperHub.IsLive));

        Player.Press(Key.B);
        Player.Tap("Sight");
        Assert.True(Hands.scope.activeHub);
        // The map is replaced while the scope is open. If the old state stayed, the next tap would
        // close the scope instead of opening it, or would narrow a view that is narrow already.
        Stage.LoadNow(TestGround.Scene());
        Host.Play(1.1f);
        Player.Tap("Sight");
        Host.Play(0.3f);
        Assert.Equal(60 / ((GunController)Hands.currentWeapone!).sightRate, Camera.Main.FieldOfView, 0.01f);
    }

    [Fact]
    public void AReusedEnergyBallIsHarmlessAtTheMuzzle()
    {
        var gun = Hold<GunController>(HeavyGuns.EnergyCannon);
        gun.Shot();
        var ball = Stage.Find<BFG9000_Bullet>()!;
        // After ten seconds the ball is switched off but kept, and the next shot brings back the
        // same object. It must start again from the muzzle, with nothing left of its last flight,
        // or it could go off beside the player.
        Host.Play(10.1f);
        Assert.False(ball.IsLive);

        gun.Shot();
        Host.Play(0.5f);
        Assert.True(ball.IsLive);
        Assert.Equal(1000, Health.currentHealth);
        Assert.InRange(ball.Transform.Position.Z, 3, 5);
    }
}
