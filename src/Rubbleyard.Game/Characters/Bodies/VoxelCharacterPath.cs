/*
 * Turns a hit on a human's limb into three effects: voxels carved out of its model, a shove of its
 * bone through the ragdoll, and lost health. Health falls by the damage of the hit and again
 * whenever the model reports a carving. The part is lost when a hit leaves it no health or too few
 * voxels remain, but that kills the character only if requireForAlive is set.
 */
using Rubbleyard.Game.Characters.Humans;
using Rubbleyard.Game.Core;
using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Characters.Bodies;

/// <summary>A human's body part: every hit carves it, hurts it and throws its limb.</summary>
public sealed class VoxelCharacterPath : ActiveBody
{
    private const float LostAt = 0.3f;

    /// <summary>The character dies when this part is lost.</summary>
    public bool requireForAlive;
    public RagdollDrag? ragdollController;

    public Transform pathBoneInAnimator => Transform.Parent!;

    public override void TakeDamageToBody(
        Vector3 hitPosition,
        Vector3 indirection,
        float destructionStrength,
        float attackDuration,
        float attackForce,
        int damage,
        MaterialLevel attackLevel,
        float attackRadius)
    {
        voxelObject.AddDestruction(destructionStrength, hitPosition, -indirection, attackRadius);
        AddForceToBody(indirection, attackForce, attackDuration);
        currentHealth -= damage;
        // The setter stops health at 0, so a hit larger than what is left still meets this test.
        if (currentHealth == 0)
        {
            DeadThisPath();
        }
    }

    public override void AddForceToBody(Vector3 indirection, float attackForce, float attackDuration) =>
        ragdollController.IfAlive()?.HitToBody(pathBoneInAnimator, indirection, attackForce, attackDuration);

    protected override void OnStart()
    {
        base.OnStart();
        // With its last voxel gone the part has nothing to show, so the ragdoll limb goes too.
        voxelObject.onFullyDestructed += () => ragdollController.IfAlive()?.toDrag.LimbOf(pathBoneInAnimator)?.Vanish();
    }

    protected override void OnLost()
    {
        if (requireForAlive)
        {
            ragdollController.IfAlive()?.CharatcerDeath();
        }
    }

    protected override void OnCarved(Vector3 pos, float percentage)
    {
        // The share left scales the present health, not maxHealth, so carvings compound: 100
        // becomes 80 at 0.8, then 48 at 0.6.
        currentHealth = (int)(currentHealth * percentage);
        if (percentage <= LostAt)
        {
            DeadThisPath();
        }

        EffectPoolManager.Instance.CreatImpactVfx(MaterialLevel.human, pos, Dice.Direction());
        if (requireForAlive)
        {
            Bleed(Transform.Position);
        }
    }
}
