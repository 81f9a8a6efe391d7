/*
 * Checks third-person control of a human from takeover to death, using one hero throughout. Play
 * places it and opens its menu, TakeOver enters control, and Move and Fight run while control
 * lasts. The hero is then left, taken over once more and killed, and both ways out must end in
 * first person. Positions carry over between the steps, so Fight places its gun and enemy relative
 * to where the hero stands by then.
 */
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Player.ThirdPerson;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Lab.Harness;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;

namespace Rubbleyard.Lab.Tours;

/// <summary>The player takes a human over, arms it, fights with it, and loses it.</summary>
public sealed class ThirdPersonTour : Tour
{
    /// <summary>
    /// Set in Play before any step runs; the other methods rely on it.
    /// </summary>
    private RagdollDrag hero = null!;

    private static ControlMode Mode => GameManager.Instance.controlMode;

    protected override void Play()
    {
        StartOnTestGround();
        hero = People.Place(new Vector3(0, 0, 3), heading: 0, look: 3);
        Player.Wait(0.2f);
        Step("a tap opens its menu", () =>
        {
            Player.Tap(hero.MiddleOf(Chest));
            Player.Find("Control");
        });
        Step("the player takes it over", TakeOver);
        Move();
        Fight();
        Step("leaving returns to first person where the camera is", () =>
        {
            // Read before the key press, since leaving moves the view. Only the horizontal
            // distance is compared afterwards, as the player's position and the camera differ in
            // height.
            var camera = Player.View.Position;
            Player.Press(Key.X);
            Player.Wait(1);
            Expect(Mode == ControlMode.FPS && !hero.isControlling && (Player.Position - camera).Flat.Length() < 0.1f);
        });
        Step("its death returns to first person too", () =>
        {
            Player.Tap(hero.MiddleOf(Chest));
            TakeOver();
            hero.PartOn(Head).TakeDamageToBody(hero.MiddleOf(Head), Vector3.Back, 3, 0.1f, 30, 500, default, 1);
            Player.Wait(1.5f);
            Expect(Mode == ControlMode.FPS && !hero.isAlive && Driver.CanPress("Fly"));
        });
    }

    /// <summary>
    /// Expects the hero's menu to be open already, so a tap on the hero has to come first.
    /// </summary>
    private void TakeOver()
    {
        Player.Tap("Control");
        Player.Wait(0.7f);
        Expect(Mode == ControlMode.TPS && hero.isControlling && Driver.CanPress("Exit"));
        ExpectBetween(3.8f, 4.5f, Player.View.Position.DistanceTo(hero.cameraTarget.Position));
    }

    private void Move()
    {
        Step("it runs where the stick points", () =>
        {
            // The key stays down until the step ends, so both checks see the hero still running.
            // It started at X = 0 facing 0 degrees, so one second to the right should bring it to
            // X between 4 and 5.4, facing about 90.
            using var run = Player.Hold(Key.D);
            Player.Wait(1);
            ExpectBetween(4, 5.4f, hero.Transform.Position.X);
            ExpectBetween(88, 92, hero.Transform.Angles.Y);
        });
        Step("and jumps", () =>
        {
            Player.Hold(Key.Space, 0.35f);
            ExpectBetween(1.1f, 1.35f, hero.Transform.Position.Y);
        });
        // Lets the hero land first, because Fight derives the heights of the gun and the enemy
        // from its position.
        Player.Wait(0.6f);
    }

    private void Fight()
    {
        var gun = Firearms.Rifle.Create(hero.Transform.Position + new Vector3(1.5f, 0.3f, 1), Quaternion.Identity)
            .Require<GunController>();
        var enemy = People.Place(hero.Transform.Position + new Vector3(3, 0, 8), look: 4);
        Step("it picks up a rifle", () =>
        {
            Player.Wait(0.6f);
            // Aims at where the gun's body is after the wait, which need not be where it was
            // created.
            Player.Tap(gun.rb!.WorldCenterOfMass);
            Player.Tap("Pick up");
            Player.Wait(0.3f);
            Expect(hero.Weapon == gun && Driver.CanPress("Reload"));
        });
        Player.LookAt(enemy.MiddleOf(Chest));
        // Wraps the whole step so that the checks are made with the trigger down; it is released
        // before the reload.
        using (Player.Hold(Key.MouseLeft))
        {
            Step("aims and fires", () =>
            {
                Player.Wait(0.25f);
                Player.LookAt(enemy.MiddleOf(Chest));
                Player.Until(() => enemy.toDrag.IsLimp, 1);
                Expect(gun.currentArmor < gun.maxArmor && hero.IsOnItsFeet);
                // The line from the muzzle to the aimed point, which the barrel has to match
                // within 3 degrees.
                var toCrosshair = CharacterThirdController.Instance.GetArmingPosition() - gun.m_shotPoint.Position;
                ExpectBetween(0, 3, gun.m_shotPoint.Forward.AngleTo(toCrosshair));
            });
        }

        Step("reloads", () =>
        {
            Player.Press(Key.R);
            // Waits for the reload to be under way before timing it: the magazine must be full at
            // most 2.2 seconds later.
            Player.Until(() => hero.m_tpsweaponeController.isReload, 10);
            Player.Wait(1);
            Snapshot("in the middle of reloading");
            Player.Until(() => gun.currentArmor == gun.maxArmor, 1.2f);
        });
        Step("and drops the gun", () =>
        {
            Player.Press(Key.G);
            Player.Wait(0.6f);
            Expect(hero.Weapon is null && gun.Transform.Position.Y < 0.4f && !Driver.CanPress("Reload"));
        });
        Player.Press(Key.Tab);
    }
}
