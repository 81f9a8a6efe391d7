using Rubbleyard.Game.Core;
using Rubbleyard.Game.Core.Events;

namespace Rubbleyard.Game.Weapons.Firearms;

/// <summary>A bolt-action rifle: each shot ends the scope view, and the casing follows a second later.</summary>
public sealed class SniperController : BulletGun
{
    private const float BoltDelay = 1;

    public override void Shot()
    {
        SpendRound();
        if (controlMode == ControlMode.FPS)
        {
            EventDispatcher<EventData>.DispatchEvent(ConstanceKeyword.FORCE_UNSIGHT, new EventData());
        }

        FireBullet(Aim());
        ShowShot();
        CallAfter(BoltDelay, Kick);
    }
}
