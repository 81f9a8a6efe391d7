using Rubbleyard.Engine.Graphics;
using Rubbleyard.Engine.Ui;
using Rubbleyard.Game.Sandbox.Spawning;

namespace Rubbleyard.Game.Sandbox.Tutorial;

/// <summary>One step of the spawn tutorial: a highlight to press.</summary>
public sealed class GuideClick : Component
{
    public UserGuide Guide = null!;

    /// <summary>Whether the step ends by spawning in the middle of the view.</summary>
    public bool invokeClick;
    public Widget clickButton = null!;
    public Widget? followTarget;

    public event Action? OnClick;

    public void Click()
    {
        OnClick?.Invoke();
        Guide.GuideClick();
        if (invokeClick)
        {
            SpawnObjectManager.Instance.ForceSpawn(new Vector2(Display.Width / 2, Display.Height / 2));
        }
    }

    protected override void OnPhysicsStep()
    {
        if (followTarget.IsAlive())
        {
            clickButton.CentreOn(followTarget.ScreenArea.Centre);
        }
    }
}
