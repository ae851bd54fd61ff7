/*
 * Turns a server record of text keys into a readable notice: Open translates the title and each
 * line, and fills pooled rows with them. PopupPrefab keeps the popup and opens it again for later
 * notices, so Open has to replace whatever the last one left, the scroll position included.
 */
namespace Tarvold.Client;

/// <summary>The server's explanation of something, with the player's pet beside it.</summary>
public sealed class InfoPop : Popup
{
    readonly ObjectPooling<Line> pool = new(() => new Line());
    readonly CompanionStage pet = new(440, Symbol.InformationVariant);
    readonly Label txtTitle = Headline();
    readonly ScrollView list;
    readonly Node lines;

    public InfoPop() : base(1450, 845)
    {
        list = Ui.List(out lines);
        SetContent(txtTitle, Ui.Split(pet, Ui.Well(list).Growing()).Growing());
    }

    public override void Open(popupData data)
    {
        // Throws on null or another type; PopupPrefab logs that, and the frame stays open with its
        // earlier content.
        var info = data.Param<Protocols._info>();
        txtTitle.Text = Lang.Get(info.n);
        var shown = Room.Take(info.m, Room.MostRows, "A notice's lines");
        pool.Refill(lines, shown, (line, key) => line.text.Text = Lang.Get(key));
        list.ScrollToStart();
        pet.ShowPet();
    }

    /// <summary>One paragraph behind its bullet.</summary>
    sealed class Line : Node
    {
        public readonly Label text = Ui.Paragraph().Growing();

        public Line()
        {
            Layout = new RowLayout(Space.M) { Align = Align.Start, Padding = new(0, Space.S) };
            Add(Ui.Icon(Symbol.ChevronRight, 48, Theme.Gold), text);
        }
    }
}
