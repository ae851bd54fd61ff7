/*
 * Checks that figures fit their pictures and that unknown ids or poses give null.
 */
namespace Tarvold.Art.Tests;

public class FigureTests
{
    const int Side = 96;

    static readonly string[] Poses = ["", CounsellorArt.Explaining, CounsellorArt.Startled];

    /// <summary>
    /// IsType also fails on null, so a missing figure cannot slip through unseen.
    /// </summary>
    static IEnumerable<FigureArt> Everybody => new[] { 0, 1 }
        .SelectMany(id => Poses.Select(pose => CounsellorArt.Figure(id, pose)))
        .Concat(CommanderArt.Ids.Select(CommanderArt.Figure))
        .Concat(Enumerable.Range(0, 4).Select(PetArt.Figure))
        .Select(Assert.IsType<FigureArt>);

    [Fact]
    public void No_hat_or_prop_is_cut_off_by_the_edge_of_its_picture() => Assert.All(Everybody, art =>
    {
        var pixels = Assert.IsType<ModelSprite>(art.Body).Bake(Side, Side).Pixels;
        // Row by row indexes of the top row, left column, right column and bottom row. For i = 0
        // these are 0, 0, 95 and 9215; corners come twice, which does no harm.
        var edge = Enumerable.Range(0, Side)
            .SelectMany(i => new[] { i, i * Side, i * Side + Side - 1, Side * Side - 1 - i });
        Assert.DoesNotContain(edge, index => pixels[index] != 0);
    });

    [Fact]
    public void An_id_or_pose_that_is_not_known_gives_nobody()
    {
        // PetArt.Figure(4) is one past the four pets, 0 to 3, listed above.
        object?[] nobody =
        [
            CommanderArt.Figure(822), CommanderArt.Head(-1), CounsellorArt.Figure(7), CounsellorArt.Figure(0, "X"),
            CounsellorArt.Portrait(-1), PetArt.Figure(4), AvatarArt.Of(21), ClassArt.Backdrop(6),
        ];

        Assert.All(nobody, Assert.Null);
    }
}
