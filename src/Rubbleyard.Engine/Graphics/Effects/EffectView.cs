namespace Rubbleyard.Engine.Graphics.Effects;

/// <summary>A component that paints itself afresh for every camera that draws its layer.</summary>
public abstract class EffectView : Component
{
    /// <summary>Runs only when there is a picture to draw, so it must leave the game and the <see cref="Dice"/> alone.</summary>
    protected internal abstract void Paint(EffectCanvas canvas);

    protected override void OnEnable() => Roster<EffectView>.Shared.Add(this);

    protected override void OnDisable() => Roster<EffectView>.Shared.Remove(this);
}
