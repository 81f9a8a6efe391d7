using Rubbleyard.Engine.Animation;
using static Rubbleyard.Content.Rigs.Humans.HumanBones;
using static Rubbleyard.Game.Titans.TitanAnimation;

namespace Rubbleyard.Content.Rigs.Titans;

/// <summary>The animator states of the titans: the whole body, and over it the arms with a cannon or a sword.</summary>
public static class TitanGraphs
{
    /// <summary>The speed at which the feet don't slide, in metres a second.</summary>
    public const float WalkingSpeed = 7.5f;

    private const string Move = "Move";
    private const string InAir = "InAir";
    private const string Land = "Land";
    private const string Lowered = "Lowered";
    private const string Chop = "Chop";
    private const string Cleave = "Cleave";

    private static readonly Pose CannonCarried = Pose.Rest.Turn(RightArm, 2, 4, 10).Turn(RightForeArm, -86);

    private static readonly Pose CannonRaised = Pose.Rest.Turn(Chest, 2, -10).Turn(Head, 2, 10)
        .Turn(RightArm, -78, 10).Turn(RightForeArm, -10).Turn(LeftArm, 20, 0, -22).Turn(LeftForeArm, -75);

    private static readonly Pose SwordCarried = Pose.Rest.Turn(RightArm, 0, 22, 10).Turn(RightForeArm, -62).Turn(RightHand, 6);

    private static readonly Pose SwordRaised = Pose.Rest.Turn(Chest, -10, 18).Turn(Head, 8, -16)
        .Turn(RightArm, -138, 8).Turn(RightForeArm, -32).Turn(RightHand, 42).Turn(LeftArm, -55, 0, -18).Turn(LeftForeArm, -45);

    public static string[] Slashes => [Chop, Cleave];

    public static AnimatorGraph Gunner { get; } = WholeBody(CannonCarried).WithLayer(
        new AnimationState(Lowered).When(Attack, Attack, 0.12f),
        new AnimationState(Attack, new ClipBuilder("TitanAim", 1).At(0, CannonRaised)).Unless(Attack, Lowered, 0.5f));

    public static AnimatorGraph Swordsman { get; } = WholeBody(SwordCarried).WithLayer(
        new AnimationState(Lowered),
        new AnimationState(Hold, new ClipBuilder("TitanHold", 1).Looping().At(0, SwordRaised).Wave(RightHand, 3)).EasedIn(0.25f),
        Slash(Chop, tilt: 0),
        Slash(Cleave, tilt: 22));

    private static AnimatorGraph WholeBody(Pose carry)
    {
        var clips = new TitanClips(carry);
        AnimationClip walk = clips.Walk;
        return new(
            new AnimationState(Move, Speed, (0, clips.Idle), (WalkingSpeed / 3, walk.Lasting(2)), (WalkingSpeed, walk))
                .When(Jump, Jump, 0.08f).When(FreeFall, InAir, 0.3f),
            new AnimationState(Jump, clips.Leap).Unless(Jump, Land).Then(InAir, 0.5f),
            new AnimationState(InAir, clips.InAir).When(Grounded, Land, 0.06f),
            new AnimationState(Land, clips.Land).When(FreeFall, InAir).Then(Move, 0.2f));
    }

    /// <summary>
    /// The blade is live from a quarter of a second on, so until then it only gathers itself. It ends in the ground, which
    /// sets off the blow if nothing else has.
    /// </summary>
    private static AnimationState Slash(string name, float tilt)
    {
        Pose gathered = SwordRaised.Turn(Chest, -15, 22 + tilt, -tilt / 2).Turn(RightArm, -150, 8 + tilt).Turn(RightHand, 30);
        Pose struck = Pose.Rest.Turn(Chest, 30, -14 - tilt / 2, tilt / 3).Turn(Head, -22, 14)
            .Turn(RightArm, -70, -6).Turn(RightForeArm, -4).Turn(RightHand, 77).Turn(LeftArm, 25, 0, -28).Turn(LeftForeArm, -50);
        AnimationClip clip = new ClipBuilder($"Titan{name}", 0.85f)
            .At(0, SwordRaised).At(0.18f, gathered).At(0.44f, struck).At(0.6f, struck).At(0.85f, struck);
        return new AnimationState(name, clip).EasedIn().Then(Lowered, 0.45f);
    }
}
