/*
 * Fires the beam guns, the thunder gun, the flamethrower and the grab gun at targets set out in
 * front of them. Guns are either held by the player through Hold or created free in the scene,
 * which lets them be turned on the player. Dummies record hits and pushes, so a test plays some
 * time and reads those records or the player's health. The grab gun tests share GrabCube, which
 * hands back a gun already holding a cube.
 */
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Weapons.Beams;

namespace Rubbleyard.Tests.Game.Weapons;

public sealed class BeamTests : ShootingRange
{
    private static readonly Vector3 Ahead = new(0, 1.6f, 6);

    [Fact]
    public void The_charged_beam_hurts_only_after_an_unbroken_charge()
    {
        var dummy = AddDummy(Ahead);
        var gun = Hold<Kame>(BeamGuns.ChargedBeam);
        gun.SetAttack();
        Host.Play(1);
        gun.SetUnAttack();
        Host.Play(0.1f);
        gun.SetAttack();
        // The trigger has now been held for 2.2 seconds in all, but only 1.2 without a break, so a
        // charge carried over from the first press would show as a hit. The next 0.4 bring the
        // unbroken time to 1.6, which is enough.
        Host.Play(1.2f);
        Assert.Empty(dummy.Hits);

        Host.Play(0.4f);
        Assert.NotEmpty(dummy.Hits);
    }

    [Fact]
    public void The_laser_tests_every_few_steps_and_spends_nothing()
    {
        var dummy = AddDummy(Ahead);
        var gun = Hold<LaserGun>(BeamGuns.Laser);
        gun.SetAttack();
        Host.Play(1.2f);
        // Ten to twelve hits in 1.2 seconds is about one every tenth of a second, far fewer than
        // one per step.
        Assert.InRange(dummy.Hits.Count, 10, 12);
        Assert.Equal(gun.maxArmor, gun.currentArmor);
    }

    [Fact]
    public void A_beam_starts_at_the_muzzle_which_is_already_past_what_is_under_the_crosshair_at_arms_length()
    {
        // Both dummies stand on one line. A beam that started at the eyes would meet the near one
        // first, so a hit on the far one alone shows that it starts beyond it.
        var (near, far) = (AddDummy(Ahead with { Z = 1.1f }), AddDummy(Ahead));
        var gun = Hold<LaserGun>(BeamGuns.Laser);
        gun.SetAttack();
        Host.Play(0.5f);
        Assert.Empty(near.Hits);
        Assert.NotEmpty(far.Hits);
    }

    [Fact]
    public void Thunder_pushes_each_part_once_a_shot_without_harm()
    {
        var (aside, tooFar) = (AddDummy(Ahead + Vector3.Right * 2), AddDummy(Ahead with { Z = 15 }));
        var gun = Hold<ThunderGun>(BeamGuns.ThunderGun);
        gun.Shot();
        gun.Shot();
        Host.Play(0.5f);
        // An exact sum of two pushes rules out a part being pushed twice by one shot. The dummy
        // two units to the side is reached, the one at 15 is out of range.
        Assert.Equal((2 * gun.pushForce, 0), (aside.Pushed, tooFar.Pushed));
        Assert.Empty(aside.Hits);
    }

    [Fact]
    public void Thunder_sparks_reach_body_parts_and_health_but_spare_whoever_fires()
    {
        Hold<ThunderGun>(BeamGuns.ThunderGun).Shot();
        Host.Play(0.5f);
        Assert.Equal(Health.maxHealth, Health.currentHealth);
        Hands.ThrowWp();

        var dummy = AddDummy(Ahead with { X = 5 });
        var gun = BeamGuns.ThunderGun.Create(new Vector3(5, 1.6f, 2), Quaternion.Identity).Require<ThunderGun>();
        // Nobody holds this gun, so without a kinematic body it would drop from its place before
        // firing.
        gun.rb!.IsKinematic = true;
        Host.Step();
        gun.Active();
        Host.Play(0.5f);
        Assert.NotEmpty(dummy.Hits);

        // The same gun, now turned on the player, does harm, so the player is spared above as the
        // one who fires and not in general.
        gun.Transform.SetPose(new Vector3(0, 1.2f, 4), Quaternion.Facing(Vector3.Back));
        Host.Step();
        gun.Active();
        Host.Play(0.5f);
        Assert.True(Health.currentHealth < Health.maxHealth);
        // Any number of sparks may land, but each costs 100, so the loss is a whole multiple of
        // it.
        Assert.Equal(0, (Health.maxHealth - Health.currentHealth) % 100);
    }

    [Fact]
    public void Flames_burn_the_player_and_go_out_with_their_gun()
    {
        var gun = BeamGuns.Flamethrower.Create(new Vector3(0, 1, 4), Quaternion.Facing(Vector3.Back)).Require<Flamethrowner>();
        gun.rb!.UsesGravity = false;
        gun.SetAttack();
        Host.Play(0.7f);
        Assert.InRange(Health.currentHealth, 1, Health.maxHealth - 20);

        // The gun is destroyed with its trigger still down, so nothing else would tell the flames
        // to stop.
        gun.Object.Destroy();
        Host.Play(1.2f);
        Assert.Null(Stage.Find<FlameThrownerParticle>());
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(1500f)]
    public void The_grab_gun_holds_any_mass_in_the_air_and_lets_go_of_one_that_disappears(float mass)
    {
        var (gun, body) = GrabCube(mass);
        Host.Play(1);
        Assert.InRange(body.Position.Y, 0.7f, 1.7f);
        Assert.Equal((51, body.Transform.Position), (gun._lineRenderer.Points.Count, gun._lineRenderer.Points[^1]));

        // The held body vanishes without SetUnAttack, so the gun itself has to notice and stop its
        // line and its sound.
        body.Object.Destroy();
        Host.Play(0.1f);
        Assert.False(gun.isAcive || gun._lineRenderer.IsLive || gun.loop!.IsPlaying);

        // The trigger is still down from GrabCube, so the gun takes the next cube without a new
        // press.
        var next = AddCube(mass);
        Host.Play(0.3f);
        Assert.True(next.IsHeld);
    }

    [Fact]
    public void A_grab_gun_that_is_put_away_or_destroyed_leaves_nothing_hanging()
    {
        var (gun, body) = GrabCube(10);
        gun.Object.SetActive(false);
        Assert.False(body.IsHeld);

        gun.Object.Destroy();
        Host.Step(2);
        // The joint has to be removed along with the gun, or it would stay in the scene without an
        // owner.
        Assert.True(gun.configurableJoint.IsGone());
    }

    private static Body AddCube(float mass)
    {
        var cube = At(Ahead, Layers.Prop);
        cube.Add(new BoxCollider { Size = Vector3.One });
        return cube.Add(new Body { Mass = mass });
    }

    /// <summary>
    /// The gun is held for a while before the cube appears, because a loose cube would fall out of
    /// the sights in that time. The check at the end makes a failed grab show here and not in the
    /// tests that build on it.
    /// </summary>
    private (PhysicsGun Gun, Body Body) GrabCube(float mass)
    {
        var gun = Hold<PhysicsGun>(BeamGuns.GrabGun);
        Host.Play(0.2f);
        var body = AddCube(mass);
        gun.SetAttack();
        Host.Play(0.1f);
        Assert.True(body.IsHeld);
        return (gun, body);
    }
}
