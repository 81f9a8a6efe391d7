/*
 * Compares positions by distance and rotations by the angle between them, so one tolerance covers
 * the total error however it is spread over the components.
 */
namespace Rubbleyard.Tests;

/// <summary>Assertions with a tolerance.</summary>
public static class Near
{
    public static void Equal(Vector3 expected, Vector3 actual, float tolerance = 1e-3f) =>
        Assert.True(expected.DistanceTo(actual) <= tolerance, $"Expected {expected} but found {actual}.");

    public static void Equal(Quaternion expected, Quaternion actual, float degrees = 0.1f) =>
        Assert.True(expected.AngleTo(actual) <= degrees, $"Expected {expected.Angles} but found {actual.Angles}.");
}
