using Rubbleyard.Game.Sandbox.Touches;

namespace Rubbleyard.Game.Titans.Anatomy;

/// <summary>Passes a tap on a limb on to its titan, whose capsule covers neither its arms nor its corpse.</summary>
internal sealed class TitanLimb(TitanControllerManager titan) : Component, ITapTarget
{
    public TapKind Kind => TapKind.Titan;

    public bool CanBeTapped => titan.CanBeTapped;

    public void OnTapped() => titan.OnTapped();
}
