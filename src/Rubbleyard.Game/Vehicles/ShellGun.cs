using Rubbleyard.Engine.Audio;
using Rubbleyard.Engine.Graphics.Effects;
using Rubbleyard.Engine.Physics;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core.Feedback;
using Rubbleyard.Game.Vehicles.Overlays;

namespace Rubbleyard.Game.Vehicles;

/// <summary>The gun of a tank or a cannon. It cools down only while somebody mans it.</summary>
public sealed class ShellGun
{
    /// <summary>In newtons for one step, along the shot and not against it.</summary>
    private const float Lurch = 100000;

    public Template bulletPrefab = null!;
    public Transform m_shotPoint = null!;
    public ParticleEmitter[] shotEffects = [];
    public SoundClip? shootSoundClip;

    /// <summary>The shell's speed in metres a second.</summary>
    public float shootForce = 200;
    public float countdownTime = 5;

    /// <summary>Seconds since the last shot.</summary>
    public float shotCountdown = 5;

    private Picture? countDownImg;

    public void ShowOn(TankControllerInterface overlay, Action shoot)
    {
        countDownImg = overlay.countDownImg;
        overlay.sight?.Gun = this;
        overlay.shootButton.Clicked += shoot;
    }

    public void CoolDown()
    {
        shotCountdown += Clock.Delta;
        countDownImg?.Fill = shotCountdown / countdownTime;
    }

    public void Shoot(Body vehicle)
    {
        if (shotCountdown <= countdownTime)
        {
            return;
        }

        Body shell = bulletPrefab.Create(m_shotPoint.Position, m_shotPoint.Rotation).Require<Body>();
        SoundManager.Instance.PlayFXSound(shootSoundClip);
        Array.ForEach(shotEffects, static effect => effect.Play());
        shell.Ignore(vehicle);
        shell.Push(m_shotPoint.Forward * shootForce, PushMode.VelocityChange);
        shotCountdown = 0;
        vehicle.Push(m_shotPoint.Forward * Lurch);
    }
}
