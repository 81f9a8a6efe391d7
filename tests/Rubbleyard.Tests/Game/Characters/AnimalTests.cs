/*
 * Runs animals through their states in a simulated world: falling, resting, chasing a goal, being
 * held and dying. Tests spawn a template with Add, advance time through Host or Player, and then
 * read the controller's state, target or velocity. AddRunner supplies a pig already on its way to
 * a distant goal, and SecondsUntil measures how long a state takes to arrive. Expected durations
 * come from the controller's own fields where it has them, so tuning those does not break the
 * tests.
 */
using Rubbleyard.Content.Templates.Animals;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters.Animals;
using Rubbleyard.Game.Characters.Bodies;

namespace Rubbleyard.Tests.Game.Characters;

public class AnimalTests : CreatureTest
{
    [Fact]
    public void A_walker_lands_recovers_rests_runs_to_its_goal_and_rests_again()
    {
        var pig = Add<AnimalAIController>(AnimalTemplates.Pig, Vector3.Up * 8);
        Player.Until(pig.OnGround, 2);

        // Each SecondsUntil call starts timing where the last one ended: the first measures from
        // touchdown to Idle, the second from Idle to Chase.
        Assert.Equal(pig.TimeDelayFalling, SecondsUntil(pig, TypeStateAnimal.Idle), 0.05f);
        Assert.Equal(pig.TimeDelayWait, SecondsUntil(pig, TypeStateAnimal.Chase), 0.05f);
        SecondsUntil(pig, TypeStateAnimal.Idle);
        Near.Equal(pig.Target, pig.Transform.Position, pig._distanceBrake);
    }

    [Fact]
    public void Ground_without_the_tag_is_no_ground()
    {
        // The variant looks for a tag that the ground does not carry, so the pig stays in Falling
        // even though it starts at ground height.
        var fussy = AnimalTemplates.Pig.Variant("Fussy", root => root.Require<AnimalAIController>()._tagGround = "lava");
        var pig = Add<AnimalAIController>(fussy, Vector3.Zero);

        Host.Play(3);

        Assert.Equal(TypeStateAnimal.Falling, pig.TypeStateAnimal);
        Assert.False(pig.GetTarget());
    }

    [Theory]
    [InlineData(3)]
    [InlineData(0.8f)]
    public void It_gives_up_a_goal_behind_a_wall_only_when_the_wall_hides_the_goal(float height)
    {
        var pig = AddRunner();
        var way = (pig.Target - pig.Transform.Position).Flat.Unit;
        var wall = new SceneObject("Wall") { Layer = Layers.Building };
        wall.Transform.SetPose(pig.Transform.Position + way * 1.5f, Quaternion.Facing(way));
        wall.Add(new BoxCollider { Center = Vector3.Up * height / 2, Size = new(20, height, 0.2f) });

        // The 3 m wall must bring Idle within 0.1 seconds. The 0.8 m wall must not bring it in 4
        // seconds, so there TryUntil is expected to run out of time. In both cases the pig is
        // still short of its goal, which rules out Idle through arrival.
        bool hidden = height > 1;
        Assert.Equal(hidden, Player.TryUntil(() => pig.TypeStateAnimal == TypeStateAnimal.Idle, hidden ? 0.1f : 4));
        Assert.True(pig.Target.DistanceTo(pig.Transform.Position) > pig._distanceBrake);
    }

    [Fact]
    public void A_held_animal_stops_and_runs_on_when_let_go()
    {
        var pig = AddRunner();

        pig._animalCtrl.OnDrag();
        Host.Play(0.5f);
        Assert.Equal(0, pig.Rigidbody.Velocity.Length(), 0.05f);

        pig._animalCtrl.OffDrag();
        Host.Step(2);
        Assert.True(pig.Rigidbody.Velocity.Length() > 1);
    }

    [Fact]
    public void A_dead_flyer_drops_where_it_was_and_its_pending_wait_never_ends()
    {
        var bee = Add<AnimalAIController>(AnimalTemplates.Bumblebee, Vector3.Up * 3);
        // Moved away from its spawn point before it dies, so a body that dropped at the old place
        // would miss the 1.5 m tolerance by far.
        bee.Transform.Position = new Vector3(20, 3, 0);
        Host.Step();

        bee._animalCtrl.Death();
        // The two waits bracket the removal: the bee still exists at 9.5 seconds after death and
        // is gone by 10.1.
        Host.Play(9.5f);

        Assert.Null(bee._currentState);
        Near.Equal(new Vector3(20, 0.3f, 0), bee._animalCtrl._ragdollAnimator!.Hips.Bone.Position, 1.5f);
        Host.Play(0.6f);
        Assert.True(bee.IsDestroyed);
    }

    [Fact]
    public void The_loss_of_any_part_kills_it()
    {
        var pig = Add<AnimalAIController>(AnimalTemplates.Pig, Vector3.Zero);
        var parts = pig.Object.GetAllInChildren<AnimalCharacterPath>();
        Assert.All(parts, part => Assert.Same(pig._animalCtrl, part.Controller));

        // Invokes the part's callback directly, so no voxels need to be carved to report the loss.
        parts[^1].voxelObject.onDestructionPercentage!(default, 1, 0.34f);
        Assert.False(pig._animalCtrl._isAlive);
    }

    /// <summary>
    /// Waits out goals that are too near. More than 5 m of way leaves room for a wall 1.5 m ahead
    /// of the pig.
    /// </summary>
    private AnimalAIController AddRunner()
    {
        var pig = Add<AnimalAIController>(AnimalTemplates.Pig, Vector3.Zero);
        Player.Until(() => pig.TypeStateAnimal == TypeStateAnimal.Chase && pig.Target.DistanceTo(pig.Transform.Position) > 5, 30);
        return pig;
    }

    private float SecondsUntil(AnimalAIController animal, TypeStateAnimal state)
    {
        float start = Clock.Now;
        Player.Until(() => animal.TypeStateAnimal == state, 10);
        return Clock.Now - start;
    }
}
