/*
 * Keeps the skill button's state for the titan to poll each frame, and raises OnBackClick, which
 * the titan answers by giving up control.
 */
using Rubbleyard.Game.Player.Overlays;

namespace Rubbleyard.Game.Titans;

/// <summary>The controls of a titan.</summary>
public sealed class TitanUIController : UserControllerInterface
{
    public bool isSkillHolding;

    public event Action? OnBackClick;

    public void SkillPress()
    {
        AnnounceAttack();
        isSkillHolding = true;
    }

    public void SkilllRealse() => isSkillHolding = false;

    public void Out() => OnBackClick?.Invoke();
}
