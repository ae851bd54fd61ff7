/*
 * Shows one alliance research and lets the player donate to it, upgrade it or suggest it. Open
 * fills the whole window from a message and decides which buttons show; the button handlers only
 * send requests, built from the type that Open stored. Open also hands the player's turns to the
 * city's resource store, so that they go on counting there. CollectAnim plays a donation's effects
 * separately, using the picture that Open last set and one routine that is restarted for each
 * donation.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>
/// One of the alliance's researches: its bonus and level, the donations that fill it, the player's turns to donate,
/// and the buttons that donate, upgrade a full bar and suggest it to the alliance.
/// </summary>
public sealed class ResearchDetailAlly : Window
{
    const double PictureSide = 260;
    const double ResourceSide = 64;
    const double StarSide = 64;
    /// <summary>
    /// The wait before the resource leaves the button, in seconds.
    /// </summary>
    const double FlightDelay = 0.7;
    /// <summary>
    /// The share of the way flown per unit of Clock.Delta: at 3, the whole way takes a third of a
    /// unit.
    /// </summary>
    const double FlightSpeed = 3;

    /// <summary>What the reward box is shown to receive for a donation.</summary>
    const int DonationReward = 59;

    public static readonly Color gray = Theme.Grey;
    public static readonly Color orange = Theme.Orange;

    public readonly Timer tmr;
    public readonly ProgressBar slider = new(Tone.Amber, height: 48);
    public readonly FaceButton btnDonate;
    public readonly FaceButton btnUpgrade;
    public readonly Node resourceGo;
    public readonly Image imgBonus = Ui.Picture(null, PictureSide);
    public readonly Image imgResource = Ui.Picture(null, ResourceSide);
    public readonly Image imgStarBack = new Image(Tone.Navy.Disc).Sized(StarSide);
    public readonly Image imgStar = Ui.Icon(Symbol.Star, StarSide * 0.6);
    public readonly Label txtRights = Ui.Strong();
    public readonly Label txtLevel = Ui.Heading();
    public readonly Label txtBonusName = Ui.Heading().Wrapping(2);
    public readonly Label txtBonusInfo = Ui.Paragraph();
    public readonly Label txtResource = Ui.Heading();
    public readonly Label txtSuggest = Ui.Strong();
    public readonly UpgradeProperty bonus = new();

    /// <summary>The resource that flies from the donate button into the bar after a donation.</summary>
    public readonly Image donation = Ui.Picture(null, ResourceSide);

    readonly Node nextTurn;
    readonly Node from;
    readonly Node to;
    /// <summary>
    /// The place on the screen from which a donation's reward sets out.
    /// </summary>
    readonly Node cardIco;
    /// <summary>
    /// The latest flight, kept so that the next donation can stop it.
    /// </summary>
    Routine? flight;

    public ResearchDetailAlly()
    {
        var txtTurn = Ui.Strong().Colored(Theme.Sky);
        tmr = txtTurn.Attach(new Timer { txtTime = txtTurn });
        btnDonate = Ui.Button(Words.Donate, Donate);
        btnUpgrade = Ui.Button(Words.Upgrade, Upgrade);
        resourceGo = Ui.Row(Space.S, imgResource, txtResource);
        from = btnDonate;
        to = slider;
        cardIco = imgBonus;

        var star = Ui.Tappable(Ui.Row(Space.S, Ui.Overlay(imgStarBack, imgStar), txtSuggest), Suggest)
            .Named("btnSuggest");
        SetContent("", Ui.Split(
            Ui.Column(Space.M,
                Ui.Well(Ui.CenteredColumn(Space.M, Ui.Spotlit(imgBonus), txtLevel)).Growing(),
                star).Wide(ResearchOffer.PictureWidth),
            Ui.Column(Space.L,
                Ui.Row(Space.M, txtBonusName.Growing(),
                    Ui.IconButton(Symbol.FormatListNumbered, Info).Named("btnLevels"),
                    Ui.IconButton(Symbol.InformationVariant, InfoBtn).Named("btnInfo")),
                txtBonusInfo,
                bonus,
                Ui.Well(Ui.Column(Space.S,
                    Ui.Row(Ui.Caption(Words.Donations).Growing(), resourceGo),
                    slider)),
                Ui.Row(Space.M, txtRights, Ui.Spacer(),
                    nextTurn = Ui.Row(Space.M, Ui.Body(Words.NextTurnIn), txtTurn)),
                Ui.Spacer(),
                Ui.EvenRow(btnDonate, btnUpgrade)).Growing()));
        Add(donation.Pinned(Anchor.Center).Hidden());
        // The picture sets out from the donate button, so it must not catch taps meant for what
        // lies beneath it.
        donation.IgnoresPointer = true;
    }

    /// <summary>The research shown.</summary>
    public BonusType type { get; private set; }

    /// <summary>Whether the bar is full, so that the research can be upgraded and not donated to.</summary>
    public bool IsFull { get; private set; }

    public void Open(_AllResearchDetail msg)
    {
        // Set before ShowSuggestion, which compares it with the list's suggestion.
        type = msg.t;
        ShowSuggestion();
        // Turns come as a fraction, and a donation needs a whole one: at 0.9 the button is gray
        // and the text says 0, at 2.7 it is active and the text says 2.
        btnDonate.IsGray = msg.w < 1;
        txtRights.Text = $"{Lang.Get(Words.Turn)} {(int)Math.Floor(msg.w)}/{msg.z}";
        tmr.StartTimer(msg.y);
        // Caption and countdown hide together when there is nothing to wait for.
        nextTurn.Visible = msg.y > 0;
        // Passes the turns on unrounded, so the part of a turn already gained is not lost.
        KeepTurns(msg.w);

        bonus.Set(msg.c, msg.n, msg.m, Words.Name(type), msg.g);
        slider.Set(msg.u, msg.x);
        slider.Label.Text = $"{Utils.NumberToString(msg.u)}/{Utils.NumberToString(msg.x)}";

        // Donating and upgrading exclude each other: at 499 of 500 the donate button and its cost
        // show, at 500 of 500 only the upgrade button does.
        IsFull = msg.u == msg.x;
        (btnDonate.Visible, resourceGo.Visible, btnUpgrade.Visible) = (!IsFull, !IsFull, IsFull);
        txtResource.Text = IsFull ? "" : Utils.NumberToString(msg.a);

        txtLevel.Text = Lang.GetWithParam(Words.LevelNumber, $"{msg.l}");
        txtBonusName.Text = Lang.Get(Words.Name(type));
        var key = Words.Description(type);
        // A research without a description in the language data gets an empty text instead of a
        // lookup for a missing key.
        txtBonusInfo.Text = Lang.Has(key) ? Lang.Get(key) : "";
        imgBonus.Sprite = SpriteManager.Item((int)type);
        imgBonus.Visible = imgBonus.Sprite is not null;
        // The cost and the flying picture share one sprite, so a flight carries the resource of
        // the research last opened.
        imgResource.Sprite = donation.Sprite = SpriteManager.ResourceIcon(msg.r);
        CalcWinsize();
    }

    /// <summary>Closes, and the suggestion goes out: the list that comes back shows it.</summary>
    public void Suggest()
    {
        Close();
        Request.AllResearch((int)type, isUpgrade: false, isSuggest: true);
    }

    public void Donate()
    {
        // The gray state set by Open is what stops a request when less than one turn is left.
        if (!btnDonate.IsGray)
            Request.AllResearch((int)type, isUpgrade: false, isSuggest: false);
    }

    /// <summary>
    /// Relies on Open, which shows this button only while the bar is full.
    /// </summary>
    public void Upgrade() => Request.AllResearch((int)type, isUpgrade: true, isSuggest: false);

    public void Info() => Request.AllResearchInfo(type);

    public void InfoBtn() => Request.Info(infoType.allresearch);

    /// <summary>After a donation: the resource flies into the bar, and the reward into the reward box.</summary>
    public void CollectAnim()
    {
        // Only one picture flies, so an earlier flight is stopped before a new one moves it; two
        // routines would pull it between two positions.
        flight?.Stop();
        flight = this.Run(Fly());
        ItemCollector.Instance.SetAnim(new NullPro.ob { o = DonationReward }, cardIco.ScreenPosition, isLeft: false);
    }

    public override void Close()
    {
        base.Close();
        // The picture is visible from take-off until the last step of Fly, so a window closed in
        // between hides it here.
        donation.Visible = false;
    }

    void ShowSuggestion()
    {
        // Compares with the last list opened, not with anything in this page's message, so the
        // star changes only after a new list has come and this page is opened again.
        var isSuggested = type == ResearchAll.suggested;
        imgStarBack.Tint = isSuggested ? orange : gray;
        imgStar.Tint = isSuggested ? Theme.Text : Theme.BodyText;
        txtSuggest.Text = Lang.Get(isSuggested ? Words.Suggested : Words.MarkAsSuggestion);
    }

    /// <summary>The turns are a resource of the city, which counts them on from now.</summary>
    static void KeepTurns(double turns)
    {
        var donate = (int)Resource.donate;
        // Without city data, or with an array too short to hold this resource, the amount is
        // skipped and only the start time below is set.
        if (City.me.cf?.r is { } produced && donate < produced.Length)
            produced[donate] = turns;
        // Amount and start time belong together: a new amount with the old start would count the
        // time already passed a second time.
        Slot.startTime[donate] = Clock.Seconds;
    }

    IEnumerator<Wait> Fly()
    {
        // A stopped flight may have left the picture in mid-air, so it is hidden during the wait.
        donation.Visible = false;
        yield return Wait.Seconds(FlightDelay);
        // Read after the wait, so that a layout changed in the meantime, for instance by Open,
        // gives the current places.
        var (start, end) = (from.ScreenPosition, to.ScreenPosition);
        donation.Visible = true;
        // Progress follows the time passed, not the number of frames. With a Delta of 0.1 the
        // picture stands at 0, 0.3, 0.6 and 0.9 of the way, and 1.2 ends the loop.
        for (var a = 0.0; a <= 1; a += Clock.Delta * FlightSpeed)
        {
            donation.ScreenPosition = start + (end - start) * Math.Clamp(a, 0, 1);
            yield return Wait.Frame;
        }
        donation.ScreenPosition = end;
        donation.Visible = false;
    }
}
