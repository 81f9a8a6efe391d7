using Rubbleyard.Engine.Ui;

namespace Rubbleyard.Game.Menus.Home;

/// <summary>A card of a snapping list, which is enlarged while it is the one in the middle.</summary>
public sealed class MapItemSnap : Component
{
    public int thisIndex;

    private SnapView? snaper;
    private Routine? scaling;

    protected override void OnStart()
    {
        snaper = Object.GetInParents<SnapView>();
        snaper?.CurrentChanged += OnCurrentChanged;
        OnCurrentChanged(snaper?.Current ?? -1);
    }

    protected override void OnDestroy() => snaper?.CurrentChanged -= OnCurrentChanged;

    private void OnCurrentChanged(int index)
    {
        scaling?.Stop();
        scaling = Tween.Scale(Transform, new Vector3(index == thisIndex ? 1.2f : 1), 0.1f);
    }
}
