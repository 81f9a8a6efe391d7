/*
 * Plays eight explosives in turn, each in a step that spawns it, sets it off and checks the
 * result. Most methods lay a fresh scene first, then either throw the explosive through the shared
 * helper or drop it in place, wait for it to be gone and judge by lost voxels, health or height.
 * The time limits are part of the checks, since they tell a fuse from an impact. The firework is
 * the exception to the fresh start: it carries on in the scene that the grenade leaves, so those
 * two steps must stay in this order.
 */
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Weapons.Explosives;

namespace Rubbleyard.Lab.Tours;

/// <summary>Each explosive goes off in its own way.</summary>
public sealed class ExplosivesTour : ArmouryTour
{
    protected override void Play()
    {
        Step("a grenade waits for its fuse", Grenade);
        Step("a firework bursts in the sky", Firework);
        Step("C4 brings down the front", Charge);
        Step("barrels chain", Barrels);
        Step("a mine goes off underfoot", Mine);
        Step("an air bomb needs a hard landing", AirBomb);
        Step("a black hole leaves the ground", BlackHole);
        Step("the atomic bomb levels the house", Atomic);
    }

    /// <summary>
    /// Takes the entry in hand, looks at a point 50 units off, raised by the pitch in degrees, and
    /// throws by letting go of the mouse button. The arc exists only while the button is held, so
    /// it is checked and pictured inside the using block; the hand must be empty after it.
    /// </summary>
    private T Throw<T>(string entry, float pitch)
        where T : Throwable
    {
        var thrown = Take<T>(entry);
        Player.LookAt(Player.View.Position + Quaternion.FromAngles(-pitch, 0, 0) * Vector3.Forward * 50);
        using (Player.Hold(Key.MouseLeft))
        {
            Player.Wait(0.2f);
            Expect(thrown.currentTrajectory.lineRenderer.Enabled, "the arc");
            Snapshot($"aiming the {entry}");
        }

        Expect(Hands.currentWeapone is null, "empty hands");
        return thrown;
    }

    private void Grenade()
    {
        StartBeforeHouse(14);
        var grenade = Throw<GrenadeController>("Grenade", 10);
        Player.Wait(1.8f);
        // With the limit on the next line this brackets the fuse: still whole after 1.8 seconds,
        // gone by 2.1.
        Expect(grenade.IsAlive() && VoxelsLost == 0);
        Player.Until(grenade.IsGone, 0.3f);
        Player.Wait(0.4f);
        Expect(VoxelsLost > 100);
    }

    private void Firework()
    {
        // Beside the rifle that the grenade took the place of, which lies where the next entry would be spawned.
        Player.StandAt(Player.Position + Vector3.Left * 1.5f);
        var firework = Throw<FireWorkCtrl>("Firework", 38);
        Player.Until(firework.IsGone, 1.2f);
        // The transform is read after the firework is gone, so this is the height at which it
        // burst.
        Expect(firework.Transform.Position.Y > 8);
        Player.Wait(0.4f);
    }

    private void Charge()
    {
        StartBeforeHouse(12);
        var charge = Throw<C4>("C4", 12);
        Player.Wait(1.2f);
        // Close enough to read the display on the charge; the player steps back to Z -8 once it
        // shows five seconds.
        Player.StandAt(charge.Transform.Position.Flat + Vector3.Back * 1.2f);
        Player.LookAt(charge.Transform.Position);
        Player.Until(() => charge.timerCountdown.Text == "00:05", 3);
        Snapshot("C4 counts down");
        Player.StandAt(new Vector3(0, 0, -8));
        Player.LookAt(new Vector3(0, 2, 12));
        Player.Until(charge.IsGone, 5);
        Player.Wait(0.5f);
        Expect(VoxelsLost > 1000);
    }

