using Protocols;

namespace Tarvold.Client;

/// <summary>
/// A player or an alliance in a ranking: a row of the list, the own entry, or a place on the podium. A tap opens the
/// player's profile or the alliance's page.
/// </summary>
public sealed class StatUser : MvButton
{
    /// <summary>The id of a row that is no player, or no alliance.</summary>
    public const int NoId = -10;

    const double AvatarSide = 96;
    const double PodiumAvatarSide = 140;
    const double RankWidth = 110;
    const double MedalSide = 92;

    public readonly Label txtName = Ui.Strong().Verbatim();
    public readonly Label txtPoint = Ui.Strong().Colored(Theme.Gold);
    public readonly Label txtRank = Ui.Heading().Centered();
    public readonly Label txtTag = Ui.Body().Colored(Theme.Gold).Verbatim();
    public readonly Label txtAllPoint = Ui.Strong().Colored(Theme.Gold);
    public readonly Label txtAllMember = Ui.Body();
    public readonly Avatar avatar;
    public readonly PatternP allyObj;
    public readonly Node meObj = Ui.Icon(Symbol.AccountCheck, 56, Theme.Sky).Named("meObj").Hidden();
    public readonly Node memberObj;
    public readonly Node avatarObj;

    public StatUser(int podiumPlace)
    {
        Clicked += Select;
        Sink = 2;
        var isPodium = podiumPlace > 0;
        avatar = new Avatar(isPodium ? PodiumAvatarSide : AvatarSide);
        avatarObj = avatar;
        allyObj = new PatternP(isPodium ? PodiumAvatarSide : AvatarSide);
        memberObj = Ui.Row(Space.S, Ui.Icon(Symbol.AccountGroup, 40, Theme.CaptionText), txtAllMember);
        Layout = new OverlayLayout();
        Add(isPodium ? Podium(podiumPlace) : Line());
        Clear();
    }

    public long uid { get; private set; } = NoId;

    public int aid { get; private set; } = NoId;

    public void SetPlayer(long id, string name, string tag, long points, int avatarId, int place)
    {
        Clear();
        uid = id;
        avatarObj.Visible = true;
        txtName.Text = name;
        txtTag.Text = tag.Length > 0 ? $"[{tag}]" : "";
        txtPoint.Text = Utils.NumberToString(points);
        txtRank.Text = $"{place}";
        Name = $"player-{id}";
        // The picture may come after the list is drawn; it still lands in this row if the row is not reused.
        avatar.Show(avatarId, id);
        Visible = true;
    }

    public void SetAlliance(int id, string name, string flag, long points, int members, int place)
    {
        Clear();
        aid = id;
        txtName.Text = name;
        (memberObj.Visible, allyObj.Visible) = (true, true);
        allyObj.SetByString(flag);
        txtAllPoint.Text = Utils.NumberToString(points);
        txtAllMember.Text = Utils.NumberToString(members);
        txtRank.Text = $"{place}";
        Name = $"alliance-{id}";
        Visible = true;
    }

    public void Clear()
    {
        txtName.Text = txtPoint.Text = txtTag.Text = txtAllPoint.Text = txtAllMember.Text = "";
        allyObj.Visible = memberObj.Visible = avatarObj.Visible = false;
        (uid, aid) = (NoId, NoId);
    }

    public void Select()
    {
        if (uid != NoId)
            Request.Profile(uid);
        else if (aid != NoId)
        {
            Window.CloseAll();
            Request.AllyFunc(allFuncs.getpage, aid);
        }
    }

    Node Line() => Ui.Card(Ui.Row(Space.M,
        txtRank.Wide(RankWidth),
        Ui.Overlay(avatarObj, allyObj),
        Ui.Column(0, txtName, Ui.Row(Space.S, txtTag, memberObj)).Growing(),
        Ui.Overlay(txtPoint, txtAllPoint),
        meObj));

    Node Podium(int place)
    {
        txtPoint.Color = txtAllPoint.Color = StepTones[place - 1].Ink;
        return Ui.Column(0,
        Ui.CenteredColumn(Space.S,
            Ui.Picture(RankArt.Medal(place), MedalSide),
            Ui.Overlay(avatarObj, allyObj),
            txtName.Centered(),
            Ui.CenteredRow(Space.S, txtTag, memberObj),
            meObj),
        new Image(StepTones[place - 1].Button).Tall(PodiumStep + PodiumRise[place - 1]).Holding(
            Ui.Overlay(txtPoint, txtAllPoint).Pinned(Anchor.Top, 0, -Space.M)));
    }

    const double PodiumStep = 80;

    /// <summary>How much higher each place of the podium stands than the third.</summary>
    static readonly double[] PodiumRise = [110, 55, 0];

    static readonly Tone[] StepTones = [Tone.Diamond, Tone.Bright, Tone.Amber];
}
