using Rubbleyard.Voxels;

namespace Rubbleyard.Game.Characters.Bodies;

/// <summary>A monster's or an animal's body part: only a few hits carve it, and only its loss does any harm.</summary>
public abstract class CreaturePath : ActiveBody
{
    private const float LostBelow = 0.35f;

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
        if (Dice.Range(0, 99) > 80)
        {
            voxelObject.AddDestruction(destructionStrength, hitPosition, -indirection, attackRadius);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        currentHealth = maxHealth;
    }

    protected override void OnCarved(Vector3 pos, float percentage)
    {
        if (percentage < LostBelow)
        {
            DeadThisPath();
        }

        Bleed(pos);
    }
}
