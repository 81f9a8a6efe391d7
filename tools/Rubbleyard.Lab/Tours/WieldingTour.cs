using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Weapons;
using Rubbleyard.Lab.Harness;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;

namespace Rubbleyard.Lab.Tours;

/// <summary>Tries a weapon on a wall, on a human, and in the hands of a human whom the player has taken over.</summary>
public abstract class WieldingTour : ArmouryTour
{
    private static readonly Vector3 Clearing = new(20, 0, 0);

    /// <summary>Starts afresh, picks the weapon up, and faces the house's wall from so far away.</summary>
    protected T FaceWallWith<T>(string entry, float distance)
        where T : WeaponController
    {
        StartBeforeHouse(20);
        var weapon = Take<T>(entry);
        Expect(Probe.Sphere(
            new Ray(new Vector3(1.1f, 1.6f, 4), Vector3.Forward), 0.2f, 20, out var wall, LayerSet.Of(Layers.Building)));
        Player.StandAt(wall.Point.Flat + Vector3.Back * distance);
        Player.LookAt(wall.Point);
        Player.Wait(0.4f);
        return weapon;
    }

    protected RagdollDrag FaceHuman(float distance)
    {
        Player.StandAt(Clearing);
        var human = People.Place(Clearing + Vector3.Forward * distance);
        Player.Wait(0.1f);
        Player.LookAt(human.MiddleOf(Chest));
        Player.Wait(0.3f);
        return human;
    }

    /// <summary>Attacks until something has happened, and pictures that while the attack is still on.</summary>
    protected void AttackUntil(Func<bool> happened, string picture, float linger = 0.08f)
    {
        using (Player.Hold(Key.MouseLeft))
        {
            Player.Until(happened, 4, picture);
            Player.Wait(linger);
            Snapshot(picture);
        }
    }

    /// <summary>Takes over a new human who has the weapon, and returns another who stands in the line of attack.</summary>
    protected RagdollDrag HandToHuman(WeaponController weapon, float distance)
    {
        Player.Press(Key.G);
        Player.Press(Key.Tab);
        Player.StandAt(-Clearing);
        var hero = People.Place(Vector3.Forward * 3 - Clearing, heading: 0, look: 3);
        Player.Wait(0.2f);
        Player.LookAt(hero.MiddleOf(Chest));
        Player.Tap(hero.MiddleOf(Chest));
        Player.Tap("Control");
        Player.Wait(0.6f);
        Expect(Game.Sandbox.Interactions.TakeOver.Weapon(weapon.Object) && hero.Weapon == weapon);

        var enemy = People.Place(hero.Transform.Position + new Vector3(0.15f, 0, distance), look: 4);
        Player.Wait(0.1f);
        Player.LookAt(enemy.MiddleOf(Chest) + (weapon is GunController ? Vector3.Zero : Vector3.Forward * 30));
        return enemy;
    }
}
