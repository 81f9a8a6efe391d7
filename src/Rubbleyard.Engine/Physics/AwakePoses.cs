namespace Rubbleyard.Engine.Physics;

/// <summary>
/// Shows the poses of the awake bodies. After a blast most of them are chips, whose showing raises nothing and reads no
/// other transform, and which stand at the top of the scene, where showing another body cannot reach them. They are shown
/// side by side, and the rest are marked to be shown in turn on the main thread.
/// </summary>
internal sealed class AwakePoses : IRangeWork
{
    private const int BodiesWorthThreads = 256;
    private const int BodiesPerTask = 96;

    private readonly SideBySide sideBySide = new(BodiesWorthThreads, BodiesPerTask);
    private List<Carrier> bodies = [];
    private bool[] inTurn = [];
    private float fraction;

    /// <summary>
    /// Shows the chips of <paramref name="awake"/>, and marks the rest, which are to be shown before anything changes.
    /// </summary>
    public void ShowAlone(List<Carrier> awake, float stepFraction)
    {
        (bodies, fraction) = (awake, stepFraction);
        if (inTurn.Length < awake.Count)
        {
            inTurn = new bool[awake.Count * 2];
        }

        sideBySide.Run(this, awake.Count);
    }

    /// <summary>Whether the body at this place is one to show in turn, on the main thread.</summary>
    public bool IsShownInTurn(int index) => inTurn[index];

    public void Do(int first, int end)
    {
        for (var i = first; i < end; i++)
        {
            var carrier = bodies[i];
            var isAlone = carrier is { AwaitsShowing: false, IsRemoved: false, IsDynamic: true, IsLight: true, ShowsAlone: true };
            // One that is queued already is shown with the queue.
            inTurn[i] = !isAlone && !carrier.AwaitsShowing;
            if (isAlone)
            {
                carrier.ShowPoseAlone(fraction);
            }
        }
    }
}