    private void Barrels()
    {
        StartBeforeHouse(16);
        List<SceneObject> barrels = [];
        for (var i = 0; i < 3; i++)
        {
            // Puts the barrels at X -6, -3 and 0, all at Z 10, so that neighbours are 3 units
            // apart.
            Player.StandAt(new Vector3(3 * i - 6, 0, 7));
            barrels.Add(Drop("Fuel barrel", Player.Position + new Vector3(0, 0, 3)));
        }

        Player.StandAt(Vector3.Zero);
        Player.LookAt(barrels[0].Transform.Position);
        Player.Wait(0.3f);
        Snapshot("three barrels");
        using (Player.Hold(Key.MouseLeft))
        {
            Player.Until(barrels[0].IsGone, 1);
        }

        // The trigger is already released, so the other two have to go by the first one's blast,
        // and within 0.2 seconds.
        Player.Until(() => barrels.TrueForAll(barrel => barrel.IsGone()), 0.2f);
        Player.Wait(0.25f);
    }

    private void Mine()
    {
        StartOnTestGround();
        var mine = Drop("Land mine");
        Player.Wait(1);
        Snapshot("a mine waits");
        // A second on the ground must not set it off; the walk forward does.
        Expect(mine.IsAlive());
        using (Player.PushStick(Vector2.UnitY))
        {
            Player.Until(mine.IsGone, 2);
        }

        Expect(Health.currentHealth < Health.maxHealth);
        Player.Wait(0.1f);
    }

    private void AirBomb()
    {
        StartOnTestGround();
        var dropped = Drop("Air bomb");
        Expect(dropped.IsAlive(), "it to survive a short drop");
        Snapshot("an air bomb lies still");

        // Well to the side of the first bomb, which is still lying there. Looking up at a point 12
        // units high makes the spawn at the centre of the display a long fall.
        Player.StandAt(new Vector3(20, 0, 0));
        Player.Choose("Air bomb");
        Player.LookAt(Player.Position + new Vector3(0, 12, 8));
        var fallen = Player.SpawnChosen(Display.Centre);
        Player.StandAt(new Vector3(20, 0, -14));
        Player.LookAt(new Vector3(20, 2, 3));
        Player.Until(fallen.IsGone, 2);
        Player.Wait(0.3f);
    }

    private void BlackHole()
    {
        StartBeforeHouse(20);
        var bait = Explosives.Grenade.Create(new Vector3(8, 0.3f, 13), Quaternion.Identity);
        var bomb = Throw<BlackHoleCtrl>("Black hole", 4);
        Player.Until(bomb.IsGone, 1.9f);
        Player.Wait(3);
        Snapshot("it pulls");
        Player.Until(() => !bait.IsActive, 6);
        // An exploding grenade would vanish too, so being inactive is not enough: it must also not
        // be doomed.
        Expect(!bait.IsDoomed, "the bait to be swallowed, not set off");
        Snapshot("it swallows");
        Player.WalkTo(bomb.Transform.Position, within: 1.5f);
        Player.Until(() => Stage.Find<BlackHoleExplosionCtrl>() is null, 6);
        // Having walked to within 1.5 units of the hole, the player must outlast it without dying
        // or sinking through the ground.
        Expect(Health is { IsLive: true, isAlive: true } && Player.Position.Y > -0.1f, "the player to stand on the ground");
    }

    private void Atomic()
    {
        StartBeforeHouse(12);
        var bomb = Throw<AtomicCtrl>("Atomic bomb", 0);
        // The bomb flies level from Z 0, and the player moves 45 units back before it goes off, as
        // the last check wants the player alive.
        Player.StandAt(new Vector3(0, 0, -45));
        Player.LookAt(new Vector3(0, 13, 12));
        Player.Until(bomb.IsGone, 5);
        Player.Wait(0.8f);
        Snapshot("the fireball");
        Player.Wait(4);
        Snapshot("the mushroom");
        Player.Until(() => bomb.explosionCtrl.IsGone(), 7);
        Expect(VoxelsLost > House.initialVoxelCount / 2 && Health.isAlive);
    }
}
