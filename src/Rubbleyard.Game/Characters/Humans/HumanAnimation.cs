/*
 * Holds the strings and the layer number by which code drives the animator graph and recognises
 * its states and events. They are matched by value, so a change here needs the same change in the
 * graph.
 */
namespace Rubbleyard.Game.Characters.Humans;

/// <summary>The names that a human's rules and its animator graph share.</summary>
public static class HumanAnimation
{
    /// <summary>
    /// At weight 1 this layer has the arms; attackCompleted sets it to 0 when the layer comes to
    /// rest.
    /// </summary>
    public const int WeaponLayer = 1;

    // Parameters.
    public const string IsControlling = "IsControlling";
    public const string Dragging = "Dragging";
    /// <summary>
    /// Copied from the ragdoll in each RagdollDrag.OnFrame, so a value set elsewhere lasts a frame
    /// at most.
    /// </summary>
    public const string Limp = "Limp";
    public const string Attack = "Attack";
    public const string Aiming = "Aiming";
    public const string Speed = "Speed";
    public const string MotionSpeed = "MotionSpeed";
    public const string Grounded = "Grounded";
    public const string Jump = "Jump";
    public const string FreeFall = "FreeFall";

    // States of the whole body.
    public const string Falling = "Falling";
    /// <summary>
    /// Played when a heavy prop knocks the human down, whereas Falling is for a living body that is
    /// held.
    /// </summary>
    public const string Fall = "Fall";
    public const string GetUpBack = "GetUpBack";
    public const string GetUpFace = "GetUpFace";

    // States of the weapon layer.
    public const string Aim = "Aim";
    public const string Reload = "Reload";
    public const string Hold = "Hold";
    public const string HoldAttack = "HoldAttack";
    public const string Loop = "Loop";

    // Clips that a weapon may replace.
    public const string AimClip = "Rifle_Aim";
    /// <summary>
    /// Names the clip to be replaced, not a state: ApplyWpAnimations puts the weapon's own clip in
    /// its place.
    /// </summary>
    public const string FireClip = "Rifle_Attack";
    public const string HoldClip = "Throw_Hold";
    public const string ReleaseClip = "Throw_Attack";
    public const string LoopClip = "Punching";

    // Events.
    public const string FootStep = "FootStep";
    public const string AttackStart = "AttackStart";
    public const string AttackTrigger = "AttackTrigger";
    public const string AttackEnd = "AttackEnd";
}
