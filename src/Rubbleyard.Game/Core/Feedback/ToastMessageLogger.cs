using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Core.Feedback;

/// <summary>The in-game toast: a line of text that rises and fades.</summary>
public sealed class ToastMessageLogger : Singleton<ToastMessageLogger>
{
    private const float Seconds = 2;
    private const float StartHeight = -300;
    private const float Rise = 100;
    private const float LineSpacing = 0.7f;

    public required Template newmessageObject;
    public required Transform ToastParent;

    public void LogMessage(string message)
    {
        // Older toasts move up a line, so that a new one doesn't print over them.
        foreach (var older in ToastParent.Object.GetAllInChildren<Label>())
        {
            older.Widget.Pivot -= new Vector2(0, LineSpacing);
        }

        var toast = newmessageObject.Create(ToastParent);
        var label = toast.Require<Label>();
        var color = label.Color;
        label.Text = message;
        Tween.Over(toast, Seconds, Show, then: toast.Destroy);

        void Show(float progress)
        {
            label.Color = Color.Mix(color, Color.Clear, progress);
            label.Widget.Position = new Vector2(0, StartHeight + Rise * progress);
        }
    }
}
