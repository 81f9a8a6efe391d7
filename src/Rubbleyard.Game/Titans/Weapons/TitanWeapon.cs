namespace Rubbleyard.Game.Titans.Weapons;

/// <summary>A weapon that attacks at intervals while its button is held. It gets ready while the button is up, too.</summary>
public abstract class TitanWeapon : Component
{
    public float attackDuration = 2;
    public Transform m_shotPoint = null!;

    private float deltaAttackDuration;

    public bool isAttackHolding { get; private set; }

    public virtual void SetAttack() => isAttackHolding = true;

    public virtual void SetUnAttack() => isAttackHolding = false;

    protected override void OnFrame()
    {
        deltaAttackDuration += Clock.Delta;
        if (isAttackHolding && deltaAttackDuration > attackDuration)
        {
            Attack();
            deltaAttackDuration = 0;
        }
    }

    protected abstract void Attack();
}
