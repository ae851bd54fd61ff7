namespace Tarvold.Client;

/// <summary>The popup that asks before stamina is filled beyond its capacity.</summary>
public sealed class StaminaHint : Popup
{
    /// <summary>The request to repeat on a yes.</summary>
    public static StaminaSend send = new(0, 0, [], false);

    readonly Label lblNeed = Ui.Message();

    public StaminaHint() : base(836, 545) => SetContent(
        Ui.CenteredColumn(Space.M, Ui.Spotlit(Ui.Picture(SpriteManager.ResourceIcon(Resource.stamina), 140)), lblNeed)
            .Growing(),
        Ui.EvenRow(Ui.Button(Words.Cancel, CloseTop, Tone.Neutral), Ui.Button(Words.Accept, Accept)));

    public override void Open(popupData data)
    {
        var gain = Utils.NumberToString(data.Param<Protocols._OverCapacity>().d);
        lblNeed.Text = Lang.GetWithParam(Words.ActionPointsCapped, $"\n<color=#F9A600>{gain}</color>\n");
    }

    static void Accept()
    {
        if (send.isUse)
            Request.ResourceUse(send.obj, send.count, send.price, isOver: true);
        else
            Request.ResourceBuy(send.obj, send.price, isOver: true);
        CloseTop();
    }
}

/// <summary>The use or the purchase of a resource item.</summary>
public sealed record StaminaSend(int obj, int count, long[] price, bool isUse);
