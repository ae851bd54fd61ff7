namespace Tarvold.Client;

/// <summary>The buildings and researches that are still needed, each with a button that leads to it.</summary>
public sealed class RequirementP : Node
{
    /// <summary>How something that is still needed is written.</summary>
    public static readonly TextStyle Style = Typeface.Strong with { Size = 32, Color = Theme.Shortage };

    const int MostLines = 3;

    readonly ObjectPooling<Line> pool = new(() => new Line());
    readonly Node lines = new();

    public RequirementP()
    {
        Layout = new ColumnLayout(Space.S);
        Add(Ui.Caption(Words.Requirements), lines);
    }

    /// <summary>Shows the first three; with none, the widget hides.</summary>
    public void Set(int[] type, int[] lev)
    {
        var unmet = Prerequisite.All(type, lev);
        Visible = unmet.Length > 0;
        lines.Layout = new GridLayout(unmet.Length > 1 ? 2 : 1, Space.S);
        pool.Refill(lines, unmet.Take(MostLines), (line, prerequisite) => line.Set(prerequisite));
    }

    /// <summary>One thing that is needed.</summary>
    sealed class Line : Image
    {
        const double PictureSide = 88;
        const double ButtonWidth = 108;

        readonly Image icon = Ui.Picture(null, PictureSide);
        readonly Label text = Ui.Text(Style).Wrapping().Growing();
        Prerequisite shown;

        public Line() : base(Skin.Well)
        {
            Layout = new RowLayout(Space.S) { Padding = new(Space.S, Space.S, Space.M, Space.S) };
            Add(icon, text, Ui.SmallButton(Words.Go, () => shown.Go(), Tone.Neutral).Wide(ButtonWidth));
        }

        public void Set(Prerequisite prerequisite)
        {
            shown = prerequisite;
            (icon.Sprite, text.Text) = (shown.Picture, shown.Text);
        }
    }
}
