namespace Rubbleyard.Engine.Animation.Ragdolls;

/// <summary>One limb of a ragdoll, before it is made.</summary>
/// <param name="Bone">Its parent is the bone of an earlier limb, unless this is the first.</param>
/// <param name="Box">The limb's shape, in the bone's space.</param>
/// <param name="Mass">Kilograms.</param>
/// <param name="Range">How it can move against its parent; the first limb has none.</param>
public sealed record LimbPlan(Transform Bone, Bounds Box, float Mass, JointRange? Range);
