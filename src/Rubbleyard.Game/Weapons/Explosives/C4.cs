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

    public bool isCounting { get; private set; }

    public override void Active()
    {
        if (!isCounting)
        {
            isCounting = true;
            Run(CountDown());
        }
    }

    protected override void Arm() => Active();

    private IEnumerator<Wait> CountDown()
    {
        try
        {
            for (var left = countDownTime; left > 0; left--)
            {
                exSoundSource.PlayOnce(tickTime);
                Tween.Over(this, BlinkSeconds, progress => displayRenderer.Tint = Color.Mix(Alarm, Color.Clear, progress));
                timerCountdown.Text = $"00:{left:00}";
                yield return Wait.Seconds(1);
            }

            Explode();
        }
        finally
        {
            isCounting = false;
        }
    }
}
