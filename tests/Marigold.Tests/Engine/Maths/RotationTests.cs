/*
 * Pins down the signs, angle ranges and turning order of the rotation maths, and its results for
 * inputs that have no single answer. Forward is +Z, right is +X and up is +Y.
 */
namespace Marigold.Tests.Engine;

public sealed class RotationTests
{
    [Fact]
    public void Yaw_turns_right_and_pitch_is_nose_down()
    {
        Assert.Equal(1f, (Quaternion.Euler(0, 90, 0) * Vector3.Forward).X, 1e-5f);
        // Straight down, whatever the yaw and roll, holds because roll is applied first, then
        // pitch, then yaw.
        Assert.Equal(-1f, (Quaternion.Euler(90, 45, 30) * Vector3.Forward).Y, 1e-5f);
        Assert.Equal(90f, Vector3.Forward.SignedAngleTo(Vector3.Right, Vector3.Up), 1e-3f);
    }

    /// <summary>
    /// Angles read back from 0 to 360, so -20 gives 340. At pitch 90 yaw and roll share an axis,
    /// and the last row expects the whole turn in yaw.
    /// </summary>
    [Theory]
    [InlineData(20, 130, 45, 20, 130, 45)]
    [InlineData(-20, -90, -5, 340, 270, 355)]
    [InlineData(90, 40, 0, 90, 40, 0)]
    public void Euler_angles_read_back_within_a_full_turn(float x, float y, float z, float readX, float readY, float readZ) =>
        Assert.InRange(Vector3.Distance(Quaternion.Euler(x, y, z).ToEuler(), new Vector3(readX, readY, readZ)), 0f, 0.05f);

    [Fact]
    public void Degenerate_directions_give_real_rotations()
    {
        Assert.Equal(Quaternion.Identity, Quaternion.Facing(Vector3.Zero));
        Assert.Equal(Quaternion.Identity, default(Quaternion).Blend(default, 0.5f));
        Assert.Equal(1f, (Quaternion.Facing(Vector3.Up) * Vector3.Forward).Y, 1e-5f);
        // Opposite vectors have a zero cross product, so the turning axis must be chosen some
        // other way.
        Assert.Equal(-1f, (Quaternion.Between(Vector3.Forward, Vector3.Back) * Vector3.Forward).Z, 1e-5f);
    }
}
