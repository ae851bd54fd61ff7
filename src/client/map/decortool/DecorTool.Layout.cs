/*
 * Builds the tool's node tree once, on construction, and keeps in fields the nodes that are needed
 * again later. The buttons call Go, Random, Export, Copy and PartActive, which read the input
 * fields at the moment of the click, so typing alone changes nothing. The palette hands the chosen
 * part to the handler through Selected, and a tap on the map then places it.
 */
namespace Tarvold.Client;

// The controls on the left, the palette on the right, and the exported text between them.
public sealed partial class DecorTool
{
    const double ControlsWidth = 440;
    const double PaletteWidth = 510;
    const double PieceSide = 112;
    const double NumberWidth = 130;
    const double ExportHeight = 300;
    const int PaletteColumns = 3;
    const int MostDigits = 4;

    // About what the built-in blocks hold.
    const int SuggestedLarge = 44;
    const int SuggestedSmall = 520;

    public readonly ToolHandler handler = new();

    readonly InputField inpX = Number(nameof(inpX), FirstCell);
    readonly InputField inpY = Number(nameof(inpY), FirstCell);
    readonly InputField inpSeed = Number(nameof(inpSeed), SuggestedLarge);
    readonly InputField inpTree = Number(nameof(inpTree), SuggestedSmall);
    readonly InputField inpTheme = Number(nameof(inpTheme), UsualTheme);
    readonly InputField inpExport = Ui.Field().Named(nameof(inpExport)).With(field => field.MultiLine = true);
    readonly MvToggle isServer = Ui.Checkbox(Words.Server);
    readonly MvToggle isAlpha = Ui.Checkbox(Words.LargePieces).Named(nameof(isAlpha));
    readonly ToolManager gridBuilder = new ToolManager().Pinned(Anchor.Top, y: -Space.L).Hidden();
    readonly Node partPanel;
    readonly Node exportPanel;

    DecorTool()
    {
        partPanel = Palette();
        exportPanel = ExportPanel();
        this.Stretched().Add(handler, Controls(), partPanel, exportPanel, gridBuilder);
    }

    /// <summary>
    /// Four digits at most and no sign keep a number within 0 to 9999, so it cannot overflow an
    /// int. An emptied field does not parse: Go then does nothing, and Random takes its fallback.
    /// </summary>
    static InputField Number(string name, int usual) => Ui.Field().Named(name).Wide(NumberWidth)
        .With(field => (field.DigitsOnly, field.Limit, field.Text) = (true, MostDigits, $"{usual}"));

    static Node Setting(string key, InputField field) => Ui.Row(Ui.Body(key).Growing(), field);

    /// <summary>
    /// The state of isAlpha counts only while isServer is on, since Export passes null for the size
    /// otherwise.
    /// </summary>
    Node Controls() => Ui.Panel(
            Ui.Row(Space.M, inpX, inpY, Ui.IconButton(Symbol.CrosshairsGps, Go).Named(nameof(Go)).Tipped(Words.Go)),
            Ui.Divider(),
            Setting(Words.LargePieces, inpSeed),
            Setting(Words.SmallPieces, inpTree),
            Setting(Words.DecorTheme, inpTheme),
            Ui.SmallButton(Words.RandomFill, Random, Tone.Neutral),
            Ui.Divider(),
            isServer,
            isAlpha,
            Ui.SmallButton(Words.Export, Export),
            Ui.Divider(),
            Ui.CenteredRow(Space.M,
                Ui.IconButton(Symbol.Palette, PartActive, Tone.Navy).Named(nameof(PartActive)),
                Ui.IconButton(Symbol.Grid, () => gridBuilder.Visible ^= true, Tone.Navy).Named(nameof(gridBuilder))))
        .Wide(ControlsWidth).Pinned(Anchor.TopLeft, Space.L, -Space.L);

    /// <summary>
    /// PartActive hides this panel with an offset of its width plus its margin, so a change to
    /// either must be matched there.
    /// </summary>
    Node Palette()
    {
        var chosen = new ToggleGroup();
        var entries = Ui.Grid(PaletteColumns, [.. DecorArt.Parts.Select(part => Entry($"{part}", chosen))]);
        return Ui.Panel(Ui.Scroll(entries)).Wide(PaletteWidth)
            .Stretched(Anchor.BottomRight, Anchor.TopRight, new(0, Space.L, 0, Space.L)).At(-Space.L, 0);
    }

    MvToggle Entry(string id, ToggleGroup chosen)
    {
        var look = Ui.Card(Ui.Picture(EnvInfo.SpriteOf(id), PieceSide).Aligned(Align.Center)).Padded(Space.S)
            .Holding(Ui.Outlined().Pinned(Anchor.TopLeft, Space.S).With(label => label.Text = id));
        var entry = Ui.Choice(look, chosen).Named($"part{id}");
        // The same text finds the sprite, labels the card and goes on to the layout's Footprint
        // and Place, so it must stay the part's exact name.
        entry.Clicked += () => handler.Selected = id;
        return entry;
    }

    /// <summary>
    /// The close button reads exportPanel on the click, as the field is still null while this
    /// method runs. Each side margin is the neighbouring panel's width plus a gap on both sides of
    /// it.
    /// </summary>
    Node ExportPanel() => Ui.Panel(Ui.Split(
            inpExport.Growing(),
            Ui.Column(
                Ui.IconButton(Symbol.Close, () => exportPanel.Visible = false, Tone.Danger),
                Ui.Spacer(),
                Ui.IconButton(Symbol.ContentCopy, Copy, Tone.Go).Named(nameof(Copy)))).Growing())
        .Tall(ExportHeight)
        .Stretched(Anchor.BottomLeft, Anchor.BottomRight, new(ControlsWidth + 2 * Space.L, 0, PaletteWidth + 2 * Space.L, 0))
        .At(0, Space.L).Hidden();
}
