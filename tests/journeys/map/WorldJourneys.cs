using Protocols;
using Map = Tarvold.Client.Map;

namespace Tarvold.Journeys;

public class WorldJourneys
{
    [Fact]
    public void Another_world_opens_at_its_centre_with_its_own_theme() => Game.Play(game =>
    {
        game.OpenMap();
        (string Name, Point Centre, MapGround Theme)[] visits =
            [("Sunreach", new(2, 240, 240), MapGround.Desert), ("Tarvold", new(1, 600, 600), MapGround.Standart)];
        foreach (var (name, centre, theme) in visits)
        {
            game.OpenWorlds();
            Assert.Single(game.AllShown<WorldMapP>()[0].Subtree().OfType<Avatar>(), avatar => avatar.IsShown);
            Assert.DoesNotContain(game.AllShown<WorldMapP>()[1].Subtree().OfType<Avatar>(), avatar => avatar.IsShown);
            game.Tap(name);
            game.Wait(seconds: 1.5);
            Assert.False(UIManager.Instance.IsCovered);
            Assert.Equal((centre, theme), (Map.Instance.Centre, Map.Instance.mapHandler.MapType));
        }
    });

    [Fact]
    public void Maps_stack_by_level_and_a_reused_tile_forgets_its_holder() => Game.Play(game =>
    {
        // 475 + 20 + 595 is too tall for one stack; 595 + 20 + 139 is not.
        game.Push(new _MapWorld
        {
            d =
            [
                new() { m = 1, l = 1, w = 15, a = 11, t = "Held" }, new() { m = 2, l = 2, w = 3 },
                new() { m = 3, l = 1, w = 20 }, new() { m = 4, l = 1, w = 1 },
            ],
        });
        Assert.Equal(2, game.AllShown<WorldMapColumn>().Count);
        Assert.Equal([1, 2, 1], game.AllShown<WorldMapP>().GroupBy(tile => tile.Parent).Select(stack => stack.Count()));
        Assert.Equal(Theme.Shortage, game.Shown<Label>(label => label.Text == "Held").Color);

        game.Push(new _MapWorld { d = [new() { m = 1, l = 1, w = 15, a = -1, t = "Free" }] });
        Assert.Single(game.AllShown<WorldMapP>());
        Assert.Equal(Theme.Text, game.Shown<Label>(label => label.Text == "Free").Color);
    });
}
