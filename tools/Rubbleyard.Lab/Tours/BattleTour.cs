/*
 * Stages a fight between four humans on a prepared plot, then watches the crowds of two real maps.
 * The steps of Duel depend on each other: the humans start unarmed on one side of the cottage with
 * the guns on the other, and a key press begins the battle that makes them run, arm themselves,
 * shoot and die. Stroll starts its map afresh and compares the crowd's positions over six seconds.
 */
using Rubbleyard.Content.Maps;
using Rubbleyard.Content.Maps.SkyGarden;
using Rubbleyard.Content.Templates.Weapons;
using Rubbleyard.Engine.Input;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Characters.Humans.States;
using Rubbleyard.Lab.Harness;

namespace Rubbleyard.Lab.Tours;

/// <summary>Humans walk round a house for guns and fight it out, and a map's crowd goes for a stroll.</summary>
public sealed class BattleTour : Tour
{
    private static readonly Vector3 House = new(0, 0, 26);

    /// <summary>So high that the fighters never count the player among their enemies.</summary>
    private static readonly Vector3 Perch = House + new Vector3(12, 10, 3);
    private static readonly Template[] Guns = [Firearms.Rifle, Firearms.MachineGun, Firearms.Shotgun, Firearms.Pistol];
    /// <summary>
    /// Cast to Structure because Duel needs the bounds of its model as well as the means to build
    /// it.
    /// </summary>
    private static readonly Structure Cottage =
        (Structure)SkyGardenPlan.Plan.Layout.First(placed => placed.Piece.Name == "Cottage").Piece;

    protected override void Play()
    {
        Duel();
        Stroll("the village", MapScene.SkyGarden);
        Stroll("the colony", MapScene.Space);
    }

    private void Duel()
    {
        StartOnTestGround(() =>
        {
            Cottage.Build(new SceneObject("Plot") { Transform = { Position = House } });
            // The box is centred half a unit below the perch, to give the player something to
            // stand on up there.
            new SceneObject("Perch").Add(new BoxCollider { Center = Perch + Vector3.Down / 2 });
        });
        Player.StandAt(Perch, heading: 270);

        // Over the side of the house on which they run, which the held gun would hide if the house were in the middle.
        Player.LookAt(House + new Vector3(5, 0, 0));
        // The humans stand at Z 21.8 and the guns lie at Z 30.4, with the house at Z 26 between
        // them, so they have to go round it.
        var rivals = Guns.Select((_, i) => People.Place(House + new Vector3(1 + i * 0.9f, 0, -4.2f), look: i + 1)).ToList();
        foreach (var (i, gun) in Guns.Index())
        {
            gun.Create(House + new Vector3(1 + i * 0.9f, 0.3f, 4.4f), Quaternion.Identity);
        }

        Step("in peace they stand about", () =>
        {
            Player.Wait(0.5f);
            Expect(rivals.All(human => human.Mind.currentState is HumanFreeState && human.Weapon is null));
        });
        Step("in battle they run round the house", () =>
        {
            Player.Press(Key.T);
            Player.Until(() => rivals[0].Transform.Position.Z > House.Z, 4);
            // Being far out to the side as it passes the middle shows that it went round the house
            // and not through. The absolute value works because the house stands at X 0.
            Expect(MathF.Abs(rivals[0].Transform.Position.X) > Cottage.Model.Bounds.Max.X - 1);
        });
        // Two armed humans are enough, as the others may be beaten to a gun.
        Step("and pick up the guns", () => Player.Until(() => rivals.Count(human => human.Weapon is not null) >= 2, 6));
        Step("one opens fire", () =>
        {
            Player.Until(() => rivals.Any(human => human.Weapon is { isAttackHolding: true }), 10);
            Player.Wait(0.1f);
        });
        Step("and they fight to the death", () =>
        {
            Player.Until(() => rivals.Any(human => !human.isAlive), 60);
            var fallen = rivals.First(human => !human.isAlive);
            // The same key ends the battle, so the survivors stop before the fallen one is looked
            // at.
            Player.Press(Key.T);
            Player.Wait(1);

            // From the perch, over the heads of those who stand about it.
            Player.LookAt(fallen.Transform.Position);
            Expect(fallen.Weapon is null && fallen.toDrag.IsLimp);
        });
    }

    private void Stroll(string name, SceneDefinition map) => Step($"a crowd roams {name}", () =>
    {
        StartIn(map);
        var crowd = CharacterAutoSpawner.Instance.spawnedList;
        // The positions are copied out now, as the humans in the list move on. They are matched by
        // index later, so the list must keep its order.
        var starts = crowd.ConvertAll(human => human.Transform.Position);
        Player.Wait(6);
        ExpectEqual(CharacterAutoSpawner.Instance.maxSpawn, crowd.Count);
        // More than half must have moved over 3 units; in a crowd of 10 that means at least 6,
        // which leaves room for some to stand still.
        Expect(crowd.Where((human, i) => human.Transform.Position.DistanceTo(starts[i]) > 3).Count() > crowd.Count / 2);
        Expect(crowd.All(human => human.ragdollFilter.IsOnItsFeet && human.agent.IsOnSurface));

        // The one with the longest way left is the least likely to stop before the picture.
        var walker = crowd.MaxBy(human => human.agent.RemainingDistance)!.Transform;
        Player.StandAt(walker.Position + walker.Forward * 5 + Vector3.Up / 2);
        Player.LookAt(walker.Position + Vector3.Up);
    });
}
