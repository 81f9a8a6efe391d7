/*
 * Plays small hand-made clips on a figure with an arm and a leg, and checks bone poses, events and
 * state names after set times. Animate adds an animator for a graph to the shared root, and Held
 * makes clips with a constant pose, so that an expected angle comes from blending alone. The last
 * test uses the aim solver on the same arm without an animator.
 */
using Rubbleyard.Engine.Animation;

namespace Rubbleyard.Tests.Engine.Animation;

public class AnimatorTests : EngineTest
{
    private readonly SceneObject root;
    private readonly Transform arm;
    private readonly Transform leg;

    public AnimatorTests()
    {
        root = new("Figure");
        // The arm rests one unit up, so a clip that replaced positions instead of adding to the
        // rest pose would be noticed.
        arm = root.AddChild("Arm", Vector3.Up).Transform;
        leg = root.AddChild("Leg").Transform;
    }

    [Fact]
    public void ClipsPassThroughTheirKeysAsOffsetsFromRestWithoutOvershoot()
    {
        var clip = new ClipBuilder("Lift", 1).At(0.2f).Turn("Arm", 80).At(0.5f).Turn("Arm", 80).Move("Arm", 0, 0, 2);
        Animate(new(new AnimationState("Lift", clip)));

        // Time 0.35 lies between two equal keys of 80 degrees, where a curve that overshoots would
        // leave 80.
        Host.Play(0.35f);
        Near.Equal(Quaternion.FromAngles(80, 0, 0), arm.LocalRotation);
        Host.Play(2);
        Near.Equal(new Vector3(0, 1, 2), arm.LocalPosition);
    }

    /// <summary>
    /// In 1.8 seconds a looping clip plays one round and 0.8 of the next, so the second "end", due
    /// at 1.9, is not heard. Without looping, "end" sits exactly on the clip's last moment and must
    /// still be raised.
    /// </summary>
    [Theory]
    [InlineData(true, "start middle end start middle")]
    [InlineData(false, "start middle end")]
    public void EveryEventIsRaisedOncePerRound(bool loops, string expected)
    {
        var clip = new ClipBuilder("Beat", 1).Event("start").At(0.5f).Event("middle").At(loops ? 0.9f : 1).Event("end");
        var heard = new List<string>();
        Animate(new(new AnimationState("Beat", loops ? clip.Looping() : clip))).EventRaised += heard.Add;

        Host.Play(1.8f);

        Assert.Equal(expected, string.Join(' ', heard));
    }

    [Fact]
    public void TriggersAndFlagsLeadFromStateToStateAndFadesAreGradual()
    {
        var animator = Animate(new(
            new AnimationState("Idle", Held("Idle", "Arm", 0)),
            new AnimationState("Strike", Held("Strike", "Arm", 80)).FromAny("attack", 0.5f).ThenUnless("Again", "Idle")));
        // The flag is set before the trigger so that Strike repeats instead of returning to Idle
        // after its first round.
        animator.SetFlag("Again", true);
        animator.Trigger("attack");

        Host.Play(0.25f);
        // Halfway through the 0.5 second fade the pitch should be near 40 of 80; the wide range
        // leaves the shape of the fade open.
        Assert.InRange(arm.LocalAngles.X, 25, 55);
        Host.Play(1.25f);
        animator.SetFlag("Again", false);
        Host.Play(0.25f);
        // Strike began at 0 and its rounds last a second, so clearing the flag at 1.5 takes effect
        // at 2: still Strike at 1.75, Idle by 2.25.
        Assert.Equal("Strike", animator.StateName());
        Host.Play(0.5f);
        Assert.Equal("Idle", animator.StateName());
    }

    [Fact]
    public void AnUpperLayerTakesOnlyTheBonesOfItsOverriddenClip()
    {
        var move = new AnimationState("Move", "Speed", (0, Held("Stand", "Leg", 0)), (4, Held("Run", "Leg", 40)));
        var graph = new AnimatorGraph(move).WithLayer(new AnimationState("Hold", Held("Slot", "Leg", 70)));
        var animator = Animate(graph);
        animator.SetNumber("Speed", 2);
        animator.Override("Slot", Held("Wave", "Arm", 30));
        animator.SetLayerWeight(1, 1);

        Host.Play(0.5f);

        // Speed 2 is midway between the clips at 0 and 4, which gives the leg half of 40 degrees.
        // The layer's own 70 degrees must not show, because the override moves the arm instead.
        Near.Equal(Quaternion.FromAngles(20, 0, 0), leg.LocalRotation);
        Near.Equal(Quaternion.FromAngles(30, 0, 0), arm.LocalRotation);
    }

    [Fact]
    public void TheAimSolverPointsAnOffsetBarrelAtItsTargetAndLetsGoAgain()
    {
        // The barrel sits off the arm's axis, so turning the arm itself towards the target would
        // leave the barrel pointing past it.
        var barrel = arm.Object.AddChild("Barrel", new(0.3f, 0.1f, 0.6f)).Transform;
        var target = new SceneObject("Target").Transform;
        target.Position = new(-2, 2, 2);
        var solver = root.Add(new AimSolver { Chain = [(arm, 1)], Pointer = barrel, Target = target, IsAiming = true });

        Host.Play(0.3f);
        Assert.InRange(barrel.Forward.AngleTo(target.Position - barrel.Position), 0, 0.5f);
        solver.IsAiming = false;
        Host.Play(0.3f);
        Near.Equal(Quaternion.Identity, arm.LocalRotation);
    }

    private static AnimationClip Held(string name, string bone, float pitch) =>
        new ClipBuilder(name, 1).Looping().Turn(bone, pitch);

    private Animator Animate(AnimatorGraph graph) => root.Add(new Animator { Graph = graph });
}
