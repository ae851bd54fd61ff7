/*
 * Lets the user type a size and fills a scrollable panel with that many rows and columns of pooled
 * labels. The field takes two digits, so a grid has at most 99 by 99 cells.
 */
namespace Tarvold.Client;

/// <summary>Builds a square grid of labels with their rows and columns, to plan blocks on.</summary>
public sealed class ToolManager : Node
{
    const int MostDigits = 2;

    static readonly Vec2 panelSize = new(900, 620);
    static readonly Vec2 partSize = new(120, 56);

    readonly ObjectPooling<Label> pool = new(() => Ui.Small().Centered().Sized(partSize.X, partSize.Y));
    readonly Node partParent = new();

    readonly InputField inpSize = Ui.Field(Words.UnitSize).Named(nameof(inpSize))
        .With(field => (field.DigitsOnly, field.Limit) = (true, MostDigits));

    public ToolManager()
    {
        Layout = new OverlayLayout();
        this.Sized(panelSize.X, panelSize.Y).Add(Ui.Panel(
            Ui.Row(inpSize.Growing(), Ui.SmallButton(Words.Confirm, CreateMap)),
            Ui.Well(Ui.Scroll(partParent, ScrollAxes.Both)).Growing()));
    }

    void CreateMap()
    {
        if (!int.TryParse(inpSize.Text, out var side))
            return;
        // A side of 0 still gets one column here, but the loops then add no label.
        partParent.Layout = new GridLayout(Math.Max(1, side));
        // The layout knows only its column count, so labels must be added row by row: for 2, they
        // are 1 / 1, 1 / 2, 2 / 1, 2 / 2.
        for (var row = 1; row <= side; row++)
        {
            for (var column = 1; column <= side; column++)
                pool.GetFromPool(partParent).Text = $"{row} / {column}";
        }
    }
}
