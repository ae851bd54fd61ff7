using SkiaSharp;
using Tarvold.Engine;

namespace Tarvold.Art.Tests;

public class MovingArtTests
{
    static readonly int[] Directions = [.. Enumerable.Range(1, Turntable.Directions)];

    static IEnumerable<MapUnit> MapUnits => UnitArt.Types.Select(MapUnit.Of).OfType<MapUnit>();

    [Fact]
    public void Every_type_but_the_shield_has_exactly_one_way_onto_the_map_also_for_rebels()
    {
        // Runs from 99 to 119, one beyond each end of the known types, and takes each number with
        // both signs.
        foreach (var key in Enumerable.Range(99, 21).SelectMany(type => (int[])[type, -type]))
        {
            var type = Math.Abs(key);
            Assert.Equal(type is 113 or 114, JetBody.Create(key) is not null);
            // "and" binds tighter than "or": 100 to 112, or 115, or 116.
            Assert.Equal(type is >= 100 and <= 112 or 115 or 116, MapUnit.Of(key) is not null);
            // This tests the signed key, so a negative one must lack a thumb or a picture.
            Assert.Equal(key is >= 100 and <= 118, UnitArt.Thumb(key) is not null && UnitArt.Picture(key) is not null);
        }
    }

    [Fact]
    public void A_unit_keeps_its_size_and_pivot_through_all_poses_and_directions()
    {
        // If size or pivot varied, the unit would jump on the map as it turns or changes pose.
        foreach (var unit in MapUnits)
            Assert.Single(FramesOf(unit, Directions).Select(frame => (frame.Size, frame.Pivot)).Distinct());
    }

    [Fact]
    public void No_frame_is_cut_off_at_its_edge()
    {
        Flipbook[] effects =
        [
            EffectArt.MuzzleFlash, EffectArt.BlowUp, EffectArt.Explosion, EffectArt.Smoke, EffectArt.Fire,
            EffectArt.Teleport,
        ];
        int[] compass = [1, 5, 9, 13];
        Sprite?[] frames =
        [
            .. MapUnits.SelectMany(unit => FramesOf(unit, compass).Concat(compass.Select(unit.Turret))),
            .. effects.SelectMany(effect => effect.Frames),
            .. UnitArt.Types.Select(UnitArt.Picture),
        ];

        // OfType drops the missing turrets, and Distinct keeps a frame shared by several lists
        // from being baked twice.
        Assert.Empty(frames.OfType<BakedSprite>().Distinct().AsParallel().Where(TouchesEdge).ToList());
    }

    [Fact]
    public void Muzzles_go_round_with_the_direction()
    {
        foreach (var unit in MapUnits.Where(unit => unit.Fires != Ammunition.None))
        {
            // The sum serves as well as the mean for comparing sides. Aggregate throws on an empty
            // list, so a unit that fires needs at least one muzzle.
            Vec2 Muzzle(int direction) => unit.Muzzles(direction).Aggregate((sum, point) => sum + point);
            Assert.True(Muzzle(1).X > 0 && Muzzle(9).X < 0);
            Assert.True(Muzzle(5).Y > Muzzle(1).Y && Muzzle(1).Y > Muzzle(13).Y);
        }
    }

    /// <summary>
    /// Vehicles use the odd directions only, in steps of 45 degrees: 30 rounds to one step and
    /// gives 3, 150 to three steps and gives 7, and 358 to eight steps, which wraps round to 1.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(30, 3)]
    [InlineData(90, 5)]
    [InlineData(150, 7)]
    [InlineData(180, 9)]
    [InlineData(210, 11)]
    [InlineData(330, 15)]
    [InlineData(358, 1)]
    public void A_vehicle_faces_along_the_road_that_it_moves_on(double degrees, int direction) =>
        Assert.Equal(direction, Vehicle.DirectionOf(Vec2.FromAngle(degrees)));

    [Fact]
    public void A_jet_trails_from_behind_and_dips_its_left_wing_in_a_positive_bank()
    {
        var jet = JetBody.Create(114);
        Assert.NotNull(jet);
        Assert.True(jet.TrailPoint(0).X < 0 && jet.TrailPoint(1).X < 0);

        (jet.Heading, jet.Bank) = (90, 30);
        // The jet now flies up the screen, so its left wing has the smallest X and, when dipped,
        // the lower Y.
        var tips = Enumerable.Range(0, jet.TrailCount).Select(jet.TrailPoint).OrderBy(tip => tip.X).ToArray();
        Assert.True(tips[0].Y < tips[1].Y);
    }

    /// <summary>
    /// The two frames share one second, half each. Looping, 1.1 wraps to 0.1 and -0.1 to 0.9;
    /// otherwise the time stops at either end.
    /// </summary>
    [Theory]
    [InlineData(true, 0.6, 1)]
    [InlineData(true, 1.1, 0)]
    [InlineData(true, -0.1, 1)]
    [InlineData(false, 1, 1)]
    [InlineData(false, 7.1, 1)]
    [InlineData(false, -0.1, 0)]
    public void A_flipbook_starts_over_or_rests_on_its_last_frame(bool loops, double seconds, int frame)
    {
        Sprite[] frames = [.. EffectArt.Fire.Frames.Take(2)];
        Assert.Same(frames[frame], new Flipbook(frames, 1, loops).At(seconds));
    }

    [Fact]
    public void The_frame_last_drawn_stands_in_for_one_that_is_still_baking()
    {
        var reel = new Reel();
        var slowBake = new TaskCompletionSource();
        var first = new PaintedSprite("reel/0", (8, 8), canvas => canvas.Clear(SKColors.Red)) { Reel = reel };
        var second = new PaintedSprite("reel/1", (8, 8), _ => slowBake.Task.Wait()) { Reel = reel };
        first.Pixels(1, wait: true);
        // This draws the first frame, which the reel then offers in place of the second.
        var drawn = first.Pixels(1, wait: false);

        var standIn = second.Pixels(1, wait: false);
        // Must come before the last line, whose wait would otherwise never end.
        slowBake.SetResult();

        Assert.NotNull(drawn);
        Assert.Same(drawn, standIn);
        Assert.NotSame(drawn, second.Pixels(1, wait: true));
    }

    static IEnumerable<Sprite> FramesOf(MapUnit unit, int[] directions) =>
        Enum.GetValues<UnitPose>().SelectMany(pose => directions.SelectMany(way => unit.Body(pose, way).Frames));

    static bool TouchesEdge(BakedSprite sprite)
    {
        const int Faint = 24;
        var (width, height) = ((int)(sprite.Size.X / 2), (int)(sprite.Size.Y / 2));
        // With a width of 10, pixel 19 gives 20 % 10 = 0, the right column, and pixel 20 gives 1,
        // the left column.
        bool OnEdge(int pixel) => pixel < width || pixel >= width * (height - 1) || (pixel + 1) % width < 2;
        // The top eight bits are the alpha; a trace of up to 24 is let through.
        return sprite.Bake(width, height).Pixels.Where((_, pixel) => OnEdge(pixel)).Any(color => color >> 24 > Faint);
    }
}
