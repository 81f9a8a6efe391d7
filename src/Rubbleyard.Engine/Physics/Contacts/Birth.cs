using Rubbleyard.Engine.Physics.Pieces;

namespace Rubbleyard.Engine.Physics.Contacts;

/// <summary>A piece's way out of the collider that it broke from.</summary>
/// <param name="bottom">The height of the piece's lowest point when it broke off.</param>
internal sealed class Birth(Collider origin, float bottom, int step)
{
    /// <summary>Long enough for a piece that only touches its origin to sink into it or fall clear.</summary>
    private const int GraceSteps = 4;

    private int lastStepInside = step + GraceSteps;
    private float deepestLanding = 0.1f;

    public Collider Origin => origin;

    public bool IsOver(int step) => step > lastStepInside;

    /// <summary>The faster the piece has fallen, the deeper it is in a floor by the time that the solver notices.</summary>
    public void NoteFall(float speed) => deepestLanding = Math.Max(deepestLanding, 0.1f + 1.5f * speed * Clock.StepLength);

    /// <summary>
    /// Only floors further down stop the piece. Several threads may call this at once; they can only write the same value,
    /// and the answer does not depend on it.
    /// </summary>
    public bool Collides(Piece own, Piece ofOrigin, int step)
    {
        var top = ofOrigin.WorldBoundingBox.Max.Y;
        if (top < bottom - 0.05f && top < own.WorldBoundingBox.Min.Y + deepestLanding)
        {
            return true;
        }

        if (lastStepInside < step && own.Overlaps(ofOrigin))
        {
            lastStepInside = step;
        }

        return false;
    }
}
