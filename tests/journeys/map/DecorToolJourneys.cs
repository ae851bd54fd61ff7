/*
 * Plays the decor tool the way a user does: each test starts from an unstarted game, launches the
 * tool, edits by taps and input fields, and takes the layout out as text. Export reads that text
 * from the tool, and Load feeds it to City as the only block of map 1, so a test can check what
 * the map makes of a layout as well as its wording. Load overwrites static City data, so what City
 * holds afterwards is the layout loaded last.
 */
using Tarvold.Art;

namespace Tarvold.Journeys;

public class DecorToolJourneys
{
    static readonly GameStart unstarted = new() { Unstarted = true };

    [Fact]
    public void The_tool_places_erases_and_exports_a_layout_that_the_map_loads() => Game.Play(unstarted, game =>
    {
        var handler = game.LaunchDecorTool();
        Assert.Empty(Load(Export(game)));
        game.Tap(game.Named("part1"));
        game.TapToolCell(10, 10);
        game.TapToolCell(9, 10);
        Assert.Contains((LogLevel.Warning, "10 , 10"), game.Logged);
        // Entries are parted by '#'. A piece's anchor names its part; each further cell it covers
        // names the way back to the anchor: 11;10 with -1/0 gives 10;10, and 10;9 with 0/1 gives
        // 10;10 too. The refused tap at 9, 10 has left no entry.
        Assert.Equal("10;10;1#11;10;-1/0#10;9;0/1", Export(game));
        // This cell is only covered by the piece, yet the tap takes away the whole piece, anchor
        // included.
        game.TapToolCell(11, 10);
        Assert.Equal("", Export(game));

        game.TapToolCell(10, 9);
        game.Tap(game.Named("part3"));
        game.TapToolCell(9, 10);
        Assert.Equal([("1", 10, 9), ("3", 9, 10)], Load(Export(game)).Order());
        Assert.Equal(new Point(1, 10, 9), MapDecor.AnchorOf(new Point(1, 11, 8)));

        game.Tap("Server");
        Assert.Equal("9;10;3", Export(game));
        game.Tap(game.Named("isAlpha"));
        // On odd row 9 the piece reaches up to 11;8, while on even row 10 it reached up to 10;9,
        // because the rows are staggered.
        Assert.Equal(["10;9;1", "11;8;-1/1", "11;9;-1/0"], Export(game).Split('#').Order());

        // A large piece on the last column would reach out of the block.
        game.Fill(game.Named("inpX"), "80");
        game.Tap(game.Named("Go"));
        game.Tap(game.Named("part1"));
        game.TapToolCell(80, 10);
        game.Drag(Screen.Center, new(300, 0));
        Assert.Equal(2, handler.layout.Pieces.Count());
        while (handler.LocScale > 0.1)
            game.Wheel(Screen.Center, -1);
        Assert.Empty(game.AllShown<ToolHex>());
    });

    [Fact]
    public void A_random_fill_keeps_to_its_theme_and_counts_and_clear_of_the_base() => Game.Play(unstarted, game =>
    {
        game.LaunchDecorTool();
        game.Fill(game.Named("inpSeed"), "150");
        game.Fill(game.Named("inpTree"), "1100");
        game.Fill(game.Named("inpTheme"), "3");
        game.Tap("Random fill");
        game.Tap("Export");
        game.Tap(game.Named("Copy"));
        Assert.True(game.Desktop.Clipboard.Length > Markup.MostCharacters);
        var pieces = Load(game.Desktop.Clipboard);
        // 150 from inpSeed and 1100 from inpTree make 1250 pieces; the next check finds the 150 by
        // their not being alphable.
        Assert.Equal(1250, pieces.Count);
        Assert.Equal(150, pieces.Count(piece => !EnvInfo.partInfo[piece.Part].isAlphable));
        Assert.All(pieces, piece => Assert.Equal(Climate.Snow, DecorArt.ClimateOf(int.Parse(piece.Part))));
        Assert.All(City.coordToPart.Keys, cell => Assert.True(DecorLayout.IsInBlock(new Point(cell))));
        // Cell 40, 40 and its direct neighbours, at most one step away, must stay empty.
        Assert.DoesNotContain(pieces, piece => Hex.Steps(new(0, piece.X, piece.Y), new(0, 40, 40)) <= 1);

        game.Fill(game.Named("inpTheme"), "4");
        game.Tap("Random fill");
        // Empty also means that the second fill dropped the 1250 pieces of the first.
        Assert.Equal("", Export(game));
    });

    static string Export(Game game)
    {
        // The result is the field's selection, so the tool has to leave the exported text
        // selected.
        game.Tap("Export");
        return Assert.IsType<InputField>(game.Named("inpExport")).SelectedText;
    }

    /// <summary>Makes a layout the only block of a map, and tells which pieces that map then has.</summary>
    static List<(string Part, int X, int Y)> Load(string layout)
    {
        const int block = 9;
        ((IDictionary<int, string>)City.minor_raw_locations)[block] = layout;
        // Map 1 is described by block numbers, here just "9".
        City.major_raw_locations[1] = $"{block}";
        City.me.CurrentMapId = 1;
        // Cells that a large piece merely covers hold no part known to partInfo, so the filter
        // leaves one entry for each piece.
        return
        [
            .. City.coordToPart.Where(it => EnvInfo.partInfo.ContainsKey(it.Value))
                .Select(it => (it.Value, new Point(it.Key).X, new Point(it.Key).Y)),
        ];
    }
}
