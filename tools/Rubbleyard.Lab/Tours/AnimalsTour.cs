/*
 * Takes animals one at a time through walking, flying, being carried and being shot. StartWith
 * gives each animal a fresh test ground, so nothing from an earlier one carries over, while the
 * steps for one animal share it and build on each other. The checks read the animal's own state,
 * speed and flying height, and the view is turned to its middle for the picture.
 */
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Input;
using Rubbleyard.Game.Characters.Animals;
using Rubbleyard.Game.Weapons.Beams;

namespace Rubbleyard.Lab.Tours;

/// <summary>Walkers wander, the flyer cruises, and animals are carried about and shot.</summary>
public sealed class AnimalsTour : CreatureTour
{
    protected override void Play()
    {
        foreach (string name in (string[])["Cow", "Giraffe", "Pig"])
        {
            var walker = StartWith(name);
            Step($"{name} grazes", () => Graze(walker));
            Step($"{name} wanders", () => Wander(walker));
        }

        var bee = StartWith("Bumblebee");
        Step("the bee hovers", () => Watch(bee));
        Step("the bee cruises", () => Cruise(bee));

        var pig = StartWith("Pig");
        Step("a finger lifts the pig and lets it go", () => Carry(pig));
        Step("the rifle fells the pig", () => Fell(pig));

        var cow = StartWith("Cow");
        Step("the grab gun lifts the cow and lets it go", () => Levitate(cow));
    }

    /// <summary>
    /// Follows the hip bone rather than the object's origin, so it stays on the body when the
    /// animal hangs or lies limp.
    /// </summary>
    private static Vector3 Middle(AnimalAIController animal) => animal._animalCtrl._ragdollAnimator!.Hips.Bone.Position;

    private AnimalAIController StartWith(string name)
    {
        StartOnTestGround();
        return SpawnFrom(Vector3.Zero, name).Require<AnimalAIController>();
    }

    private void Watch(AnimalAIController animal) => Player.LookAt(Middle(animal));

    private void Graze(AnimalAIController animal)
    {
        Player.Wait(2.2f);
        Watch(animal);
        // The wait before this covers the fall after spawning as well as the rest.
        Expect(animal.TypeStateAnimal == TypeStateAnimal.Idle && animal.OnGround(), "it to have landed and to rest");
    }

    private void Wander(AnimalAIController animal)
    {
        var start = animal.Transform.Position;
        // Measuring starts only after 2.5 units of travel, when the walker is well under way.
        Player.Until(() => animal.Transform.Position.DistanceTo(start) > 2.5f, 20);
        var before = animal.Transform.Position;
        Player.Frames(6);
        // Six frames at sixty a second are a tenth of a second, so ten times the distance is the
        // speed: 0.2 units moved means 2 per second.
        var velocity = (animal.Transform.Position - before) * 10;
        // The band reaches further down than up, which leaves room for slowing in a turn but
        // little for overshooting.
        ExpectBetween(animal._speed * 0.85f, animal._speed * 1.05f, velocity.Length());
        ExpectBetween(0, 15, animal.Transform.Forward.AngleTo(velocity));
        Watch(animal);
    }

    private void Cruise(AnimalAIController bee)
    {
        Player.Until(() => bee.Transform.Position.Y > bee._heightFly - 1, 15);
        var goal = bee.Target;
        // A changed target proves that the bee picks new goals by itself; its height is checked a
        // second later, on the way there.
        Player.Until(() => bee.Target != goal, 8);
        Player.Wait(1);
        ExpectEqual(TypeStateAnimal.Chase, bee.TypeStateAnimal);
        ExpectBetween(bee._heightFly - 1, bee._heightFly + 1, bee.Transform.Position.Y);
        Watch(bee);
    }

    private void Carry(AnimalAIController pig)
    {
        Player.Wait(1);
        Watch(pig);
        using (var finger = Player.Hold(Display.Centre))
        {
            Player.Wait(0.2f);
            Player.Slide(finger, Display.Centre, Display.Centre + new Vector2(120, 260), 0.5f);
            Player.Wait(3.5f);
            // Checked while the finger is still down, since leaving the block lets the pig drop.
            Expect(!pig._activeAI && pig.Transform.Position.Y > 1.2f, "it to dangle");
            Snapshot("the pig dangles");
        }

        // Letting go must bring back both the footing and the mind: the AI runs again, idle, with
        // the pig on the ground.
        Player.Until(() => pig is { _activeAI: true, TypeStateAnimal: TypeStateAnimal.Idle } && pig.OnGround(), 4);
    }

    private void Levitate(AnimalAIController cow)
    {
        Take<PhysicsGun>("Grab gun");
        Watch(cow);
        using (Player.Hold(Key.MouseLeft))
        {
            // The AI going off shows that the gun has taken hold; lifting before that would turn
            // the view away from the cow.
            Player.Until(() => !cow._activeAI, 1);
            Player.Turn(right: 10, up: 25);
            Player.Wait(1);
            Expect(cow.Transform.Position.Y > 1, "it to hang in the air");
            Snapshot("the cow floats");
        }

        Player.Until(() => cow._activeAI && cow.OnGround(), 3);
    }

    private void Fell(AnimalAIController pig)
    {
        // The aim is a function, so that each shot can follow the pig as it moves.
        ShootAt(() => Middle(pig), () => !pig._animalCtrl._isAlive, 8);
        Player.Wait(1.2f);
        Watch(pig);
        Expect(pig._animalCtrl._ragdollAnimator!.IsLimp && Middle(pig).Y is > 0 and < 0.5f, "it to lie on the ground");
    }
}
