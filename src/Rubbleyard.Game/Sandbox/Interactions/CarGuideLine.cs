namespace Rubbleyard.Game.Sandbox.Interactions;

/// <summary>The marker over a vehicle, which also shows whether it is locked.</summary>
public sealed class CarGuideLine : Component
{
    public SceneObject[] rws = [];

    public void Show(bool reward)
    {
        Object.SetActive(true);
        foreach (var marker in rws)
        {
            marker.SetActive(reward);
        }
    }

    public void Hide() => Object.SetActive(false);
}
