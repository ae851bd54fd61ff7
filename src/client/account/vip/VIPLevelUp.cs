/*
 * Shows the level handed to Open as a large number and inside a sentence. Open also stores it in
 * level, because OnDisable sends that value when the popup goes away and so needs Open to have run
 * first.
 */
using Tarvold.Art;

namespace Tarvold.Client;

/// <summary>Tells the player that a new VIP level was reached, and then shows that level's page.</summary>
public sealed class VIPLevelUp : Popup
{
    const double EmblemSide = 190;

    readonly Label txtLev = Ui.Text(Typeface.Title with { Size = 64 }).Colored(Theme.Gold);
    readonly Label txtInfo = Ui.Message();
    int level;

    public VIPLevelUp() : base(837, 557)
    {
        position = new(0, -77);
        SetContent(
            Ui.CenteredColumn(Space.M,
                Ui.Spotlit(Ui.Picture(VipArt.LevelUp, EmblemSide)),
                txtLev,
                txtInfo).Growing(),
            Ui.EvenRow(Ui.Button(Words.Ok, OK, Tone.Go)));
    }

    public override void Open(popupData data)
    {
        level = data.Param<int>();
        txtLev.Text = $"{level}";
        txtInfo.Text = Lang.GetWithParam(Words.VipLevelReached, $"{level}");
    }

    public static void OK() => PopupPrefab.Close();

    protected override void OnDisable()
    {
        base.OnDisable();
        // The page is requested only while VIPMenu is active, so hiding the popup elsewhere sends
        // nothing.
        if (Window.IsActive<VIPMenu>())
            Request.DIAVip(level);
    }
}
