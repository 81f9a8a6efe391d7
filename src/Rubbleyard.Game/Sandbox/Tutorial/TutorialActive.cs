namespace Rubbleyard.Game.Sandbox.Tutorial;

/// <summary>A tutorial panel that hides itself until it is called for.</summary>
public sealed class TutorialActive : Component
{
    public bool ActiveOnStart;

    public event Action? OnShowCompleted;

    public void Active() => Object.SetActive(true);

    public void END() => OnShowCompleted?.Invoke();

    protected override void OnStart() => Object.SetActive(ActiveOnStart);
}
