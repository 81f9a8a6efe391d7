/*
 * Drives a blade through its lit and dark states and reacts to what it touches. OnCreate finds the
 * parts and subscribes to the blade's collider, OnStart puts the blade out, and Enable and Disable
 * then go through Switch, which changes collider, sound, light, particles and scale together.
 * While lit, frames move the trailing tip and steps handle flicker. On contact, the entry point is
 * stored in collStartPoint, and on exit it forms the cutting plane with the two ends of the blade.
 */
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Effects;

namespace Rubbleyard.Game.Weapons.Corvantis;

/// <summary>
/// A glowing blade that grows, hums, trails and slices. Its child "Laser" has the <see cref="LaserCollider"/>, and below that
/// "rig" holds what is drawn, with the bone "Bone03" and the point "origin". The blade reaches from "Laser" to "origin".
/// </summary>
public sealed partial class LaserSword : Component
{
    public const string BladeName = "Laser";
    public const string RigName = "rig";
    public const string BoneName = "Bone03";
    public const string OriginName = "origin";

    /// <summary>
    /// The distance between tip and blade end beyond which a movement counts as a swing.
    /// </summary>
    private const float SwingLag = 0.7f;

    public bool enableAtStart = true;
    public float laserFadeSpeed = 18;
    public float laserShowTime = 0.3f;
    public float laserHideTime = 0.3f;
    public Curve curveScaleUp = new((0, 0), (1, 1));
    public Curve curveScaleDown = new((0, 1), (1, 0));
    public bool flickering;
    public float flickRate = 0.025f;
    public float flickMin = 0.5f;
    public float lightMultiplier = 2;
    public PointLight? laserLight;
    public ParticleEmitter? lightning_particle;
    public ParticleEmitter? smoke_particle;
    /// <summary>
    /// The least number of seconds between two swing sounds. The sound of a hit does not consult
    /// it.
    /// </summary>
    public float hitSoundCooldown = 0.3f;

    /// <summary>A loop that plays when it is enabled, so that it comes back with a sword that was put away lit.</summary>
    public SoundSource? audioIdle;
    public SoundSource? audioInstant;
    public SoundClip? clipHit;
    public SoundClip? clipMove;
    public SoundClip? clipShowHide;

    private Transform laserTrans = null!;
    private Transform rigTrans = null!;
    private Transform origin = null!;
    private LaserCollider laserCollider = null!;
    private TrailingTip tip = null!;
    private Routine? scaling;
    private float flickTimer;
    private float hitAudioTimer;

    public void Enable()
    {
        Log.Info("Enable");
        if (!Enabled)
        {
            // The tip kept its old place while the blade was dark, and would otherwise trail in
            // from there and could sound like a swing.
            tip.CatchUp();
            hitAudioTimer = 0;
            Switch(true, curveScaleUp, laserShowTime);
        }
    }

    public void Disable()
    {
        if (Enabled)
        {
            contactLensFlare?.Enabled = false;
            Switch(false, curveScaleDown, laserHideTime);
        }
    }

    protected override void OnCreate()
    {
        // Each search starts from the part found before it, so the nesting of the names matters,
        // and a missing one fails here with a null reference.
        laserTrans = Object.FindNamed(BladeName)!.Transform;
        rigTrans = laserTrans.Object.FindNamed(RigName)!.Transform;
        origin = rigTrans.Object.FindNamed(OriginName)!.Transform;
        tip = new TrailingTip(rigTrans.Object.FindNamed(BoneName)!.Transform, origin);
        laserCollider = laserTrans.Object.Require<LaserCollider>();
        laserCollider.OnCollEnter += TriggerEnter;
        laserCollider.OnCollStay += TriggerStay;
        laserCollider.OnCollExit += TriggerExit;
    }

    protected override void OnStart()
    {
        // Set directly rather than through Disable, which would play the sound and the shrinking.
        // It must come before Enable, which does nothing on a sword that is already enabled.
        Enabled = laserCollider.Enable = false;
        rigTrans.LocalScale = Vector3.Zero;
        if (enableAtStart)
        {
            Enable();
        }
    }

    protected override void OnFrame()
    {
        tip.Follow(laserFadeSpeed);
        if ((hitAudioTimer += Clock.Delta) > hitSoundCooldown && tip.Lag > SwingLag)
        {
            hitAudioTimer = 0;
            audioInstant?.PlayOnce(clipMove);
        }
    }

    protected override void OnPhysicsStep()
    {
        // A clash lights it anew after each step. A blade that goes out or is destroyed reports no exit.
        contactLensFlare?.Enabled = false;
        if (flickering && (flickTimer += Clock.Delta) > flickRate)
        {
            flickTimer = 0;
            // Thickness and light share one random value, while the length stays at 1. With the
            // defaults, a width of 0.5 gives an intensity of 1, and a width of 1 gives 2.
            var width = Dice.Range(flickMin, 1);
            rigTrans.LocalScale = new Vector3(width, 1, width);
            laserLight?.Intensity = width * lightMultiplier;
        }
    }

    private static void Switch(ParticleEmitter? particles, bool on)
    {
        if (on && particles is { IsLive: true })
        {
            particles.Play();
        }
        else
        {
            particles?.Stop();
        }
    }

    private void Switch(bool on, Curve scale, float seconds)
    {
        Enabled = laserCollider.Enable = on;
        audioIdle?.Enabled = on;
        laserLight?.Enabled = on;
        audioInstant?.PlayOnce(clipShowHide);
        Switch(lightning_particle, on);
        Switch(smoke_particle, on);
        // An earlier tween still running would write the same scale, as when the sword is put out
        // while it grows.
        scaling?.Stop();
        scaling = Tween.Over(this, seconds, progress => rigTrans.LocalScale = new Vector3(scale.At(progress)), Ease.Linear);
    }
}
