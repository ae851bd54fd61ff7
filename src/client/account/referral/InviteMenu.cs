using _Reference = QuorinUProtocols._Reference;
using Tarvold.Art;

namespace Tarvold.Client;

/// <summary>
/// The player's own referral code to hand to friends, and the code of the player who invited this one, to enter or to
/// withdraw. The account server keeps the relation and decides what it earns.
/// </summary>
public sealed class InviteMenu : Window
{
    const double PictureSide = 150;
    const double InvitationSide = 300;
    const double FieldWidth = 520;

    public readonly Image imgObj = Ui.Picture(null, PictureSide).Hidden();
    public readonly InputField inpRef = Ui.Field(Words.EnterReferralCode).Wide(FieldWidth);
    public readonly Node enterCode;
    public readonly Node cancelCode;
    public readonly Label txtUid = Ui.Title();
    public readonly Label txtReferance = Ui.Strong();

    /// <summary>The resource shown beside the record's object on the bar: the credit.</summary>
    public int res = (int)Resource.velk;

    public InviteMenu()
    {
        minHeight = Tallest;
        barType = BarTypes.Items;
        enterCode = Ui.Column(Space.M,
            Ui.Paragraph(Words.SupportIsFree),
            Ui.Row(inpRef.Growing(), Ui.Button(Words.Send, Set, Tone.Go).Named(Words.Send)));
        cancelCode = Ui.Column(Space.M,
            Ui.Paragraph(Words.SupportingUser),
            Ui.Row(Ui.Icon(Symbol.AccountHeart, 64, Theme.Gain), txtReferance.Growing(),
                Ui.Button(Words.Cancel, Cancel, Tone.Danger).Named(Words.Cancel)));
        SetContent(Words.ReferralInvitation, Ui.Split(
            Ui.Well(Ui.CenteredColumn(Space.M,
                Ui.Picture(VipArt.Invitation, InvitationSide),
                Ui.Paragraph(Words.ReferralInfo).Centered())).Growing(),
            Ui.Column(Space.L, OwnCode(), Referrer()).Growing()));
    }

    static long Uid => User.me.uf?.u ?? 0;

    public void Open(_Reference msg)
    {
        txtUid.Text = $"{Uid}";
        txtReferance.Text = msg.n;
        cancelCode.Visible = msg.u > 0;
        enterCode.Visible = msg.u <= 0;
        ItemsData =
        [
            new(msg.o.o, msg.o.c, msg.o.r),
            new(res, City.me.cf?.w.ElementAtOrDefault(res) ?? 0),
        ];
        imgObj.Visible = false;
        GameAssets.GetRemote($"Items/{msg.o.o}", imgObj, picture => (imgObj.Sprite, imgObj.Visible) = (picture, true));
    }

    public static void CopyUid() => Stage.Current.Desktop.Clipboard = $"{Uid}";

    /// <summary>A desktop has no share sheet: the invitation goes to the clipboard, without the picture.</summary>
    public static void Share() => Stage.Current.Desktop.Clipboard = ShareText(Uid);

    public static string ShareText(long uid) =>
        Lang.GetWithParam(Words.ReferralShare, $"{uid}").Replace("\n", Environment.NewLine);

    public void Set()
    {
        if (ParseCode(inpRef.Text) is { } code)
            RequestChat.ReferenceSet(code);
    }

    public static void Cancel() => RequestChat.ReferenceReset();

    /// <summary>A code as typed, blanks around it and a sign allowed; null unless it is a whole number.</summary>
    public static long? ParseCode(string text) =>
        long.TryParse(text.Trim(), System.Globalization.NumberStyles.AllowLeadingSign,
            System.Globalization.CultureInfo.InvariantCulture, out var code) ? code : null;

    Node OwnCode() => Ui.Well(
        Ui.Caption(Words.OwnReferralCode),
        Ui.Row(imgObj, txtUid.Growing(),
            Ui.IconButton(Symbol.ContentCopy, CopyUid, Tone.Neutral).Named(Words.Copy).Tipped(Words.Copy),
            Ui.IconButton(Symbol.ShareVariant, Share, Tone.Neutral).Named(Words.Share).Tipped(Words.Share)));

    Node Referrer() => Ui.Well(
        Ui.Caption(Words.RequestSupport),
        enterCode,
        cancelCode).Growing();
}
