namespace Rubbleyard.Game.Weapons.Melee;

/// <summary>A pair of gloves that take turns to shoot forward and swell.</summary>
public sealed class TitanGaultnet : SwungWeapon
{
    public float _scaleGlovesTo = 4;
    public float _timeAnimAttack = 0.5f;
    public float _timeAnimReturn = 0.35f;
    public float _timeDelayOnRangeDamage = 0.15f;
    public float _timeOnRangeDamage = 0.5f;
    public Vector3 _rotationAttack;

    /// <summary>Its local position is where a punch ends.</summary>
    public Transform _posForward = null!;
    public Glove _gloves1 = null!;
    public Glove _gloves2 = null!;

    public bool _usingGloves1 { get; private set; } = true;

    public override void Attack()
    {
        (_usingGloves1 ? _gloves1 : _gloves2).Punch(this);
        _usingGloves1 = !_usingGloves1;
        base.Attack();
    }
}
