/*
 * Watches the mover each frame and turns its ground contact and speed into sounds. Moving on the
 * ground runs the step timer, and the first frame off the ground plays the jump sound. The
 * isJumping flag links the two: it is set in the air and cleared by Walk, which then plays the
 * landing.
 */
using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Physics;

namespace Rubbleyard.Game.Core.Feedback;

/// <summary>Plays the steps, jumps and landings of the character mover on its object.</summary>
public sealed class FootStepPlayer : Component
{
    private const float WalkingSpeed = 0.1f;

    public IReadOnlyList<SoundClip> footstepSounds = [];
    public SoundClip? jumpSound;
    public SoundClip? landSound;
    public SoundSource? audioSource;
    /// <summary>
    /// Seconds of walking between two steps, whatever the speed: 0.5 gives two steps a second.
    /// </summary>
    public float stepRate = 0.5f;
    public float stepVolume = 0.5f;

    private CharacterMover characterController = null!;
    private float stepTimer;
    private bool isJumping;

    protected override void OnCreate()
    {
        characterController = Object.Require<CharacterMover>();
        audioSource ??= Object.Add<SoundSource>();
        audioSource.Loops = false;
    }

    protected override void OnFrame()
    {
        if (characterController.IsGrounded && characterController.Velocity.Length() > WalkingSpeed)
        {
            Walk();
        }
        else if (!characterController.IsGrounded && !isJumping)
        {
            Play(jumpSound);
            // Keeps the jump sound to one for each time in the air, falls included.
            isJumping = true;
        }
    }

    private void Walk()
    {
        stepTimer += Clock.Delta;
        if (stepTimer >= stepRate)
        {
            stepTimer = 0;
            // The count is checked first because an empty list has nothing to pick.
            Play(footstepSounds.Count > 0 ? Dice.Pick(footstepSounds) : null);
        }

        if (isJumping)
        {
            Play(landSound);
            isJumping = false;
        }
    }

    private void Play(SoundClip? clip) => audioSource?.PlayOnce(clip, stepVolume);
}
