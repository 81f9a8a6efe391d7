/*
 * Keeps the input state of one overlay and shows or hides its parts. Press and release handlers
 * set m_Attack and m_Jump, which stay true for as long as the button is held, so the steering code
 * polls them. Throwing runs a callback that the steering code has to assign to m_throw first. The
 * buttons, crosshair and joystick may be missing, and calls on them then do nothing.
 */
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Core.Events;
using Rubbleyard.Game.Weapons;

namespace Rubbleyard.Game.Player.Overlays;

/// <summary>The controls of one way of steering. It turns presses into flags, which its controller reads each frame.</summary>
public abstract class UserControllerInterface : ControllerInterface
{
    public Button? throwWeaponeButton;
    public Button? attackButton;
    public Picture? crosshair;

    /// <summary>What is hidden while the player builds.</summary>
    public SceneObject[] functionElements = [];
    public bool m_Jump;
    public bool m_Attack;
    public Action? m_throw;

    /// <summary>
    /// An overlay without a joystick gives zero, which means standing still.
    /// </summary>
    public Vector2 m_movementDirection => moveJoystick?.Direction ?? Vector2.Zero;

    public void AttackPress()
    {
        AnnounceAttack();
        m_Attack = true;
    }

    public void AttackRelease() => m_Attack = false;

    public void JumpPress() => m_Jump = true;

    public void JumpRealse() => m_Jump = false;

    public void Throw() => m_throw?.Invoke();

    public virtual void ShowFunction() => SetShown(functionElements, true);

    public virtual void HideFunction() => SetShown(functionElements, false);

    /// <summary>
    /// Null stands for empty hands: the last sprite stays on the crosshair, but the crosshair is
    /// hidden along with the throw and attack buttons.
    /// </summary>
    public virtual void UpdateWeapone(WeaponController? weapon)
    {
        if (weapon is not null)
        {
            crosshair?.Sprite = weapon.crosshair;
        }

        ShowCrosshair(weapon is not null);
        ShowWeaponButtons(weapon is not null);
    }

    public void ShowCrosshair(bool on) => crosshair?.Object.SetActive(on);

    public void EnableWp() => ShowWeaponButtons(true);

    public void DisableWp() => ShowWeaponButtons(false);

    /// <summary>Closes the panels and menus that are open.</summary>
    protected static void AnnounceAttack() =>
        EventDispatcher<EventData>.DispatchEvent(ConstanceKeyword.ATTACK_CLICK, new EventData());

    protected static void SetShown(SceneObject[] objects, bool shown)
    {
        foreach (SceneObject element in objects)
        {
            element.SetActive(shown);
        }
    }

    private void ShowWeaponButtons(bool shown)
    {
        throwWeaponeButton?.Object.SetActive(shown);
        attackButton?.Object.SetActive(shown);
    }
}
