/*
 * Offers a player without an alliance three ways on: founding one, searching for one, or looking
 * at invitations. The constructor builds the window once, and Open then fills it from the server's
 * message and keeps the founding item for Make. The static ctrlTut is switched on by Open and off
 * by Make and Join.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>The page of a player in no alliance: found one, look for one, or answer an invitation.</summary>
public sealed class NotFoundAlly : Window
{
    const double PictureWidth = 720;
    const double WindowWidth = 1640;
    const double GiftSide = 96;

    /// <summary>Closing the window reports the tutorial's step.</summary>
    public static bool ctrlTut { get; set { MainThread.Guard("NotFoundAlly.ctrlTut"); field = value; } }

    public readonly Label txtInfo = Ui.Strong(Words.FirstJoinGift).Colored(Theme.Gold).Wrapping();
    public readonly Node gift;
    public readonly MvButton btnInvite;
    public readonly FaceButton btnCreate;
    public readonly FaceButton btnJoin;

    /// <summary>The item that founds an alliance, with the number that the player holds.</summary>
    NullPro.ob allyItem = new();

    public NotFoundAlly()
    {
        (barType, minHeight) = (BarTypes.Items, 820);
        gift = Ui.Card(Ui.Row(Space.L, Ui.Picture(SpriteManager.ResourceIcon(Resource.dia), GiftSide), txtInfo.Growing()));
        btnCreate = Ui.Button(Words.Create, Make, Tone.Go).Named("btnCreate").GuidePoint(GuideMark.Create);
        btnJoin = Ui.Button(Words.Search, Join, Tone.Neutral).Named("btnJoin").GuidePoint(GuideMark.Join);
        btnInvite = Ui.Button(Words.Invitations, Invites, Tone.Amber).Named("btnInvite").Badged(NotifTypes.AllyInvite);
        SetContent(Words.Alliance, Ui.Split(
            new Showcase(AllianceArt.Crossroads).Wide(PictureWidth),
            Ui.Column(Space.L,
                gift,
                Ui.Paragraph(Words.WhyAlliance).Growing(),
                Ui.Column(btnCreate, btnJoin, btnInvite)).Growing()), WindowWidth);
    }

    public void Open(_AllNotFound msg)
    {
        // Kept because Make runs only on a later click and hands the item on to MakeAlly. Until
        // then the field holds an empty item rather than null.
        allyItem = msg.c;
        btnInvite.Visible = true;
        ctrlTut = true;
        // The gift for a first joining is hidden once the message's flag converts to true.
        gift.Visible = !I.C.ConvertBoolean(msg.r);
        ItemsData = [new(msg.c.o, msg.c.c, msg.c.r)];
    }

    public void Make()
    {
        // Cleared before the next window opens, so that whatever reads the flag from then on finds
        // it off.
        ctrlTut = false;
        Open<MakeAlly>(window => window.Open(allyItem), lastClose: false);
    }

    public void Join()
    {
        ctrlTut = false;
        ButtonManager.Instance.SearchAlly();
    }

    /// <summary>
    /// Unlike Make and Join, this leaves ctrlTut as it is.
    /// </summary>
    public static void Invites() => ButtonManager.Instance.Invites();

}
