using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Sandbox.Interactions;

/// <summary>
/// Names, on the look ray's button, the thing that a press would take over. The offer is only renewed every two seconds,
/// so without it the button may seem to offer whatever the crosshair is on.
/// </summary>
public sealed class OfferedName : Component
{
    public Label label = null!;

    private InteractionObject? named;

    protected override void OnFrame()
    {
        var offer = InteractionManager.Instance.currrentIteractionObject.IfAlive();
        if (offer == named)
        {
            return;
        }

        named = offer;
        label.Text = offer?.objectName ?? "";
    }
}
