using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Graphics.Effects;

namespace Rubbleyard.Game.Weapons.Explosives;

/// <summary>A charge that counts down aloud on its display.</summary>
public sealed class C4 : Throwable
{
    private const float BlinkSeconds = 0.95f;

    private static readonly Color Alarm = new(1, 0, 0);

    public WorldText timerCountdown = null!;
    public MeshView displayRenderer = null!;
    public SoundSource exSoundSource = null!;
    public SoundClip? tickTime;
    public int countDownTime = 15;

    private Action? tick;
    private int secondsLeft;

    public bool isCounting { get; private set; }

    /// <summary>
    /// Starts the countdown. It runs as delayed calls, which go on while the charge is hidden in a hand or put away, so a
    /// countdown once started always ends in the blast.
    /// </summary>
    public override void Active()
    {
        if (isCounting)
        {
            return;
        }

        isCounting = true;
        secondsLeft = countDownTime;
        tick ??= Tick;
        Tick();
        CallEvery(1, 1, tick);
    }

    protected override void Arm() => Active();

    private void Tick()
    {
        if (secondsLeft <= 0)
        {
            CancelCall(tick!);
            Explode();
            return;
        }

        exSoundSource.PlayOnce(tickTime);
        Tween.Over(this, BlinkSeconds, progress => displayRenderer.Tint = Color.Mix(Alarm, Color.Clear, progress));
        timerCountdown.Text = $"00:{secondsLeft:00}";
        secondsLeft--;
    }
}
