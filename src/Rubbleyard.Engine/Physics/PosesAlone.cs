namespace Rubbleyard.Engine.Physics;

/// <summary>Bodies whose poses are shown side by side, since showing them raises nothing and reads nothing else.</summary>
internal sealed class PosesAlone : IRangeWork
{
    private const int BodiesWorthThreads = 1024;
    private const int BodiesPerTask = 256;

    private readonly List<Carrier> carriers = [];
    private readonly SideBySide sideBySide = new(BodiesWorthThreads, BodiesPerTask);
    private float fraction;

    public void Clear() => carriers.Clear();

    public void Add(Carrier carrier) => carriers.Add(carrier);

    public void Show(float stepFraction)
    {
        fraction = stepFraction;
        sideBySide.Run(this, carriers.Count);
    }

    public void Do(int first, int end)
    {
        for (var i = first; i < end; i++)
        {
            carriers[i].ShowPoseAlone(fraction);
        }
    }
}
