/*
 * Builds small scenes of boxes on a floor and checks where agents can go, how they get there and
 * how the walkable surface follows changes. The constructor adds the NavSurface and a floor for
 * every test; Block and Agent add the rest. Reachability is asked directly with CanReach, while
 * movement is tested by playing the host until a condition holds or time runs out.
 */
using Rubbleyard.Engine.Navigation;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Tests.Engine.Navigation;

public class NavigationTests : EngineTest
{
    private readonly NavSurface surface;

    public NavigationTests()
    {
        surface = new SceneObject("Navigation").Add<NavSurface>();
        // The top of the floor lies at y = 0 and its edges at 15 metres from the centre.
        Block(new(0, -0.5f, 0), new(30, 1, 30));
    }

    [Theory]
    [InlineData(0, 1.2f, true)]
    [InlineData(30, 1.4f, true)]
    [InlineData(0, 0.4f, false)]
    public void AThinWallIsPassedOnlyThroughADoorThatFits(float heading, float doorWidth, bool passes)
    {
        var turn = Quaternion.FromAngles(0, heading, 0);
        // The two walls leave a gap as wide as the door: at 1.2 their ends lie at -0.6 and 0.6.
        // The agent starts 6 metres to the side, so it has to seek the gap out.
        Block(turn * new Vector3(-15 - doorWidth / 2, 1.5f, 0), new(30, 3, 0.1f), new(0, heading, 0));
        Block(turn * new Vector3(15 + doorWidth / 2, 1.5f, 0), new(30, 3, 0.1f), new(0, heading, 0));
        var (agent, goal) = (Agent(turn * new Vector3(6, 0, -3)), turn * new Vector3(6, 0, 3));
        agent.SetDestination(goal);

        Assert.Equal(passes, agent.CanReach(goal));
        Assert.Equal(passes, Host.PlayUntil(() => agent.Transform.Position.DistanceTo(goal) < 0.3f, 6));
        // Holds for the closed door too, with the goal still 3 metres behind the wall, so the
        // distance is what remains of the path the agent can walk.
        Assert.InRange(agent.RemainingDistance, 0, 0.5f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AnAgentClimbsFromUnderAFloorOntoIt(bool byStairs)
    {
        Block(new(0, 2.9f, 0), new(6, 0.2f, 6));
        for (int step = 1; byStairs && step <= 15; step++)
        {
            // Each stair stands on the floor and rises 0.2 above the last, so the fifteenth
            // reaches 3, level with the top of the slab.
            Block(new(0, step * 0.1f, 7.35f - step * 0.3f), new(2, step * 0.2f, 0.3f));
        }

        if (!byStairs)
        {
            Block(new(0, 1.42f, 5.95f), new(2, 0.2f, 6.8f), new(26.5f, 0, 0));
        }

        var agent = Agent(Vector3.Zero);
        // The goal is straight above the start, so a path must lead out from under the slab and
        // back over it.
        agent.SetDestination(new(0, 3, 0));

        Assert.True(Host.PlayUntil(() => agent.Transform.Position.DistanceTo(new(0, 3, 0)) < 0.3f));
    }

    [Fact]
    public void AgentsThatMeetHeadOnPassEachOther()
    {
        var (west, east) = (Agent(new(-5, 0, 0)), Agent(new(5, 0, 0)));
        west.SetDestination(new(5, 0, 0));
        east.SetDestination(new(-5, 0, 0));
        float closest = float.MaxValue;

        Assert.True(Host.PlayUntil(() =>
        {
            closest = MathF.Min(closest, west.Transform.Position.DistanceTo(east.Transform.Position));
            return west.RemainingDistance + east.RemainingDistance < 0.5f;
        }, 5));
        // At least 0.55 shows that they kept apart, and at most 2 that they did pass close by.
        Assert.InRange(closest, 0.55f, 2);
    }

    [Fact]
    public void ARebuildOpensTheWayThatAWallHadBlocked()
    {
        var wall = Block(new(0, 1.5f, 0), new(40, 3, 1));
        var (agent, goal) = (Agent(new(0, 0, -4)), new Vector3(0, 0, 4));
        Assert.False(agent.CanReach(goal));

        wall.SetActive(false);
        surface.Rebuild();

        // No step lies between, so the rebuild must be complete when the call returns.
        Assert.True(agent.CanReach(goal));
    }

    [Fact]
    public void TheSurfaceFollowsABreachAndAPropThatIsPushedIntoIt()
    {
        var wall = new SceneObject("Wall").Add<GridCollider>();
        wall.SetChunk(0, [.. Enumerable.Range(-16, 32).Select(x => new GridBox(x, 0, 0, 1, 3, 1))]);
        var crate = Block(new(8, 1, -8), new(3, 2, 3)).Add<Body>();
        var (agent, goal) = (Agent(new(0, 0, -4)), new Vector3(0, 0, 6));
        Assert.False(agent.CanReach(goal));

        // Leaves out cells -1 and 0. Rebuild is not called here: the surface has to notice the
        // change while the host plays.
        wall.SetChunk(0, [new(-16, 0, 0, 15, 3, 1), new(1, 0, 0, 15, 3, 1)]);
        Assert.True(Host.PlayUntil(() => agent.CanReach(goal), 6));

        // The crate spans x from -2 to 1, enough to close the gap of two cells.
        crate.Transform.Position = new(-0.5f, 1, 2.1f);
        Assert.True(Host.PlayUntil(() => !agent.CanReach(goal), 6));
    }

    [Fact]
    public void TheNearestPointKeepsClearOfTheEdgeAndWithinItsRadius()
    {
        // With the edge at x = 15, the nearest walkable point is over 2 metres from 17, which is
        // why a radius of 2 finds nothing.
        Assert.InRange(NavSurface.Nearest(new(17, 0, 1), 3)!.Value.X, 14.5f, 14.9f);
        Assert.Null(NavSurface.Nearest(new(17, 0, 1), 2));
        Assert.False(Agent(new(0, 5, 0)).IsOnSurface);
    }

    private static SceneObject Block(Vector3 centre, Vector3 size, Vector3 angles = default)
    {
        var block = new SceneObject("Block");
        block.Transform.SetPose(centre, Quaternion.FromAngles(angles));
        return block.Add(new BoxCollider { Size = size }).Object;
    }

    private static NavAgent Agent(Vector3 position) =>
        new SceneObject("Agent") { Transform = { Position = position } }.Add<NavAgent>();
}
