namespace Rubbleyard.Game.Weapons.Firearms;

/// <summary>A rifle whose barrels spin while the attack is held.</summary>
public sealed class MiniGun : RifleController
{
    /// <summary>The barrel cluster, which turns about its own up axis.</summary>
    public Transform cannon = null!;

    /// <summary>Radians a second.</summary>
    public float rotateSpeed;

    protected override void OnFrame()
    {
        if (isAttackHolding)
        {
            cannon.Turn(0, rotateSpeed * Clock.Delta * Scalar.ToDegrees, 0);
        }

        base.OnFrame();
    }
}
