/*
 * Tests the physical body of a human: falling, standing up, being pulled, hit, burnt, carved and
 * torn apart. Most tests take a human from Human, disturb it through its limbs, parts or a
 * colliding object, and play the simulation until IsOnItsFeet or IsLimp answers. A limp body is
 * moved by physics and a standing one by its animator, so many checks concern the change between
 * the two. WidestJoint and AssertAboveFloor watch the body during the mass drop, where a fault
 * could last just a few frames.
 */
using Rubbleyard.Content.Models;
using Rubbleyard.Content.Templates.Props;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Characters;
using Rubbleyard.Game.Characters.Assembly;
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Lab.Harness;
using Rubbleyard.Voxels.Painting;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;

namespace Rubbleyard.Tests.Game.Characters;

public class RagdollTests : HumanTest
{
    /// <summary>
    /// Height of the thin floor's upper face: the box is centred 0.1 below it and is 0.2 thick.
    /// </summary>
    private const float FloorHeight = 3;

    [Fact]
    public void TwentyDroppedHumansComeToRestAndStandUpInOnePiece()
    {
        new SceneObject("Thin floor")
            .Add(new BoxCollider { Center = Yard + Vector3.Up * (FloorHeight - 0.1f), Size = new(40, 0.2f, 40) });
        // Integer division makes rows of five, 3 m apart, so the twenty humans fill 12 by 9 m and
        // fit well within the 40 m floor. They start 2 to 9 m above it.
        var humans = Enumerable.Range(0, 20)
            .Select(i => People.Place(Yard + new Vector3(i % 5 * 3, FloorHeight + Dice.Range(2f, 9f), i / 5 * 3), look: i))
            .ToList();
        foreach (var human in humans)
        {
            human.Transform.Rotation = Dice.Rotation();
            human.Animator.Play(Dice.Pick([HumanAnimation.Falling, HumanAnimation.GetUpBack, HumanAnimation.GetUpFace]));
            human.Animator.Advance(Dice.Range(0f, 0.8f));
            human.Object.Require<Footing>().Enabled = false;
        }

        Host.Step(6);
        humans.ForEach(human => human.toDrag.GoLimp());
        float stretch = 0;
        // The condition does the measuring as well. The largest joint gap is kept over the whole
        // run, so a joint that parts briefly still counts, while the floor check applies just to
        // bodies that have come to rest for a moment.
        Assert.True(Host.PlayUntil(() =>
        {
            stretch = MathF.Max(stretch, humans.Max(WidestJoint));
            Assert.All(humans.Where(human => human.toDrag.StillSeconds > 0.05f), AssertAboveFloor);
            return humans.All(human => human.IsOnItsFeet);
        }));
        Assert.InRange(stretch, 0, 0.1f);
        // Head height confirms an upright pose, independently of what IsOnItsFeet reports.
        Assert.All(humans, human => Assert.InRange(human.MiddleOf(Head).Y - FloorHeight, 1.45f, 1.65f));
    }

    [Fact]
    public void StandingUpMakesNoJumpInThePose()
    {
        var human = Human();
        human.HitToBody(human.LimbOn(Head).Bone, new Vector3(1, 0, 1), 40, 0.1f);
        // Measuring starts when isReady drops and covers 120 frames. No limb bone may move more
        // than 0.1 m between two frames, so a snap from the lying pose into an animation would
        // fail.
        Host.PlayUntil(() => !human.isReady);
        var bones = human.toDrag.Limbs.ToArray().Select(limb => limb.Bone).ToList();
        for (int frame = 0; frame < 120; frame++)
        {
            var before = bones.ConvertAll(bone => bone.Position);
            Host.Step();
            Assert.InRange(bones.Select((bone, i) => bone.Position.DistanceTo(before[i])).Max(), 0, 0.1f);
        }

        Assert.True(human.IsOnItsFeet);
    }

    [Fact]
    public void AJointPullsAStandingHumanOffItsFeetAndLetsItTryToGetUpWhereItLiesStill()
    {
        var human = Human();
        var hook = new SceneObject("Hook")
            .Add(new SpringJoint { Spring = 200, Damper = 25, SpringPerKilogram = true, DamperPerKilogram = true });
        hook.Transform.Position = Yard + Vector3.Up * 3;
        hook.Grab(human.LimbOn(RightHand).Body, human.MiddleOf(RightHand));
        Host.Play(3);
        // A left foot at least 0.7 m up shows that the whole body hangs from the hand, not just
        // that the arm is raised.
        Assert.InRange(human.MiddleOf(LeftFoot).Y, 0.7f, 2);

        // With the hook a quarter of a metre above the ground the hand can rest low, so the body
        // comes to lie still and may try to get up although the joint still holds it.
        hook.Transform.Position = Yard + Vector3.Up / 4;
        Assert.True(Host.PlayUntil(() => !human.toDrag.IsLimp, 4));
        int falls = 0;
        for (float end = Clock.Now + 4; Clock.Now < end;)
        {
            bool wasLimp = human.toDrag.IsLimp;
            Host.Step();
            // Counts changes from standing to limp, not limp frames. Up to two falls are accepted
            // while the hook still pulls; after its release the human must stand.
            falls += !wasLimp && human.toDrag.IsLimp ? 1 : 0;
        }

        Assert.InRange(falls, 0, 2);
        hook.Connected = null;
        Assert.True(Host.PlayUntil(() => human.IsOnItsFeet));
    }

