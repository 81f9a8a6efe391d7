/*
 * Runs six melee weapons through the same three steps, against a wall, against a human and in a
 * human's grip, then plays two scenes of their own: the sword's waves at long range and a hammer
 * dragged by a finger. Within Try the first step fetches the weapon that the third one hands over,
 * so the steps must keep their order.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Game.Weapons.Melee;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Tours;

/// <summary>Each melee weapon breaks a wall and fells a human, in first and in third person; then a finger swings one.</summary>
public sealed class MeleeTour : WieldingTour
{
    private static readonly string[] Weapons =
        ["Sledgehammer", "Chainsaw", "Laser saber", "Thunder hammer", "Wave sword", "Giant gloves"];

    protected override void Play()
    {
        foreach (var weapon in Weapons)
        {
            Try(weapon);
        }

        Step("the sword's wave cuts a house far away", () =>
        {
            FaceWallWith<AngleSword>("Wave sword", 9);
            Player.Hold(Key.MouseLeft, 0.9f);
            Snapshot("waves in flight");
            // Nothing may have broken by now, so the loss awaited below has to come after the
            // button was let go, from waves still on their way.
            ExpectEqual(0, VoxelsLost);
            Player.Until(() => VoxelsLost > 200, 3);
        });
        Step("a dragged hammer fells a human, and slams when it is dropped", DragHammer);
    }

    private void Try(string title)
    {
        // Set inside the first step and read inside the third, through the variable that the
        // lambdas share.
        MeleeWeaponeController weapon = null!;
        Step($"{title} in the hand", () => weapon = FaceWallWith<MeleeWeaponeController>(title, 1.9f));
        Step($"{title} has marked the wall", () =>
        {
            AttackUntil(() => VoxelsLost > 10, $"{title} on the wall");
            Player.Wait(0.6f);
        });
        Step($"{title} in a human's hands", () =>
        {
            var human = FaceHuman(1.9f);
            AttackUntil(() => human.toDrag.IsLimp, $"{title} on a human");
            var enemy = HandToHuman(weapon, 1.05f);
            AttackUntil(() => enemy.toDrag.IsLimp, $"{title} in third person", linger: 0.04f);
            Player.Turn(right: -110, seconds: 0.6f);
        });
    }

    private void DragHammer()
    {
        StartOnTestGround();
        var hammer = Drop("Thunder hammer", new Vector3(-1.2f, 0, 3)).Require<Mijonir>();
        Player.Wait(0.5f);
        Player.LookAt(new Vector3(0, 1.2f, 3));
        var grip = Driver.OnScreen(hammer.rb!.WorldCenterOfMass);
        // Only the height changes: in a window 1080 high the goal is Y 594, while X stays on the
        // hammer.
        var raised = grip with { Y = Display.Height * 0.55f };
        // Disposed by hand below and once more when the method ends, so a second disposal must do
        // no harm.
        using var finger = Player.Hold(grip);
        Player.Wait(0.2f);
        Player.Slide(finger, grip, raised, 0.4f);

        // Measured after the lift, because both humans are placed from the hammer's position: one
        // 1.5 along X, in the way of the slide, the other 2.5 further back, beside it.
        var below = hammer.rb.WorldCenterOfMass.Flat;
        var (struck, bystander) =
            (People.Place(below + new Vector3(1.5f, 0, 0)), People.Place(below + new Vector3(3.5f, 0, 2.5f), look: 1));
        Player.Slide(finger, raised, raised with { X = Display.Width * 0.6f }, 0.5f);
        Expect(struck.toDrag.IsLimp && !bystander.toDrag.IsLimp);
        Snapshot("dragged through a human");
        // Letting go is the blow under test: the bystander was still up a moment ago.
        finger.Dispose();
        Player.Wait(0.15f);
        Expect(bystander.toDrag.IsLimp);
    }
}
