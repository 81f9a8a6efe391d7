/*
 * Tries beam-like weapons on a house wall first, then on a human from the player's own hands, and
 * then in the hands of a human under control. Each weapon is fetched in its first step and kept in
 * a local variable for the later ones, so those steps can't run alone or in another order. Voxels
 * lost by the house show a hit on the wall; a human's state shows a hit on a body. The last step
 * starts afresh and fires a laser by touch.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Voxels;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Game.Weapons.Beams;
using Rubbleyard.Lab.Harness;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;

namespace Rubbleyard.Lab.Tours;

/// <summary>The beam, push, flame and grab guns, on a wall and on a human, in first and in third person.</summary>
public sealed class BeamsTour : WieldingTour
{
    protected override void Play()
    {
        Try("Laser", linger: 0.5f, human => !human.isAlive);
        Try("Sunbeam", linger: 0.3f, human => !human.isAlive);
        // This one must knock the human over without killing it, unlike the two before.
        Try("Thunder gun", linger: 0.12f, human => human.toDrag.IsLimp && human.isAlive);
        Burn();
        Grab();
        Step("a dragged laser fires where a second finger points", DragLaser);
    }

    /// <summary>
    /// Adds up the voxels of all the body's parts, so damage shows wherever it falls.
    /// </summary>
    private static int VoxelsOf(RagdollDrag human) =>
        human.Object.GetAllInChildren<VoxelObject>().Sum(part => part.GetVoxelCount());

    /// <summary>
    /// The linger is how long the attack goes on after the first mark on the wall, and isHit is
    /// what the weapon must do to a human.
    /// </summary>
    private void Try(string title, float linger, Func<RagdollDrag, bool> isHit)
    {
        GunController gun = null!;
        Step($"{title} in the hand", () => gun = FaceWallWith<GunController>(title, 8));
        Step($"{title} has marked the wall", () =>
        {
            AttackUntil(() => VoxelsLost > 0, $"{title} on the wall", linger);
            Player.Wait(0.8f);
        });
        Step($"{title} in a human's hands", () =>
        {
            var human = FaceHuman(5);
            // The button stays down through the chase and the picture, so that the beam is still
            // visible in it.
            using (Player.Hold(Key.MouseLeft))
            {
                Follow(human, isHit);
                Snapshot($"{title} on a human");
            }

            var enemy = HandToHuman(gun, 7);
            AttackUntil(() => enemy.toDrag.IsLimp, $"{title} in third person");
            Player.Turn(right: -110, seconds: 0.6f);
        });
    }

    private void Follow(RagdollDrag human, Func<RagdollDrag, bool> isHit)
    {
        // Aims again at the chest after every 0.15 seconds without a hit, as the body may move
        // under the beam. Twenty tries make about 3 seconds of firing.
        for (var turn = 0; turn < 20 && !Player.TryUntil(() => isHit(human), 0.15f); turn++)
        {
            Player.LookAt(human.MiddleOf(Chest));
        }

        // The loop also ends when its tries run out, so the result is tested once more.
        Expect(isHit(human));
    }

    private void Burn()
    {
        Flamethrowner gun = null!;
        Step("Flamethrower in the hand", () => gun = FaceWallWith<Flamethrowner>("Flamethrower", 5));
        Step("its flames lick the wall, and the fire is removed once they are out", () =>
        {
            AttackUntil(() => gun.currentFireObject is { ParticleCount: > 60 }, "flames on the wall");
            // The attack is over by now, so any fire object left after 1.5 seconds would be one
            // that is never removed.
            Player.Until(() => Stage.Find<FlameThrownerParticle>() is null, 1.5f);
            // The player stood near the burning wall and must not have been hurt by their own
            // flames.
            ExpectEqual(Health.maxHealth, Health.currentHealth);
        });
        Step("a human burns and crumbles", () =>
        {
            var human = FaceHuman(4);
            // Counted before the fire starts, as the measure for the loss below.
            var whole = VoxelsOf(human);
            AttackUntil(() => human.isFiring, "flames on a human", linger: 0.3f);
            Player.Wait(1);
            Player.StandAt(human.MiddleOf(Hips).Flat + Vector3.Back * 2.5f);
            Player.LookAt(human.MiddleOf(Hips));
            Snapshot("burning");
            // Burning must cost over 3 percent of the voxels: from 10,000, fewer than 9,700 may
            // remain.
            Player.Until(() => VoxelsOf(human) < whole * 0.97f, 11);
        });
        Step("Flamethrower in a human's hands", () =>
        {
            var enemy = HandToHuman(gun, 5);
            AttackUntil(() => enemy.isFiring, "flames in third person", linger: 0.3f);
            Expect(gun.holder is not null, "its wielder to be spared");
        });
    }

    private void Grab()
    {
        PhysicsGun gun = null!;
        Step("the grab gun gets no hold on a wall", () =>
        {
            gun = FaceWallWith<PhysicsGun>("Grab gun", 8);
            Player.Hold(Key.MouseLeft, 0.3f);
            // A wall gives the gun no body to hold, and pulling at it must not break it either.
            Expect(gun._rigidbodyPoint is null && VoxelsLost == 0);
            Player.Press(Key.Tab);
        });
        Step("a crate falls when it is let go", () =>
        {
            var crate = Drop("Crate", Player.Position + new Vector3(0, 0, 4)).Require<Body>();
            Player.LookAt(crate.WorldCenterOfMass);
            Player.Wait(0.3f);
            Lift(crate, "a crate");
            // Lift has released the button on return, so the crate must come down without help.
            Player.Until(() => crate.WorldCenterOfMass.Y < 1, 2);
        });
        Step("a human gets up again", () =>
        {
            var human = FaceHuman(4.5f);
            // Held by the chest's body, since a human is made of several and has no single one to
            // lift.
            Lift(human.LimbOn(Chest).Body, "a standing human");
            Player.Until(() => human.IsOnItsFeet, 10);
            Player.LookAt(human.MiddleOf(Chest));
        });
    }

    private void DragLaser()
    {
        StartBeforeHouse(12);
        // Set after the fresh start and before the first hold, so that both holds act as fingers.
        Player.UsesTouch = true;
        var gun = Drop("Laser", new Vector3(-1, 0, 3.2f)).Require<Body>();
        Player.LookAt(new Vector3(0, 0.8f, 4));
        var grip = Driver.OnScreen(gun.WorldCenterOfMass);
        using var first = Player.Hold(grip);
        Player.Wait(0.2f);
        // Only the height changes: the finger moves straight to the middle line of the screen and
        // carries the laser with it.
        Player.Slide(first, grip, grip with { Y = Display.Height / 2f }, 0.4f);
        // The first finger is still down, so the laser is held while this one points at the house.
        using var second = Player.Hold(new Vector3(2, 3.2f, 9));
        Player.Until(() => VoxelsLost > 0, 3);
        Snapshot("a dragged laser");
    }

    /// <summary>
    /// Grabs what is in the middle of the view, so the caller must be looking at the body already.
    /// It is let go when the method returns.
    /// </summary>
    private void Lift(Body body, string what)
    {
        var height = body.WorldCenterOfMass.Y;
        using (Player.Hold(Key.MouseLeft))
        {
            Player.Wait(0.2f);
            Player.Turn(right: 0, up: 25);
            Player.Wait(0.8f);
            // Measured against the height at the start, so that it works for a crate on the ground
            // and a chest well above it alike.
            ExpectBetween(1, 3, body.WorldCenterOfMass.Y - height);
            Player.Turn(right: 25);
            Snapshot($"the grab gun swings {what}");
            Player.Wait(0.6f);
        }
    }
}
