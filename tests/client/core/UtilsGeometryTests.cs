/*
 * Checks the client's plane geometry: hexagonal map cells, panels placed beside a target, angles,
 * curves and device rotation. Most expected values are exact; tolerances appear where distances
 * are irrational or floats are converted. Positions have y pointing up.
 */
using System.Numerics;
using Tarvold.Protocol;

namespace Tarvold.Client.Tests;

public class UtilsGeometryTests
{
    [Theory]
    [InlineData(0, 0, -333)]
    [InlineData(10, 11, 333)]
    public void Neighbours_lie_a_cell_apart_and_convert_back_whatever_the_origin(int x, int y, double originX)
    {
        // The origin is static and stays set after the test. Rows are staggered by 333, half a
        // cell, so the origin's own cell lies at -333 or 333 and not at 0.
        Map.SetOrigin(x, y);
        var centre = Utils.GetPosFromLoc(x, y);

        Assert.Equal(new Vec2(originX, 0), centre);
        Assert.Equal(new Vec2(0, -576), Utils.GetPosFromLoc(x, y + 1));
        Assert.All(Hex.Neighbours(new Point(1, x, y)), cell =>
        {
            var position = Utils.GetPosFromLoc(cell.X, cell.Y);
            // A neighbour in the next row is 333 across and 576 down, which is about 665.3, hence
            // the tolerance.
            Assert.Equal(666, Vec2.Distance(centre, position), tolerance: 1);
            Assert.Equal(new Vec2(cell.X, cell.Y), Utils.GetLocFromPos(position));
        });
    }

    [Theory]
    [InlineData(300, 0, -135, 0, 90, 0)] // left of a target on the right
    [InlineData(-300, 350, 135, 216, -90, 134)] // kept on the screen, with the arrow still on the target
    [InlineData(1000, 500, 619, 165, 180, 340)] // below a high target, with the arrow short of the corner
    [InlineData(0, -500, 0, -165, null, 0)] // above a low target
    public void A_panel_stands_by_its_target(double x, double y, double atX, double atY, int? turn, double shift)
    {
        // In the second case the panel stops at height 216 while the target is at 350, so the
        // arrow moves by the difference of 134. In the third the difference is 381, but the arrow
        // is held at 340.
        var place = Callout.Place((x, y), size: (800, 600));

        Assert.Equal(new Vec2(atX, atY), place.Position);
        Assert.Equal(turn, place.ShowsArrow ? (int)place.ArrowRotation : null);
        Assert.Equal(shift, place.ArrowPosition.Length);
    }

    [Theory]
    [InlineData(-300, 0, 0, 0, -300, 335)] // above, since the other side has no room
    [InlineData(-300, 0, 700, 0, 195, 0)] // unmoved, for it covers nothing
    [InlineData(-300, 400, -300, 0, 195, 316)] // beside a high target, over what lies below it
    [InlineData(0, 0, 500, 0, -495, 0)] // on the other side
    public void A_panel_leaves_another_place_in_sight(double x, double y, double clearX, double clearY, double atX, double atY)
    {
        // In the first case the panel spans -660 to 60 across and would cover the cleared square,
        // so it rises to 335, where its lower edge at 135 clears the square's top at 100.
        var keepClear = Rect.Around((clearX, clearY), (200, 200));

        var place = Callout.Place((x, y), size: (720, 400), radius: 100, keepClear);

        Assert.Equal(new Vec2(atX, atY), place.Position);
        Assert.False(Rect.Around(place.Position, (720, 400)).Overlaps(keepClear));
    }

    [Fact]
    public void Angles_run_clockwise_and_turns_take_the_short_way()
    {
        // Straight down is 90 and straight up 270, which makes the angles clockwise.
        Assert.Equal([0, 270, 90], new Vec2[] { (1, 0), (0, 1), (0, -1) }.Select(to => Utils.GetAngle(Vec2.Zero, to)));
        // The way from 350 to 10 leads over zero and is 20 long; the sign tells its direction.
        // AngleCorrect brings angles into the range from 0 up to but not including 360.
        Assert.Equal((20, -20), (Utils.GetShortest(10, 350), Utils.GetShortest(350, 10)));
        Assert.Equal((330, 0), (Utils.AngleCorrect(-30), Utils.AngleCorrect(720)));
    }

    [Fact]
    public void Curves_keep_their_ends()
    {
        // The corner at (4, 0) is replaced by points a quarter of the way along each side, (3, 0)
        // and (4, 1), while the ends stay.
        Assert.Equal<Vec2>([(0, 0), (3, 0), (4, 1), (4, 4)], Utils.Chaikin([(0, 0), (4, 0), (4, 4)]));
        // The end point is the third argument and its control point the fourth. Values of t
        // outside 0 to 1 are clamped, so -1 and 1.5 give the ends.
        Assert.Equal<Vec2>(
            [(0, 0), (1.25, 4.5), (8, 0)],
            new[] { -1, 0.25, 1.5 }.Select(t => Utils.CubicBezierCurve((0, 0), (0, 8), (8, 0), (8, 8), t)));
    }

    /// <summary>
    /// At a pitch of 90 the other two angles turn about the same axis and only their combination
    /// can be recovered, so that case has 0 for z.
    /// </summary>
    [Theory]
    [InlineData(20, 130, 310)]
    [InlineData(90, 40, 0)]
    public void A_gyroscope_attitude_gives_back_its_angles(float x, float y, float z)
    {
        var turn = Quaternion.CreateFromYawPitchRoll(
            float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

        // Z and W are negated to build the attitude in the form that GyroToAngles converts back.
        var angles = Utils.GyroToAngles(new(turn.X, turn.Y, -turn.Z, -turn.W));

        Assert.Equal(x, angles.X, tolerance: 0.01);
        Assert.Equal(y, angles.Y, tolerance: 0.01);
        Assert.Equal(z, angles.Z, tolerance: 0.01);
    }
}
