/*
 * Wires the human clips into one animator graph. The base states move the whole body, and the
 * added layer plays weapon actions that end in Done, which raises attackCompleted.
 */
using Rubbleyard.Engine.Animation;
using Rubbleyard.Game.Characters.Assembly;
using static Rubbleyard.Game.Characters.Humans.HumanAnimation;

namespace Rubbleyard.Content.Rigs.Humans;

/// <summary>The animator states of a human: the whole body, and over it the arms with their weapon.</summary>
public static class HumanGraph
{
    private const string Move = "Move";
    private const string InAir = "InAir";
    private const string Fire = "Fire";
    private const string Done = "Done";

    /// <summary>
    /// Must stay above Graph: static initialisers run in textual order, and Graph would otherwise
    /// read null.
    /// </summary>
    private static readonly BipedClips Clips = new(HumanRig.Rig);

    /// <summary>
    /// Move blends clips by Speed, so 3.65 lies halfway between walking and running. No transition
    /// here leads to Falling, GetUpBack or GetUpFace, nor out of Fall or Hold, so other code has to
    /// switch those states by name. In When, the first argument is the condition and the second the
    /// target, even where both are Jump.
    /// </summary>
    public static AnimatorGraph Graph { get; } = new AnimatorGraph(
        new AnimationState(Move, Speed, (0, Clips.Idle), (2, Clips.Walk), (5.3f, Clips.Run), (10, Clips.Run.Lasting(0.4f)))
            .When(Limp, Fall, 0.1f).When(Jump, Jump, 0.08f).When(FreeFall, InAir),
        new AnimationState(Jump, Clips.Jump).When(Limp, Fall, 0.1f).Unless(Jump, Move).Then(InAir, 0.25f),
        new AnimationState(InAir, Clips.InAir).When(Limp, Fall, 0.1f).Unless(FreeFall, Move, 0.1f),
        new AnimationState(Falling, Clips.Flail).Unless(Dragging, Fall, 0.4f),
        new AnimationState(Fall, Clips.Sprawl),
        new AnimationState(GetUpBack, Clips.GetUpFromBack).When(Limp, Fall, 0.1f).Then(Move),
        new AnimationState(GetUpFace, Clips.GetUpFromFace).When(Limp, Fall, 0.1f).Then(Move))
        .WithLayer(
            new AnimationState(Done).OnEntry(new attackCompleted()),
            new AnimationState(Aim, HumanWeaponClips.AimRifle).EasedIn().Unless(Aiming, Done).Then(Fire),
            new AnimationState(Fire, HumanWeaponClips.FireRifle).Unless(Aiming, Done),
            new AnimationState(Hold, HumanWeaponClips.WindUp).EasedIn(0.2f),
            new AnimationState(HoldAttack, HumanWeaponClips.Throw).EasedIn(0.04f).Then(Done),
            new AnimationState(Loop, HumanWeaponClips.Swing).EasedIn().ThenUnless(Attack, Done),
            new AnimationState(Reload, HumanWeaponClips.Reload).EasedIn().Then(Done));
}
