/*
 * Joins a short size tween to the sprite change of the base class, in both directions.
 */
namespace Rubbleyard.Game.Menus.Buttons;

/// <summary>A two-state button that is a little larger while selected.</summary>
public class UISelectedButtonScaled : UISelectedButtton
{
    private Routine? scaling;

    public override void SetSelected()
    {
        base.SetSelected();
        ScaleTo(1.1f);
    }

    public override void SetUnSelected()
    {
        base.SetUnSelected();
        ScaleTo(1);
    }

    private void ScaleTo(float scale)
    {
        // A tween that is still running is stopped first, or two would write the scale together.
        scaling?.Stop();
        scaling = Tween.Scale(Transform, new Vector3(scale), 0.1f, Ease.InOutCubic);
    }
}
