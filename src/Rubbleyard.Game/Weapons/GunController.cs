using Rubbleyard.Engine.Animation;
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Weapons.Hits;

namespace Rubbleyard.Game.Weapons;

/// <summary>A weapon with a muzzle, a magazine and a fire timer.</summary>
public abstract class GunController : WeaponController
{
    public const string ShootState = "Shoot";

    public Sprite? thumbSprite;
    public ArmorType armorType;
    public int maxArmor = 30;
    public float shotDuration = 0.25f;
    public float BulletSpreadAngle;
    public float attackForce = 10;
    public float hitDuration = 0.1f;
    public float destructionStrength = 10;
    public float vibrateForce = 500;
    public float sightRate = 2;
    public bool rewardReload = true;
    public Transform m_shotPoint = null!;
    public Animator? m_animator;
    public ParticleEmitter[] m_shoot_effect = [];
    public ParticleEmitter? casingFx;
    public SoundClip? shootSoundClip;

    private readonly List<Collider> rootColliders = [];
    private float deltaShot;

    /// <summary>Raised with the new count whenever the ammunition changes.</summary>
    public event Action<int>? OnArmorUpdated;

    /// <summary>Whether holders show an ammunition counter (<see cref="single"/>) or none.</summary>
    public enum ArmorType
    {
        single,
        energy,
    }

    /// <summary>The ammunition left. Guns that never test it run on below zero.</summary>
    public int currentArmor { get; private set; }

    public bool IsArmorReady => currentArmor > 0;

    public HitPower Power => new(destructionStrength, hitDuration, attackForce, damage, attackLevel, damageRadius);

    /// <summary>Whether the fire timer may shoot.</summary>
    protected virtual bool CanFire => true;

    public void ResetArmor() => SetArmor(maxArmor);

    public Vector3 GetShotDirectionWithinSpread(Transform muzzle) =>
        Quaternion.Mix(Quaternion.Identity, Quaternion.Between(muzzle.Forward, Dice.Direction()), BulletSpreadAngle / 180)
        * muzzle.Forward;

    public virtual void Shot()
    {
        SpendRound();
        Kick();
    }

    public override void ApplyFps()
    {
        base.ApplyFps();
        SetLoose(false, rootColliders);
    }

    public override void AppyTps()
    {
        base.AppyTps();
        SetLoose(true, rootColliders);
    }

    public override void Active() => Shot();

    protected override void OnCreate()
    {
        base.OnCreate();
        Object.Collect(rootColliders);
        ResetArmor();
    }

    protected override void OnFrame()
    {
        deltaShot += Clock.Delta;
        if (isAttackHolding && CanFire && deltaShot > shotDuration)
        {
            deltaShot = 0;
            Shot();
        }
    }

    protected void SpendRound() => SetArmor(currentArmor - 1);

    /// <summary>Throws out a casing and recoils, which moves only a gun that nobody holds.</summary>
    protected void Kick()
    {
        casingFx?.Emit(1);
        rb?.PushAt(m_shotPoint.Up * vibrateForce, m_shotPoint.Position, PushMode.Force);
    }

    /// <summary>Shots are spread only in first person.</summary>
    protected Quaternion Aim() =>
        controlMode == ControlMode.FPS ? Quaternion.Facing(GetShotDirectionWithinSpread(m_shotPoint)) : m_shotPoint.Rotation;

    /// <summary>The first-person animation, the sound and the muzzle effects of a shot.</summary>
    protected void ShowShot()
    {
        if (controlMode == ControlMode.FPS)
        {
            m_animator?.Play(ShootState);
        }

        SoundManager.Instance.PlayFXSound(shootSoundClip);
        foreach (var effect in m_shoot_effect)
        {
            effect.Play();
        }
    }

    private void SetArmor(int count)
    {
        currentArmor = count;
        OnArmorUpdated?.Invoke(count);
    }
}
