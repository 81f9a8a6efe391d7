namespace Rubbleyard.Game.Building.Presets;

/// <summary>
/// Shows its object while a plan has been laid out and is not finished, which is when a newcomer needs telling that it
/// fills block by block, and that leaving building mode clears what is left of it.
/// </summary>
public sealed class PlanHint : Component
{
    public SceneObject hint = null!;

    protected override void OnFrame()
    {
        bool shows = Placement.Instance.IfAlive() is { } placement && HasPlacedPlan(placement);
        if (hint.IsActiveSelf != shows)
        {
            hint.SetActive(shows);
        }
    }

    private static bool HasPlacedPlan(Placement placement)
    {
        foreach (var plan in placement.totalPresets)
        {
            if (plan.IsAlive() && plan != placement.currentCreat)
            {
                return true;
            }
        }

        return false;
    }
}
