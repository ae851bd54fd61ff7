using Tarvold.Art;

namespace Tarvold.Client.Tests;

public sealed class RunCameraTests
{
    static readonly RunCamera camera = new((3, 22, 100), Pitch: 30, FieldOfView: 52, ScreenHeight: 1242);

    [Theory]
    [InlineData(0, 0, 140)]
    [InlineData(-24, 0, 112)]
    [InlineData(24, 0, 300)]
    [InlineData(10, 0, 101)]
    public void A_point_of_the_ground_is_found_again_under_where_it_shows(double x, double y, double z)
    {
        var (at, _) = camera.Project((x, y, z)) ?? throw new Xunit.Sdk.XunitException("The point is out of view.");
        var found = camera.OnGround(at);
        Assert.Equal(x, found.X, 6);
        Assert.Equal(0, found.Y, 6);
        Assert.Equal(z, found.Z, 6);
    }

    [Fact]
    public void The_middle_of_the_view_lies_along_the_pitch()
    {
        var ahead = camera.Position + new Vec3(0, -Math.Sin(Math.PI / 6), Math.Cos(Math.PI / 6)) * 40;
        var (at, depth) = camera.Project(ahead)!.Value;
        Assert.Equal(0, at.Length, 6);
        Assert.Equal(40, depth, 6);
    }

    [Fact]
    public void What_lies_farther_shows_higher_and_smaller()
    {
        var (near, nearDepth) = camera.Project((0, 0, 120))!.Value;
        var (far, farDepth) = camera.Project((0, 0, 200))!.Value;
        Assert.True(far.Y > near.Y);
        Assert.True(camera.ScaleAt(farDepth) < camera.ScaleAt(nearDepth));
    }

    [Fact]
    public void Nothing_behind_the_camera_shows() => Assert.Null(camera.Project((0, 0, 60)));

    [Theory]
    [InlineData(0, 2000)]
    [InlineData(300, 5000)]
    public void A_pointer_above_the_horizon_meets_the_ground_nowhere_but_under_the_camera(double x, double y)
    {
        var found = camera.OnGround((x, y));
        Assert.Equal(camera.Position, found);
    }
}
