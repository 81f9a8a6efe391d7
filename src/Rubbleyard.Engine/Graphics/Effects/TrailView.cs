namespace Rubbleyard.Engine.Graphics.Effects;

/// <summary>Draws the way that its object came. The ribbon starts at the object and ends where the way is oldest.</summary>
public sealed class TrailView : RibbonView
{
    private readonly List<Step> steps = [];
    private bool isBroken = true;

    /// <summary>Switching it off leaves a gap; what was drawn stays for its time.</summary>
    public bool IsEmitting { get; set; } = true;

    public float Lifetime { get; set; } = 0.5f;

    /// <summary>The distance between the points that it keeps.</summary>
    public float Spacing { get; set; } = 0.1f;

    protected internal override void Paint(EffectCanvas canvas)
    {
        if (!isBroken && steps.Count > 0 && steps[^1].Position != Transform.Position)
        {
            Extend(Transform.Position, 0);
        }

        for (int i = steps.Count - 1; i >= 0; i--)
        {
            Extend(steps[i].Position, (Clock.Now - steps[i].Time) / Lifetime);
            if (steps[i].FollowsGap || i == 0)
            {
                Finish(canvas);
            }
        }
    }

    protected override void OnStart() => Follow();

    protected override void OnLateFrame() => Follow();

    protected override void OnDisable()
    {
        base.OnDisable();
        steps.Clear();
    }

    private void Follow()
    {
        int expired = 0;
        while (expired < steps.Count && Clock.Now - steps[expired].Time > Lifetime)
        {
            expired++;
        }

        steps.RemoveRange(0, expired);
        if (IsEmitting && (isBroken || steps.Count == 0 || steps[^1].Position.DistanceTo(Transform.Position) >= Spacing))
        {
            steps.Add(new(Transform.Position, Clock.Now, isBroken));
        }

        isBroken = !IsEmitting;
    }

    private readonly record struct Step(Vector3 Position, float Time, bool FollowsGap);
}
