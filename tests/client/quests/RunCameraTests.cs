/*
 * Checks the runner game's camera in both directions, from space to screen and back to the road,
 * and the choice of faces that get drawn. One camera serves most tests: it stands 44 above the
 * road and looks 28 degrees down along +Z. Project gives a screen point, measured from the middle
 * of the view with Y upwards, and a depth, or null behind the camera. The solid tests pass shapes
 * to a RunFrame and count the faces it keeps.
 */
using System.Numerics;

namespace Tarvold.Client.Tests;

public sealed class RunCameraTests
{
    static readonly RunCamera camera = new(new(3, 44, 100), Pitch: 28, FieldOfView: 46, ScreenHeight: 1242);

    /// <summary>
    /// The last row lies 44 below the camera and only 1 ahead, far outside the view, yet its depth
    /// is 44 sin 28 + cos 28, about 21.5, so it must still project.
    /// </summary>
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

    /// <summary>
    /// The point is 40 back and 44 down, so its depth is 44 sin 28 - 40 cos 28, about -14.7.
    /// </summary>
    [Fact]
    public void Nothing_behind_the_camera_shows() => Assert.Null(camera.Project(new(0, 0, 60)));

    [Fact]
    public void The_top_of_the_runners_screen_lies_below_the_horizon_so_that_every_pointer_meets_the_ground_ahead()
    {
        var behind = new StickMovement().camOffset;
        var runners = new RunCamera(behind, RunnerScreen.Pitch, RunnerScreen.FieldOfView, ScreenHeight: 1242);
        // Half the screen height above the middle is the top edge, the ray nearest to the horizon;
        // if it meets the ground ahead, lower ones do too.
        var top = runners.Ray(new(0, runners.ScreenHeight / 2)).Ground();
        Assert.True(top.Z > behind.Z + 200, $"The top of the screen meets the ground at {top}.");
    }

    [Theory]
    [InlineData(0, 2)] // ahead: its top and its near side
    [InlineData(30, 3)] // to the right: its left side as well
    public void A_solid_shows_only_the_faces_turned_to_the_camera(float x, int faces)
    {
        var frame = new RunFrame { Camera = camera };
        var box = new RunSolid([.. RunSolid.Box(RunSolid.At(0, 2, 0), RunSolid.At(4, 4, 4), Color.White)]);
        frame.Solid(box, Matrix4x4.CreateTranslation(camera.Position.X + x, 0, 160));
        Assert.Equal(faces, frame.Count);
    }

    [Fact]
    public void A_pane_shows_from_either_side()
    {
        var frame = new RunFrame { Camera = camera };
        var pane = RunScenery.Pane(10, 12, Color.White);
        frame.Solid(pane, Matrix4x4.CreateTranslation(0, 0, 160));
        // The half turn shows the pane's other side, and the count adds up over both calls.
        frame.Solid(pane, Matrix4x4.CreateRotationY(MathF.PI) * Matrix4x4.CreateTranslation(0, 0, 170));
        Assert.Equal(2, frame.Count);
    }
}
