using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Tests.Engine.Physics;

/// <summary>Chips of <see cref="Rubble"/>, which the engine steps beside the solver.</summary>
public class RubbleTests : PhysicsTest
{
    [Theory]
    [InlineData(0f)]
    [InlineData(35f)]
    public void AChipFallsAndRestsOnTheFloorAsleepAndStill(float tilt)
    {
        Floor();
        var chip = Chip(new Vector3(2, 3, 1), 0.25f, new Vector3(tilt, 20, tilt));

        Assert.True(Host.PlayUntil(() => chip.IsAsleep, 6));

        // On a face, its centre is half its size above the floor: not sunk in, not hovering.
        Assert.InRange(chip.Position.Y, 0.115f, 0.14f);
        Assert.True(chip.Velocity.Length() < 0.05f, $"a chip at rest reports {chip.Velocity}");
        Near.Equal(new Vector3(2, 0, 1), chip.Position.Flat, 0.5f);
    }

    [Fact]
    public void ChipsPassThroughEachOtherButNotThroughTheScenery()
    {
        Floor();
        var below = Chip(new Vector3(0, 0.125f, 0), 0.25f);
        var above = Chip(new Vector3(0, 0.6f, 0), 0.25f);

        Assert.True(Host.PlayUntil(() => below.IsAsleep && above.IsAsleep, 6));

        Assert.InRange(above.Position.Y, 0.1f, 0.14f);
        Assert.InRange(below.Position.Y, 0.1f, 0.14f);
    }

    [Fact]
    public void AChipAtRestFallsWhenWhatHoldsItGoes()
    {
        Floor();
        var shelf = Block(new Vector3(0, 2, 0), new Vector3(2, 0.2f, 2));
        var chip = Chip(new Vector3(0, 2.5f, 0), 0.25f);
        Assert.True(Host.PlayUntil(() => chip.IsAsleep, 6));
        Assert.InRange(chip.Position.Y, 2.2f, 2.25f);

        shelf.Object.Destroy();

        Assert.True(Host.PlayUntil(() => chip.Position.Y < 0.2f && chip.IsAsleep, 6));
    }

    [Fact]
    public void ChipsMeetAChunkAsItIsAfterHundredsOfItsBoxesChange()
    {
        var grid = Grid();
        grid.SetChunk(0, [.. Enumerable.Range(0, 80).Select(x => new GridBox(x, 0, 0, 1, 1, 16))]);
        var (overHole, overFloor) = (Chip(new Vector3(2.6f, 0.5f, 2), 0.25f), Chip(new Vector3(12.6f, 0.5f, 2), 0.25f));
        Assert.True(Host.PlayUntil(() => overHole.IsAsleep && overFloor.IsAsleep, 6));

        // Every old box goes and a hole opens under one chip; the other is tossed up and must land on the new boxes.
        grid.SetChunk(0, [.. Enumerable.Range(0, 80).Where(x => x is < 8 or > 12)
            .SelectMany(x => new[] { new GridBox(x, 0, 0, 1, 1, 8), new GridBox(x, 0, 8, 1, 1, 8) })]);
        overFloor.Velocity = new Vector3(0, 0.5f, 0);
        Host.Play(1.5f);

        Assert.True(overHole.Position.Y < -1f, $"the chip over the hole is at {overHole.Position}");
        Assert.InRange(overFloor.Position.Y, 0.36f, 0.39f);
    }

    [Fact]
    public void AFallingChipIsHeardByWhatItLandsOnWithTheSpeedOfTheLanding()
    {
        var floor = Floor();
        var chip = Chip(new Vector3(0, 5.1f, 0), 0.2f);
        var heard = new List<Contact>();
        floor.ContactBegan += heard.Add;

        Assert.True(Host.PlayUntil(() => heard.Count > 0, 3));

        var landing = Assert.Single(heard);
        Assert.Equal(chip, landing.OtherBody);
        // As the floor sees it, from the chip toward itself.
        Near.Equal(Vector3.Down, landing.Normal, 0.05f);
        Assert.InRange(landing.RelativeVelocity.Length(), 9f, 10.5f);
        Assert.True(landing.Impulse > 0f);
    }

    [Fact]
    public void AChipThatStrikesALightBodyPushesItWithNoMoreThanItsOwnMomentum()
    {
        Floor();
        var crate = Crate(new Vector3(0, 0.5f, 0), mass: 2);
        Host.Play(1);
        var chip = Chip(new Vector3(-3, 0.6f, 0), 0.25f, mass: 1);
        chip.UsesGravity = false;
        chip.Velocity = Vector3.Right * 10;

        Host.Play(0.5f);

        // Its whole momentum would give the crate 5 m/s; handing it over as against a wall would give far more.
        Assert.InRange(crate.Velocity.X, 0.5f, 5.1f);
        Assert.True(chip.Position.X < crate.Position.X, "the chip to stay on its side of the crate");
    }

    [Fact]
    public void ASwarmOfChipsSpeedsABodyUpNoMoreThanTheFastestOfThemCame()
    {
        var crate = Crate(new Vector3(0, 5, 0), mass: 2);
        crate.UsesGravity = false;
        var swarm = Enumerable.Range(0, 30)
            .Select(i => Chip(new Vector3(-0.58f, 4.6f + (i % 5 * 0.2f), -0.4f + (i / 5 * 0.16f)), 0.2f, mass: 1))
            .ToList();
        swarm.ForEach(chip => (chip.UsesGravity, chip.Velocity) = (false, Vector3.Right * 10));

        // Together they bring 150 times the crate's momentum; one by one, as against a wall, they would give it far more.
        Host.Step(2);

        Assert.InRange(crate.Velocity.Length(), 1f, 10.5f);
    }

    private static Body Chip(Vector3 centre, float size, Vector3 angles = default, float mass = 0.5f) =>
        Block(centre, new Vector3(size), angles).Object.Add(new Body { Mass = mass, Group = Rubble.Group });
}
