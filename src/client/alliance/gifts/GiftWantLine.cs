namespace Tarvold.Client;

/// <summary>An ally and a gift: one who wishes for it, or one who sent it.</summary>
public sealed class GiftWantLine : Node
{
    const double AvatarSide = 96;
    const double TileSide = 116;

    public readonly Avatar avIco = new(AvatarSide);
    public readonly Label txtNick = Ui.Strong().Verbatim();
    public readonly ItemObj item = new(TileSide);
    public readonly Node btmLine = Ui.Divider();

    /// <summary>The mark of a gift that has been collected.</summary>
    public readonly Node collectObj;

    public GiftWantLine()
    {
        collectObj = Ui.Row(Space.S, Ui.Icon(Symbol.CheckCircle, 44, Theme.Gain), Ui.Small(Words.Collected)
            .Colored(Theme.Gain));
        Layout = new ColumnLayout(Space.S);
        Add(Ui.Row(avIco, txtNick.Growing(), collectObj, item).Padded(new(Space.M, 0)), btmLine);
    }

    /// <param name="obj">The gift, or null for one that the page does not describe.</param>
    public void Set(long uid, int avId, string nick, NullPro.ob? obj)
    {
        collectObj.Visible = false;
        btmLine.Visible = true;
        avIco.Show(avId, uid);
        txtNick.Text = nick;
        item.Visible = obj is not null;
        if (obj is not null)
            item.Set(obj);
    }
}
