using System.Numerics;

namespace Tarvold.Client.Tests;

public sealed class RunCameraTests
{
    static readonly RunCamera camera = new(new(3, 44, 100), Pitch: 28, FieldOfView: 46, ScreenHeight: 1242);

    [Theory]
    [InlineData(0, 140)]
    [InlineData(-24, 112)]
    [InlineData(24, 300)]
    [InlineData(10, 101)]
    public void The_ray_through_where_a_ground_point_shows_meets_the_ground_there(float x, float z)
    {
        var (at, _) = camera.Project(new(x, 0, z)) ?? throw new Xunit.Sdk.XunitException("The point is out of view.");
        var found = camera.Ray(at).Ground();
        Assert.Equal(x, found.X, 3);
        Assert.Equal(0, found.Y, 3);
        Assert.Equal(z, found.Z, 3);
    }

    [Fact]
    public void The_middle_of_the_view_lies_along_the_pitch()
    {
        var pitch = double.DegreesToRadians(28);
        var ahead = camera.Position + new Vector3(0, (float)-Math.Sin(pitch), (float)Math.Cos(pitch)) * 40;
        var (at, depth) = camera.Project(ahead)!.Value;
        Assert.Equal(0, at.Length, 3);
        Assert.Equal(40, depth, 3);
    }

    [Fact]
    public void What_lies_farther_shows_higher_and_smaller()
    {
        var (near, nearDepth) = camera.Project(new(0, 0, 120))!.Value;
        var (far, farDepth) = camera.Project(new(0, 0, 200))!.Value;
        Assert.True(far.Y > near.Y);
        Assert.True(camera.ScaleAt(farDepth) < camera.ScaleAt(nearDepth));
    }

    [Fact]
    public void Nothing_behind_the_camera_shows() => Assert.Null(camera.Project(new(0, 0, 60)));

    [Fact]
    public void The_top_of_the_screen_lies_below_the_horizon_so_that_every_pointer_meets_the_ground_ahead()
    {
        var top = camera.Ray(new(0, camera.ScreenHeight / 2)).Ground();
        Assert.True(top.Z > camera.Position.Z + 200, $"The top of the screen meets the ground at {top}.");
    }
}
