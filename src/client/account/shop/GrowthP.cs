/*
 * Draws one level of the growth fund's ladder, the premium part above the free part. GrowthFund's
 * Fill calls Set for an index and then decides whether the connector to the next line shows. Set
 * works out the whole state from the record and from GrowthFund.havePremium, which must be current
 * before the ladder is filled. Collect sends the level that Set stored and changes nothing on the
 * line, so a claim shows as done only after another Set.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>One level of the growth fund: its town, the level it asks for, its rewards and its two claims.</summary>
public sealed class GrowthP : Node
{
    public const int MostRewards = 3;

    public const double LineWidth = 330;
    const double TownSide = 190;
    const double RewardSide = 92;
    const double MarkSide = 84;
    const double ConnectorLength = 90;
    const double ConnectorHeight = 18;
    const double LockedOpacity = 0.45;

    public readonly MvButton btnClaim1;
    public readonly MvButton btnClaim2;
    public readonly Image city = Ui.Picture(null, TownSide);
    public readonly Image cityGreen = new Image(Skin.Glow) { Tint = Theme.Gain.WithAlpha(0.5) }.Stretched(-Space.L);
    public readonly Image diaIco = Ui.Picture(SpriteManager.ResourceIcon(Resource.dia), 48);
    public readonly FaceButton btnClaim;
    public readonly ItemObj[] item = [.. Enumerable.Range(0, MostRewards).Select(_ => new ItemObj(RewardSide))];
    public readonly ScaleAnim scaleAnim;
    public readonly Label txtDia = Ui.Strong();
    public readonly Label txtLev = Ui.Strong().Verbatim();
    public readonly Image lockObj = Ui.Picture(FundArt.Lock, MarkSide);
    public readonly Image right = new Image(FundArt.Connector).Sized(ConnectorLength, ConnectorHeight);
    public readonly Image rightGreen = new(FundArt.ConnectorLit);
    public readonly Image topComp = Ui.Picture(FundArt.Claimed, MarkSide);
    public readonly Label topTxtClaim = Ui.Strong(Words.Claimed).Colored(Theme.Gain);
    public readonly Node topClaim;
    public readonly Label topWarn = Ui.Small(Words.LevelTooLow).Colored(Theme.Shortage).Centered();
    public readonly Image btmComp = Ui.Picture(FundArt.Claimed, MarkSide);
    public readonly Label btmTxtClaim = Ui.Strong(Words.Claimed).Colored(Theme.Gain);
    public readonly FaceButton btmClaim;
    public readonly Label btmWarn = Ui.Small(Words.LevelTooLow).Colored(Theme.Shortage).Centered();

    readonly Image premium = new Image(Skin.Card) { Tint = Theme.Gold.WithAlpha(0.55) };
    readonly Image free = new(Skin.Card);

    public GrowthP()
    {
        Width = LineWidth;
        // btnClaim1 and btnClaim are one button under two names, as are btnClaim2 and btmClaim
        // below, so a change through either name affects both.
        btnClaim1 = btnClaim = Ui.Button(Words.Claim, () => Collect(isPremium: true), Tone.Diamond);
        btnClaim2 = btmClaim = Ui.Button(Words.Claim, () => Collect(isPremium: false));
        scaleAnim = btnClaim1.Attach(new ScaleAnim());
        // The lock sits inside topClaim, so hiding topClaim hides the lock too, whatever its own
        // flag says.
        topClaim = Ui.Overlay(btnClaim1, lockObj.Pinned(Anchor.TopRight).At(Space.M, Space.M));

        var town = Ui.Overlay(cityGreen, city);
        right.Add(rightGreen.Stretched());
        premium.Layout = new ColumnLayout(Space.S) { Align = Align.Center, Padding = new(Space.S, Space.M) };
        premium.Add(town,
            Ui.CenteredRow(Space.S, Ui.Caption(Words.Level), txtLev),
            Ui.CenteredRow(Space.S, diaIco, txtDia),
            Ui.Spacer(),
            Ui.Overlay(topClaim, Ui.CenteredColumn(0, topComp, topTxtClaim), topWarn));
        free.Layout = new ColumnLayout(Space.S) { Align = Align.Center, Justify = Align.Center, Padding = Space.M };
        free.Add(Ui.CenteredRow(Space.S, item), Ui.Overlay(btmClaim, Ui.CenteredColumn(0, btmComp, btmTxtClaim), btmWarn));
        Layout = new OverlayLayout { Padding = new(Space.S, 0) };
        // Shifted by half its length, 45, so that the connector straddles the edge between this
        // line and the next.
        Add(Ui.Column(Space.M, premium, free),
            right.Pinned(Anchor.TopRight).At(ConnectorLength / 2, -TownSide / 2 - Space.M));
    }

    /// <summary>The line's level, from 1.</summary>
    public int level { get; private set; }

    /// <summary>Fills the line with level k + 1 of the record, its two parts as high as the window's areas.</summary>
    public void Set(_GrowthFund msg, int k, double premiumHeight, double freeHeight)
    {
        // Levels count from 1 and indexes from 0; Collect sends this number, and the claimed lists
        // are searched for it.
        level = k + 1;
        // With msg.s at 3, indexes 0 to 2 are reached, which are levels 1 to 3.
        var reached = k < msg.s;
        var have = GrowthFund.havePremium;
        (premium.Height, free.Height) = (premiumHeight, freeHeight);
        // Space.M is the gap of the column that holds the two parts; the height must change along
        // with that gap.
        Height = premiumHeight + freeHeight + Space.M;

        // Rewards beyond the line's three tiles are left out.
        var rewards = msg.o.ElementAtOrDefault(k)?.o ?? [];
        foreach (var (j, tile) in item.Index())
        {
            tile.Visible = j < rewards.Length;
            if (tile.Visible)
                tile.Set(rewards[j]);
        }

        // Indexed directly, as GrowthFund takes the ladder's length from msg.d. The rewards and
        // required levels may be shorter: a missing entry gives no tiles or a zero.
        txtDia.Text = Utils.NumberToString(msg.d[k]);
        btnClaim1.ShowAnim(have);
        btnClaim2.ShowAnim(true);
        txtLev.Text = msg.q.ElementAtOrDefault(k).ToString(System.Globalization.CultureInfo.InvariantCulture);
        city.Sprite = TownArt.Icon(k);
        lockObj.Visible = !have;
        topWarn.Visible = btmWarn.Visible = !reached;
        // Without the premium part the claim is only dimmed, not hidden, so Collect has to check
        // for the premium itself.
        btnClaim.Opacity = have ? 1 : LockedOpacity;
        scaleAnim.Enabled = have;

        // A level listed in msg.p counts as claimed only while the premium part is owned. In each
        // part exactly one of three things shows: the warning below the level, else the claimed
        // mark, else the claim button.
        var premiumClaimed = reached && have && msg.p.Contains(level);
        var freeClaimed = reached && msg.f.Contains(level);
        topComp.Visible = topTxtClaim.Visible = premiumClaimed;
        topClaim.Visible = reached && !premiumClaimed;
        btmComp.Visible = btmTxtClaim.Visible = freeClaimed;
        btmClaim.Visible = reached && !freeClaimed;

        // Fill hides this again for the last line, so it must run after Set.
        right.Visible = true;
        // Lit only when the next level is reached too: with msg.s at 3, levels 1 and 2 light their
        // connectors and level 3 does not.
        rightGreen.Visible = msg.s > level;
        cityGreen.Visible = reached;
    }

    /// <summary>Asks for a claim; a locked premium claim asks for nothing. The next record shows what came of it.</summary>
    public void Collect(bool isPremium)
    {
        if (isPremium && !GrowthFund.havePremium)
            return;
        Request.GrowthFundCollect(level, isPremium);
    }

}
