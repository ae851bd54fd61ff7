namespace Tarvold.Client;

/// <summary>The buildings and researches that are still needed, each with a button that leads to it.</summary>
public sealed class RequirementP : Node
{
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
        const double PictureSide = 96;
        const double ButtonWidth = 124;

        readonly Image icon = Ui.Picture(null, PictureSide);
        readonly Label text = Ui.Text(Typeface.Strong with { Size = 32 }).Colored(Theme.Shortage).Wrapping(2).Growing();
        Prerequisite shown;

        public Line() : base(Skin.Well)
        {
            Layout = new RowLayout(Space.M) { Padding = new(Space.M, Space.S) };
            Add(icon, text, Ui.SmallButton(Words.Go, () => shown.Go(), Tone.Neutral).Wide(ButtonWidth));
        }

        public void Set(Prerequisite prerequisite)
        {
            shown = prerequisite;
            (icon.Sprite, text.Text) = (shown.Picture, shown.Text);
        }
    }
}
