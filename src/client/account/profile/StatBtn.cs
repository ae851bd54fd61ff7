using Protocols;

namespace Tarvold.Client;

/// <summary>A button for one kind of points by which the ranking is ordered, marked while that kind is shown.</summary>
public sealed class StatBtn : MvButton
{
    const double IconSide = 72;

    public readonly Image ico = Ui.Picture(null, IconSide);
    public readonly Label txt = Ui.Strong();
    public readonly Image selected = new Image(Skin.Card) { Tint = Theme.Own }.Stretched().Hidden();

    Action onChosen = () => { };

    public StatBtn()
    {
        Sink = 2;
        Layout = new OverlayLayout();
        Clicked += () => onChosen();
        Add(new Image(Skin.Card).Stretched(), selected, Ui.Row(Space.M, ico, txt.Growing()).Padded(Space.M));
    }

    public void Set(statType kind, bool isShown, Action onClick)
    {
        var key = Words.Statistic((int)kind);
        Name = key;
        txt.Text = Lang.Get(key);
        ico.Sprite = StatisticArt.Of((int)kind);
        selected.Visible = isShown;
        onChosen = onClick;
    }
}
