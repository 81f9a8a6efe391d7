/*
 * Pins down the sign, range and round trip of the engine's angles in degrees, and the rotations
 * built from directions. Fixed examples settle which way each axis turns, and random samples check
 * that angles read back describe the same rotation.
 */
using CsCheck;

namespace Rubbleyard.Tests.Engine.Maths;

public class RotationTests
{
    [Fact]
    public void PositivePitchLooksDownAndPositiveYawTurnsRight()
    {
        Near.Equal(Vector3.Down, Quaternion.FromAngles(90, 0, 0) * Vector3.Forward);
        Near.Equal(Vector3.Right, Quaternion.FromAngles(0, 90, 0) * Vector3.Forward);
        Near.Equal(Vector3.Forward, Quaternion.FromAngles(90, 90, 90) * Vector3.Up);
        // Angles read back are wrapped into 0 to 360, so -10 becomes 350 and -90 becomes 270.
        Near.Equal(new Vector3(350, 270, 5), Quaternion.FromAngles(-10, -90, 5).Angles, 0.01f);
    }

    [Fact]
    public void AnglesReadBackInRangeAndGiveTheSameRotation()
    {
        // Multiples of 15 from -720 to 720 make the awkward pitches of 90 and -90 come up often.
        Gen<float> angle = Gen.Int[-48, 48].Select(step => step * 15f);
        Gen.Select(angle, angle, angle).Sample((pitch, yaw, roll) =>
        {
            var rotation = Quaternion.FromAngles(pitch, yaw, roll);
            Vector3 angles = rotation.Angles;
            Assert.All([angles.X, angles.Y, angles.Z], degrees => Assert.True(degrees is >= 0 and < 360));
            // Compares rotations and not angles, since different angles can name the same turn.
            Near.Equal(rotation, Quaternion.FromAngles(angles));
        }, iter: 2000);
    }

    [Theory]
    [InlineData(1, 2, 3)]
    [InlineData(0, 1, 0)]
    [InlineData(0, -1, 0)]
    [InlineData(0, 0, -1)]
    public void FacingAndBetweenReachEveryDirection(float x, float y, float z)
    {
        Vector3 direction = new Vector3(x, y, z).Unit;
        Near.Equal(direction, Quaternion.Facing(direction) * Vector3.Forward);
        // Straight back, (0, 0, -1), is the hard case: no single axis leads from Forward to its
        // opposite.
        Near.Equal(direction, Quaternion.Between(Vector3.Forward, direction) * Vector3.Forward);
    }

    [Fact]
    public void NoDirectionGivesNoTurn()
    {
        Assert.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
        Assert.Equal(0, Vector3.Zero.AngleTo(-Vector3.One));
    }
}
