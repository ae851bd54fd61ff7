namespace Tarvold.Client;

/// <summary>An alliance's sign and tag on a chip, which leads to its page.</summary>
public sealed class AllyButton : MvButton
{
    readonly AllianceDisc disc = new(52);
    readonly Label txt = Ui.Strong().Verbatim();

    public AllyButton(Action onClick) : base(onClick)
    {
        Layout = new OverlayLayout();
        Add(Ui.Plate(disc, txt).Padded(new(Space.M, Space.S)));
    }

    public void SetByString(string flag, string tag)
    {
        disc.Set(Utils.GetFlagInfo(flag));
        (txt.Text, Visible) = (tag, true);
    }
}
