namespace Tarvold.Client;

/// <summary>The level that something has and the one that it is about to reach, for the top of its picture.</summary>
public sealed class LevelPlate : Node
{
    readonly Label txtLevel = Ui.Heading();
    readonly Label txtLevel2 = Ui.Heading().Colored(Theme.Gain);
    readonly Node next;

    public LevelPlate()
    {
        this.Pinned(Anchor.Top, y: -Space.L);
        Layout = new OverlayLayout();
        next = Ui.Row(Ui.Icon(Symbol.ChevronDoubleRight, 52, Theme.Gold), txtLevel2);
        Add(Ui.Plate(txtLevel, next).Padded(new(Space.L + Space.S, Space.S + Space.S / 2)).Raised());
    }

    public void Set(int level, bool showsNext) =>
        (txtLevel.Text, txtLevel2.Text, next.Visible) = (Text(level), Text(level + 1), showsNext);

    /// <summary>As in "Level 7".</summary>
    public static string Text(int level) => $"{Lang.Get(Words.Level)} {level}";
}
