using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Titans.Weapons;

namespace Rubbleyard.Game.Titans;

/// <summary>The swordsman: it raises its blade while attack is held, and brings it down on the release.</summary>
public sealed class TiviTitanController : TitanControllerManager
{
    private const float SoundDelay = 0.15f;
    private const float ResetDelay = 0.25f;

    public TiviManSword sword = null!;

    /// <summary>The animator states of the slashes.</summary>
    public string[] swordAttackClips = [];
    public SoundClip? hitSound;
    public ParticleEmitter? jumpEffect;

    /// <summary>The rest that it needs after a slash, in seconds.</summary>
    public float attackDuration = 1;

    private float deltaAttack;

    /// <summary>A slash is under way.</summary>
    public bool isAtatck { get; private set; }

    public void Setup() => sword.Spare(Object.GetAllInChildren<Collider>());

    public void PlayerSound() => SoundManager.Instance.PlayFXSound(hitSound);

    public void ResetAttack()
    {
        isAtatck = false;
        sword.ResetHit();
    }

    protected override void OnStart()
    {
        base.OnStart();

        // The body parts get their colliders when they start.
        CallAfter(Clock.StepLength, Setup);
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        deltaAttack += isAtatck ? 0 : Clock.Delta;
    }

    protected override void JumpAndGravity()
    {
        if (Fall(IsJumpHeld))
        {
            jumpEffect?.Play();
        }
    }

    protected override void AttackStart()
    {
        if (!isAtatck && deltaAttack > attackDuration)
        {
            (deltaAttack, isAtatck) = (0, true);
            Animator.SetLayerWeight(TitanAnimation.WeaponLayer, 1);
            Animator.Play(TitanAnimation.Hold, TitanAnimation.WeaponLayer);
        }
    }

    protected override void AttackEnd()
    {
        if (isAtatck)
        {
            Animator.Play(Dice.Pick(swordAttackClips), TitanAnimation.WeaponLayer);
            sword.onSlash = true;
            CallAfter(SoundDelay, PlayerSound);
            CallAfter(ResetDelay, ResetAttack);
        }
    }
}
