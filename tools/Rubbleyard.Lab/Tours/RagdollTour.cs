/*
 * Lands a human, dangles it by a foot, pulls it over onto back and face and shoots it, then sets
 * another one on fire. The subject is kept in one field between the steps; PullOver and Shoot
 * begin by swapping it for a fresh one through Replace, so that earlier damage or posture does not
 * carry over. The waits watch its state and give up after a limit, instead of trusting fixed
 * times.
 */
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Lab.Harness;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;

namespace Rubbleyard.Lab.Tours;

/// <summary>A human is dangled, dropped, shot and set on fire.</summary>
public sealed class RagdollTour : Tour
{
    /// <summary>
    /// Replace destroys the old human and assigns a new one, so parts taken from it must not be
    /// kept across that call.
    /// </summary>
    private RagdollDrag human = null!;

    protected override void Play()
    {
        StartOnTestGround();
        Step("a spawned human lands on its feet", () =>
        {
            human = Player.Spawn("Chef", new Vector3(0, 0, 3.6f)).Require<RagdollDrag>();
            Player.Wait(0.7f);
            Player.LookAt(human.MiddleOf(Chest));
            Expect(human.IsOnItsFeet && MathF.Abs(human.Transform.Position.Y) < 0.03f);
        });
        Dangle();
        // The pull is the same both times; the heading alone decides whether the human comes down
        // on its back or its face.
        PullOver("back", HumanAnimation.GetUpBack, heading: 90);
        PullOver("face", HumanAnimation.GetUpFace, heading: 270);
        Shoot();
        Step("another one burns", () =>
        {
            var burning = People.Place(new Vector3(-1.5f, 0, 3.5f), look: 1);
            Player.LookAt(burning.Transform.Position + Vector3.Up / 2);
            burning.ActiveFire();
            Player.Wait(1.5f);
            Expect(!burning.isAlive && burning.PartOn(LeftFoot).isAutoDestruction);
        });
    }

    private void Dangle()
    {
        var foot = Driver.OnScreen(human.MiddleOf(LeftFoot));
        // The finger stays down for the whole block, and leaving the block is what drops the human
        // for the next step.
        using (var finger = Player.Hold(foot))
        {
            Step("lifted by a foot it dangles", () =>
            {
                Player.Wait(0.2f);
                Player.Slide(finger, foot, foot + new Vector2(0, 440), 0.6f);
                Player.Wait(1.5f);
                Expect(human.dragging && human.MiddleOf(Head).Y > 0.4f);
                // The foot has to be 1 to 1.6 above the head, which means hanging upside down and
                // stretched out.
                ExpectBetween(1, 1.6f, human.MiddleOf(LeftFoot).Y - human.MiddleOf(Head).Y);
            });
        }

        Step("let go it falls and lies still", () =>
        {
            Player.Wait(0.5f);
            Player.Until(() => !human.isReady, 5);
            Expect(human.MiddleOf(Hips).Y < 0.6f);
        });
        Step("and stands again", () => Player.Until(() => human.IsOnItsFeet, 2));
    }

    private void PullOver(string side, string clip, float heading)
    {
        Replace(heading);
        Step($"pulled over on its {side}", () =>
        {
            var head = Driver.OnScreen(human.MiddleOf(Head));
            // Screen Y grows upwards, as the lift in Dangle shows, so this pulls the head 260
            // pixels to the left and 170 down.
            Player.Drag(head, head - new Vector2(260, 170), 0.7f);
            Player.Until(() => !human.isReady, 5);
        });
        Step($"it gets up from its {side}", () =>
        {
            Player.Until(() => !human.toDrag.IsLimp, 2);
            // Checked as soon as the body stops being limp, while the clip for getting up is still
            // the current state.
            ExpectEqual(clip, human.Animator.StateName());
            Player.Wait(0.55f);
        });
        Player.Until(() => human.IsOnItsFeet, 2);
    }

    private void Shoot()
    {
        Replace(heading: 180);
        Step("a shot takes voxels off a thigh", () =>
        {
            var thigh = human.PartOn(LeftUpLeg).voxelObject;
            FireAt(LeftUpLeg);
            Expect(thigh.GetVoxelCount() < thigh.initialVoxelCount && human.toDrag.IsLimp && human.isAlive);
        });
        Step("a lost head kills", () =>
        {
            for (int shot = 0; shot < 4 && human.isAlive; shot++)
            {
                // Waits before the first shot as well, because the shot at the thigh has left the
                // human limp.
                Player.Until(() => human.IsOnItsFeet, 8);
                FireAt(Head);
            }

            Player.Wait(2);
            Expect(!human.isAlive && human.toDrag.IsLimp && human.PartOn(Head).currentHealth == 0);
            var body = human.MiddleOf(Chest);
            // Moves to 2.2 from the body on the side where the player already stands: the level
            // direction from body to player, brought to length one and scaled.
            Player.StandAt(body.Flat + (Player.Position - body).Flat.Unit * 2.2f);
            Player.LookAt(body);
        });
    }

    private void FireAt(string bone)
    {
        Player.LookAt(human.MiddleOf(bone));
        Player.Hold(Key.MouseLeft, 0.05f);
        Player.Wait(0.25f);
    }

    private void Replace(float heading)
    {
        human.Object.Destroy();
        // The look follows from the heading: 90 gives 3, 180 gives 4 and 270 gives 5, so each
        // replacement looks different.
        human = People.Place(new Vector3(0, 0, 3.6f), heading, look: (int)heading / 90 + 2);
        Player.Wait(0.2f);
    }
}
