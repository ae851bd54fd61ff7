/*
 * Bakes small models and checks single pixels, solid points and marks of the result. Most tests
 * name a point in model space: ShareOf turns it into a share of the picture, and PixelAt bakes at
 * scale 1 and reads the pixel there, from the main image or from a layer that the caller picks.
 * Expected colours are exact where the paint glows or the shade is pinned, and otherwise only
 * compared with each other.
 */
using SkiaSharp;
using Tarvold.Engine;

namespace Tarvold.Art.Tests;

public class BakingTests
{
    static readonly Color Grey = Color.Hex(0x808080);
    static readonly Vec3 InShadow = (1, 1.8, 0);

    static ModelSprite Tower(Paint paint, Shot? shot = null) =>
        new("tower", m => m.Box(default, (2, 2, 3), paint), shot);

    /// <summary>
    /// Project gives an offset from the pivot in the sprite's units, so it is divided by the size
    /// before it is added to the pivot, which is already a share.
    /// </summary>
    static Vec2 ShareOf(ModelSprite sprite, Vec3 point) =>
        sprite.Pivot + sprite.Project(point) * (1 / sprite.Size.X, 1 / sprite.Size.Y);

    static SKColor PixelAt(ModelSprite sprite, Vec3 point, Func<SpritePixels, SKImage?>? layer = null)
    {
        var pixels = Assert.IsType<SpritePixels>(sprite.Pixels(1, wait: true));
        using var bitmap = SKBitmap.FromImage(layer is null ? pixels.Image : layer(pixels));
        var share = ShareOf(sprite, point);
        // Shares count upwards and bitmap rows downwards, hence the flip: (0.25, 0.75) in a 100 by
        // 100 bitmap is pixel (25, 25).
        return bitmap.GetPixel((int)(share.X * bitmap.Width), (int)((1 - share.Y) * bitmap.Height));
    }

    [Fact]
    public void The_sun_lights_the_top_and_the_front_and_walls_darken_towards_their_foot()
    {
        var tower = Tower(Grey);
        var (top, front, right) = (PixelAt(tower, (0, 0, 3)), PixelAt(tower, (0, -1, 2)), PixelAt(tower, (1, 0, 2)));

        Assert.True(top.Red > front.Red && front.Red > right.Red);
        Assert.Equal(new SKColor(72, 78, 92), right);
        Assert.True(PixelAt(tower, (0, -1, 0.1)).Red < front.Red - 15);
    }

    [Fact]
    public void The_ground_shadow_is_a_third_opaque_and_catches_no_tap()
    {
        var tower = Tower(Grey);

        Assert.True(tower.IsSolidAt(ShareOf(tower, (0, -1, 2.8))));
        Assert.False(tower.IsSolidAt(ShareOf(tower, InShadow + (0.5, 0, 0))));
        // A point below the picture has to answer false as well.
        Assert.False(tower.IsSolidAt((0.3, -0.1)));
        // 87 of 255 is about 0.34.
        Assert.Equal(87, PixelAt(tower, InShadow + (0.5, 0, 0)).Alpha);
    }

    [Fact]
    public void A_nearer_face_hides_a_later_one_but_a_decal_shows_on_its_wall()
    {
        // The front wall lies at y = -1. The first panel is in that plane and must show; the
        // second is 0.1 behind it and must stay hidden although it is added after the box.
        var sprite = new ModelSprite("decals", m => m.Box(default, (2, 2, 3), Grey)
            .Panel((0, -1, 2), (1, 0.8), new Paint(Palette.Red).Glowing())
            .Panel((0, -0.9, 0.5), (1, 1), new Paint(Palette.Red).Glowing()));

        Assert.Equal((SKColor)Palette.Red, PixelAt(sprite, (0, -1, 2.4)));
        Assert.NotEqual((SKColor)Palette.Red, PixelAt(sprite, (0, -0.9, 1)));
    }

    [Fact]
    public void An_outline_keeps_its_holes_and_hollows()
    {
        var frame = new Outline(
            [(-3, -3), (3, -3), (3, 3), (0, 1.5), (-3, 3)], [(-1, -1), (1, -1), (1, 0.5), (-1, 0.5)]);
        var sprite = new ModelSprite("frame", m => m.Decal(default, frame, Grey));

        // In turn: the right bar, the left arm just under the slanting top edge (2.75 high at x =
        // -2.5), the hole, and the notch above its lowest point at 1.5.
        Vec3[] points = [(2, 0, 0), (-2.5, 2.2, 0), (0, 0, 0), (0, 2.5, 0)];
        Assert.Equal([255, 255, 0, 0], points.Select(point => (int)PixelAt(sprite, point).Alpha));
    }

    [Fact]
    public void Only_the_visible_owner_paint_is_in_the_owner_layer_unless_the_shot_names_an_owner()
    {
        var sprite = new ModelSprite("owned", m => m.Box(default, (2, 2, 3), Paint.Owner, top: Grey));
        // An owner named by the shot is painted straight into the image, which leaves no separate
        // layer to tint.
        var fixedOwner = Tower(Paint.Owner, Shot.World with { Owner = Color.Hex(0xFF0000) });

        Assert.Equal(255, PixelAt(sprite, (0, -1, 2), pixels => pixels.OwnerLayer).Alpha);
        Assert.Equal(0, PixelAt(sprite, (0, 0, 3), pixels => pixels.OwnerLayer).Alpha);
        Assert.Null(fixedOwner.Pixels(1, wait: true)?.OwnerLayer);
        Assert.Equal(new SKColor(255, 0, 0), PixelAt(fixedOwner, (0, 0, 3)));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(22.5)]
    [InlineData(90)]
    [InlineData(-135)]
    public void A_heading_points_the_nose_along_that_screen_direction(double heading)
    {
        var gun = new ModelSprite(
            "gun", m => m.Box(default, (2, 1, 1), Grey).At(1, 0).Mark("muzzle"), Shot.World.Heading(heading));

        Assert.Equal(heading, gun.Marks["muzzle"].Angle, precision: 2);
        Assert.Equal(0, Vec2.Distance(gun.Marks["muzzle"], gun.Project((1, 0, 0))), precision: 2);
    }

    [Fact]
    public void An_icon_is_centred_in_its_square_and_reaches_its_margin()
    {
        // The ball sits far from the model's origin, so the picture is centred only if the shot
        // fits itself to the model.
        var icon = new ModelSprite("ball", m => m.Smooth.Sphere((40, 7, 9), 5, Grey), Shot.Icon(100));

        Assert.Equal(new Vec2(100, 100), icon.Size);
        Assert.All<Vec2>([(0.07, 0.5), (0.93, 0.5), (0.5, 0.07), (0.5, 0.93)], at => Assert.True(icon.IsSolidAt(at)));
        // Solid at 0.07 and empty at 0.02 puts the margin between those shares; (0.1, 0.1) is
        // empty because the ball is round.
        Assert.All<Vec2>([(0.02, 0.5), (0.5, 0.98), (0.1, 0.1)], at => Assert.False(icon.IsSolidAt(at)));
    }
}
