namespace Rubbleyard.Engine.Graphics.Effects;

/// <summary>Draws a line through points.</summary>
public sealed class LineView : RibbonView
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Takes the points to be in its object's space instead of the world's.</summary>
    public bool IsLocal { get; set; }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        Points.Clear();
        Points.AddRange(points);
    }

    protected internal override void Paint(EffectCanvas canvas)
    {
        for (int i = 0; i < Points.Count; i++)
        {
            Extend(IsLocal ? Transform.PointToWorld(Points[i]) : Points[i], Scalar.Fraction(0, Points.Count - 1, i));
        }

        Finish(canvas);
    }
}
