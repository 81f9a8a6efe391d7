/*
 * Makes a separate toast for each message, animates it and destroys it at the end, so messages can
 * overlap without sharing state.
 */
using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Core.Feedback;

/// <summary>The in-game toast: a line of text that rises and fades, each on its own time.</summary>
public sealed class ToastMessageLogger : Singleton<ToastMessageLogger>
{
    private const float Seconds = 2;
    private const float StartHeight = -300;
    private const float Rise = 100;

    public required Template newmessageObject;
    public required Transform ToastParent;

    public void LogMessage(string message)
    {
        var toast = newmessageObject.Create(ToastParent);
        var label = toast.Require<Label>();
        var color = label.Color;
        label.Text = message;
        Tween.Over(toast, Seconds, Show, then: toast.Destroy);

        void Show(float progress)
        {
            // Mixes from the colour saved at the start; mixing from the current one would speed up
            // the fade.
            label.Color = Color.Mix(color, Color.Clear, progress);
            // Climbs from -300 to -200, and is at -250 halfway.
            label.Widget.Position = new Vector2(0, StartHeight + Rise * progress);
        }
    }
}