    [Theory]
    [InlineData(2, false, true)]
    [InlineData(60, false, true)]
    [InlineData(900, true, false)]
    public void OnlyAThrownPropWithImpactAboveTheThresholdFloorsAHumanAndThenForGood(float mass, bool falls, bool getsUp)
    {
        var human = Human();
        var prop = PropTemplates.Crate.Create(Yard + new Vector3(-1.6f, 0.9f, 0), Quaternion.Identity).Require<Body>();
        (prop.Mass, prop.Velocity) = (mass, Vector3.Right * 8);

        // At 8 m/s the crate crosses the 1.6 m in about 0.2 seconds, well inside the half second
        // allowed for the fall.
        Assert.Equal(falls, Host.PlayUntil(() => human.toDrag.IsLimp, 0.5f));
        Host.Play(0.5f);
        // With the crate gone its weight cannot be what keeps the human down. The 900 case must
        // stay down for 7 seconds and yet be alive.
        prop.Object.Destroy();
        Assert.Equal(getsUp, Host.PlayUntil(() => human.IsOnItsFeet, 7));
        Assert.True(human.isAlive);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    [InlineData(1.5f, 1 / 0.51f)]
    [InlineData(2, 50)]
    [InlineData(3, 200)]
    public void DragPowerSetsHowFastALimbGoesToTheFinger(float power, float speedPerMetre)
    {
        var human = Human();
        var limb = human.LimbOn(Chest);
        (human.DragPower, limb.Body.Velocity) = (power, Vector3.Zero);

        // The target is exactly one metre from the limb, so the resulting speed equals
        // speedPerMetre: power 2 must give 50 m/s upwards, and power 0 no movement.
        limb.Object.Require<RagdollDrag.Dragger>().DragRigidbodyTo(limb.Body.Position + Vector3.Up);

        Near.Equal(Vector3.Up * speedPerMetre, limb.Body.Velocity, 0.01f);
        Assert.True(human.toDrag.IsLimp && human.dragging);
    }

    [Fact]
    public void AFingerCannotForceALimbThroughTheFloor()
    {
        // Human adds Yard, so subtracting it here gives the world position (0, 0, 5), where the
        // player can see the hand and touch it.
        var human = Human(new Vector3(0, 0, 5) - Yard);
        var hand = Driver.OnScreen(human.MiddleOf(RightHand));
        using var finger = Player.Hold(hand);
        Player.Wait(0.2f);

        Player.Slide(finger, hand, hand with { Y = 5 }, 0.2f);
        Player.Wait(1.5f);

        Assert.True(human.dragging);
        // The upper bound shows that the hand really was pulled down, the lower one that the floor
        // stopped it.
        Assert.InRange(human.MiddleOf(RightHand).Y, 0.03f, 0.3f);
    }

    [Fact]
    public void ACorpseKeepsItsAnimatorFallsAsleepAndTakesItsLimbsAlongWhenItGoes()
    {
        var human = Human();
        // Held from before the death, so the last assertion can tell whether the limbs went
        // together with the human.
        var hips = human.toDrag.Hips;
        human.CharatcerDeath();

        Assert.True(Host.PlayUntil(() => hips.Body.IsAsleep, 6));
        Assert.True(human.Animator.Enabled);
        Assert.InRange(human.MiddleOf(Head).Y, 0, 0.5f);
        human.Object.Destroy();
        Host.Step(2);
        Assert.True(hips.IsGone());
    }

    [Theory]
    [InlineData(Head, 59, true)]
    [InlineData(Head, 999, false)]
    [InlineData(LeftHand, 999, true)]
    public void OnlyTheLossOfAVitalPartKills(string bone, int damage, bool survives)
    {
        var human = Human();
        var part = human.PartOn(bone);

        part.TakeDamageToBody(human.MiddleOf(bone), Vector3.Forward, 0, 0.1f, 1, damage, default, 1);

        // Health stops at zero: 999 damage leaves 0, not a negative number. Losing the whole left
        // hand is survived, losing the head is not.
        Assert.Equal((survives, Math.Max(part.maxHealth - damage, 0)), (human.isAlive, part.currentHealth));
    }

    [Fact]
    public void EachCarvingScalesTheHealthLeftAndTooLittleOfAVitalPartKills()
    {
        var human = Human();
        var chest = human.PartOn(Chest);
        var report = chest.voxelObject.onDestructionPercentage!;

        report(Yard, 1, 0.9f);
        report(Yard, 1, 0.8f);
        // The reports multiply: 100 * 0.9 * 0.8 = 72, whereas scaling from the full health each
        // time would give 80. The third report, 0.3, is the one that kills.
        Assert.Equal((72, true, true), (chest.currentHealth, human.isAlive, chest.hasDrip));
        report(Yard, 1, 0.3f);
        Assert.False(human.isAlive);
    }

    [Fact]
    public void ABurningHumanCrumblesAfterSomeSeconds()
    {
        var human = Human();
        var chest = human.PartOn(Chest).voxelObject;
        human.ActiveFire();

        // The chest must stay whole for the first 4.9 seconds and lose its first voxels within the
        // 5.3 after that, so by 10.2 seconds at the latest.
        Assert.False(Host.PlayUntil(() => chest.GetVoxelCount() < chest.initialVoxelCount, 4.9f));
        Assert.True(Host.PlayUntil(() => chest.GetVoxelCount() < chest.initialVoxelCount, 5.3f));
    }

    [Fact]
    public void ALimbThatIsShotAwayIsNoLongerInTheWayAndItsOwnerStillGetsUp()
    {
        var human = Human();
        var (hand, middle) = (human.PartOn(LeftHand).voxelObject, human.MiddleOf(LeftHand));
        var toHand = new Ray(middle + Vector3.Back, Vector3.Forward);
        // Establishes that the ray meets the body while the hand exists; without this the later
        // miss would prove nothing.
        Assert.True(Probe.Ray(toHand, 2, out var hit) && hit.Collider.Object.Layer is Layers.Limb or Layers.BodyPart);

        // Carves once per check until no voxel is left, as one hit need not remove the whole hand.
        Assert.True(Host.PlayUntil(() =>
        {
            hand.AddDestruction(50, middle, Vector3.Up, 1);
            return hand.GetVoxelCount() == 0;
        }, 2));
        Host.Step(4);

        // The hand's fragments drop from where it was, with no push, and are not the hand.
        Assert.False(Probe.Ray(toHand, 2, out _, LayerSet.Of(Layers.Limb, Layers.BodyPart)));
        human.toDrag.GoLimp();
        Assert.True(Host.PlayUntil(() => human.IsOnItsFeet));
    }

    [Fact]
    public void ABrokenOffArmDropsAndStaysBehindWhenTheRestGetsUp()
    {
        var human = Human();
        // Breaking the hips must not stop the human from standing, and neither must the loss of an
        // arm.
        human.BrokeBone(human.LimbOn(Hips).Bone);
        human.BrokeBone(human.LimbOn(LeftArm).Bone);
        Host.Play(2);
        Assert.True(human.IsOnItsFeet);

        human.HitToBody(human.LimbOn(Chest).Bone, new Vector3(0, 0.5f, 1), 100, 0.1f);
        Assert.True(Host.PlayUntil(() => human.IsOnItsFeet));

        // The hand was not broken off itself but must lie on the ground with its arm. The right
        // arm at shoulder height confirms that the rest did stand up.
        Assert.All([LeftArm, LeftHand], bone => Assert.InRange(human.LimbOn(bone).Bone.Position.Y, 0, 0.3f));
        Assert.InRange(human.LimbOn(RightArm).Bone.Position.Y, 1, 1.6f);
    }

    [Theory]
    [InlineData(8, false)]
    [InlineData(20, true)]
    public void OnlyAFastCrashIntoAVoxelWallBreaksABody(float speed, bool breaks)
    {
        var plot = new SceneObject("Plot") { Transform = { Position = Yard + Vector3.Forward * 1.5f } };
        new VoxelModel("Wall", 0.2f, () => new VoxelCanvas(20, 15, 2).Fill(Palette.Brick)).Building(plot);
        var human = Human();
        human.toDrag.GoLimp();
        // All limbs get the same velocity, so the body flies at the wall as a whole and its joints
        // are not strained before the impact.
        Array.ForEach(human.toDrag.Limbs.ToArray(), limb => limb.Body.Velocity = Vector3.Forward * speed);

        Host.Play(1);

        var parts = human.Object.Require<CharacterData>().voxelPaths;
        // Looks for lost voxels in the body, not in the wall. At either speed the hips must remain
        // on the near side.
        Assert.Equal(breaks, parts.Exists(part => part.GetVoxelCount() < part.initialVoxelCount));
        Assert.True(human.MiddleOf(Hips).Z < plot.Transform.Position.Z, "The body went through the wall.");
    }

    private static void AssertAboveFloor(RagdollDrag human) =>
        Assert.All(human.toDrag.Limbs.ToArray(), limb => Assert.True(limb.Body.WorldCenterOfMass.Y > FloorHeight + 0.02f));

    /// <summary>
    /// Rotates the bone's local offset by the parent body's rotation and adds the parent's
    /// position, which gives the place where the joint should be; the distance to the limb's actual
    /// body is the gap. The first limb is skipped because the sum needs a parent, and a human that
    /// is not limp counts as 0.
    /// </summary>
    private static float WidestJoint(RagdollDrag human) => !human.toDrag.IsLimp ? 0 : human.toDrag.Limbs[1..].ToArray()
        .Max(limb => (limb.Parent!.Body.Position + limb.Parent.Body.Rotation * limb.Bone.LocalPosition)
            .DistanceTo(limb.Body.Position));
}
