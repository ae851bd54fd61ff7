/*
 * Builds three resource rows once and refills them whenever the popup opens. The constructor puts
 * the row objects into the content, and Open writes the record's figures into those same rows. The
 * stock shown is the record's own number; no time is added to it here.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>The alliance's stock of iron, gold and oil, with what its land yields each hour.</summary>
public sealed class ResourceAlly : Popup
{
    const int Kinds = 3;
    const double IconSide = 72;

    readonly ResourceLine[] lines = [.. Enumerable.Range(0, Kinds).Select(i => new ResourceLine(i))];

    public ResourceAlly() : base(1110, 600) =>
        SetContent(Headline(Words.Resources), Ui.Column(Space.S, [.. lines]).Growing());

    public override void Open(popupData data)
    {
        var record = data.Param<_AllyBuildings>();
        // Whole returns the shorter length and counts a null array as 0, so no index below count
        // can run past either array. With three yields but only two stocks, count is 2 and the
        // third row is hidden.
        var count = Math.Min(Kinds, Territory.Whole(record.e, record.n));
        for (var i = 0; i < Kinds; i++)
        {
            lines[i].Visible = i < count;
            if (i < count)
                lines[i].Set(record.n[i], record.e[i]);
        }
    }

    /// <summary>One resource: its mine's name, the stock and the hourly yield.</summary>
    public sealed class ResourceLine : Image
    {
        public readonly Label txtName = Ui.Strong();
        public readonly Label txtValue = Ui.Strong().Colored(Theme.Gold);
        public readonly Label txtPerHour = Ui.Body().Colored(Theme.Gain);

        public ResourceLine(int resource) : base(Skin.Card)
        {
            Layout = new RowLayout(Space.M) { Align = Align.Center };
            this.Padded(Space.M);
            txtName.Text = Lang.Get(Words.Name(900 + resource));
            Add(Ui.Picture(ItemArt.Of(resource), IconSide), txtName.Growing(), txtValue, txtPerHour);
        }

        public void Set(int stored, int perHour)
        {
            txtValue.Text = Utils.NumberToShort(stored);
            txtPerHour.Text = $"{perHour}/{Lang.Get(Words.HourUnit)}";
        }
    }
}
