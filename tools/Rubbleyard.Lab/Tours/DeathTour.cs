/*
 * Kills the player twice, by explosion and by falling, and checks the way back to life after each.
 * A death must show the revive button and leave the hands empty; a revival must restore full
 * health and bring a gun that fires. Each revival is needed for what follows, because the next
 * death starts from full health.
 */
using Rubbleyard.Content.Maps;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Player.FirstPerson;
using Rubbleyard.Game.Weapons;

namespace Rubbleyard.Lab.Tours;

/// <summary>The player dies by a blast and by a fall, and comes back armed each time.</summary>
public sealed class DeathTour : ArmouryTour
{
    protected override void Play()
    {
        StartIn(MapScene.SkyGarden);

        // On the runway, where no passer-by gets in the way.
        Player.StandAt(new Vector3(0, 0.1f, -60), heading: 90);
        Step("a blast hurts", () =>
        {
            SetOff("Fuel barrel");
            // One barrel takes half the health, so the second, set off without healing in between,
            // is enough to kill.
            ExpectEqual(0.5f, CameraFreelookController.Instance.controllerInterface!.healthFilled.Fill);
        });
        Step("a second blast kills", () =>
        {
            Player.Wait(1);
            SetOff("Fuel barrel");
            ExpectDeath();
        });
        Step("revived after the blast", Revive);
        Step("a fall kills", () =>
        {
            Player.StandAt(new Vector3(45, 0, 45));
            Player.Until(() => !Health.isAlive, 5);
            ExpectDeath();
        });
        Step("revived after the fall", Revive);
    }

    private void SetOff(string entry)
    {
        OpenMenuOf(Drop(entry));
        Player.Tap("Set off");
    }

    private void ExpectDeath()
    {
        Player.Find("Revive");
        Expect(!Health.isAlive && Hands.currentWeapone is null);
    }

    private void Revive()
    {
        Player.Tap("Revive");
        Player.Until(() => Health.currentHealth == Health.maxHealth, 10);
        // The revive screen has to clear the middle of the display first, or the trigger press
        // would land on it and not reach the gun.
        Player.Until(() => !UiSystem.IsOverUi(Display.Centre), 2);
        // Standing near height 0 shows that the player is back on the ground, which matters most
        // after the fall.
        ExpectBetween(-0.2f, 0.5f, Player.Position.Y);
        var gun = (GunController)Hands.currentWeapone!;
        Player.Hold(Key.MouseLeft, 0.2f);
        // A shot shows as a drop in the gun's count below its maximum.
        Expect(gun.currentArmor < gun.maxArmor, "the new gun to fire");
    }
}
