/*
 * Counts the player's health down and back up. A hit goes through TakeDamage, which calls Death
 * when nothing is left and then reports the share. The start and ResetHealth both go through
 * Respawn, which moves the body at once and fills the health later; until then isAlive is false
 * and hits are ignored.
 */
using Rubbleyard.Game.Characters;
using Rubbleyard.Game.Core;
using Rubbleyard.Game.Menus.Navigation;
using Rubbleyard.Game.Sandbox.Hud;

namespace Rubbleyard.Game.Player;

/// <summary>The player's health. It is zero from death until half a second after the respawn.</summary>
public sealed class HealthManager : Actor
{
    private const float RespawnSeconds = 0.5f;

    public int maxHealth = 1000;

    /// <summary>Raised after each hit with the share of health that is left.</summary>
    public event Action<float>? OnHealthChanged;

    /// <summary>
    /// A hit of 50 with 30 left gives 0, not -20.
    /// </summary>
    public int currentHealth { get; set => field = Math.Max(0, value); }

    public float Fraction => Scalar.Fraction(0, maxHealth, currentHealth);

    public override bool isAlive => currentHealth > 0;

    public void TakeDamage(int value, Vector3 position, Vector3 direction)
    {
        if (!isAlive)
        {
            return;
        }

        MainCanvas.Instance.FlashBlood();
        currentHealth -= value;
        if (!isAlive)
        {
            Death();
        }

        // The fatal hit is reported too, after Death, with a share of 0.
        OnHealthChanged?.Invoke(Fraction);
    }

    public void Death()
    {
        Object.Get<FreeLookWeaponController>()?.ThrowWp();
        MainNavigationController.Instance.ShowDeath();
    }

    public void ResetHealth() => Respawn();

    public void Respawn()
    {
        var point = GameManager.Instance.GetRespawnPoint();
        Transform.SetPose(point.Position, point.Rotation);
        // Raises no event, so a health display must be refilled by its owner.
        CallAfter(RespawnSeconds, () => currentHealth = maxHealth);
    }

    protected override void OnStart() => Respawn();
}
