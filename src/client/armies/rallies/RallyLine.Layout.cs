/*
 * Builds the controls of a rally's line once, in the constructor; the other part of the class only
 * fills them. The click handlers read rallyCoord, targetCoord and gid when they are pressed, so a
 * pooled line can pass to another rally without new wiring. One timer, attached to btmSlider,
 * serves the countdown for the line's whole life.
 */
namespace Tarvold.Client;

// The leader on the left and the target on the right; below them the troops, the countdown and the buttons.
public sealed partial class RallyLine
{
    const double PortraitSide = 170;
    const double NameWidth = 380;
    const double TroopsWidth = 420;
    /// <summary>
    /// Also sets the phase step of the light in Advance. At share 0 the first chevron has opacity 1
    /// and the second 0.36; at share 0.2 the second has reached 1, so the light moves right. The
    /// added 1 keeps the remainder from going negative, which would push the opacity above 1.
    /// </summary>
    const int Chevrons = 5;

    readonly CommanderTile commIco = new(PortraitSide);
    readonly Image commBadge = Ui.Picture(null, 64).Pinned(Anchor.BottomRight, Anchor.Center, -Space.L, Space.L);
    /// <summary>
    /// Shares one tile with rightAvatar. SetByProto fills the avatar for a city and this picture
    /// for other targets, and empties or hides the one that it does not use.
    /// </summary>
    readonly Image rightIco = Ui.Picture(null, PortraitSide).With(picture => picture.Owner = Theme.Other);
    readonly Avatar rightAvatar = new(PortraitSide);
    readonly Label txtLName = Ui.Heading().Verbatim();
    readonly Label txtRName = Ui.Heading().Verbatim().RightAligned();
    readonly Label txtLCoord = Ui.Small().Colored(Theme.Sky);
    readonly Label txtRCoord = Ui.Small().Colored(Theme.Sky);
    readonly Label txtCommLev = Ui.Small();
    readonly Label txtKM = Ui.Strong();
    readonly Label txtBtmInfo = Ui.Strong();
    readonly ProgressBar btmSlider = new(Tone.Amber, height: 56);
    readonly Image arrow = Ui.Icon(Symbol.ChevronDown, 56, Theme.Sky);
    /// <summary>
    /// Holds the RLUsers rows. Its Visible flag is the only record of whether the line is unfolded.
    /// </summary>
    readonly Node members = Ui.Column(Space.S);
    /// <summary>
    /// Set shows either this button or btnCancel, never both.
    /// </summary>
    readonly Node btnJoin;
    readonly Node btnCancel;
    readonly Timer timer;

    public RallyLine() : base(Skin.Card)
    {
        timer = btmSlider.Attach(new Timer { slider = btmSlider });
        Layout = new ColumnLayout(Space.M) { Padding = Space.L };
        Add(Ui.Row(Space.L,
                commIco.Holding(commBadge),
                Ui.Column(Space.S, txtLName, txtCommLev,
                    Link(txtLCoord, () => GoToCoord(rallyCoord)).Aligned(Align.Start)).Wide(NameWidth),
                Ui.CenteredColumn(0, Advance(), txtKM).Growing(),
                Ui.Column(Space.S, txtRName, Link(txtRCoord, () => GoToCoord(targetCoord)).Aligned(Align.End))
                    .Wide(NameWidth),
                new Image(Skin.Tile) { Tint = Theme.Other }.Sized(PortraitSide).Holding(rightIco, rightAvatar)),
            Ui.Row(Space.L,
                Ui.Tappable(Troops(), Collapse).Named(nameof(Collapse)).Wide(TroopsWidth),
                btmSlider.Growing(),
                btnJoin = Ui.Button(Words.Join, Join),
                btnCancel = Ui.Button(Words.Cancel, Cancel, Tone.Danger)),
            members);
    }

    Image Troops() => Ui.Plate(Ui.Icon(Symbol.AccountGroup, 52, Theme.Sky), txtBtmInfo.Growing(), arrow);

    static MvButton Link(Label coord, Action onClick) =>
        Ui.Tappable(Ui.Row(Space.S, Ui.Icon(Symbol.MapMarker, 40, Theme.Sky), coord), onClick);

    /// <summary>A light that runs from the leader to the target.</summary>
    static Node Advance() => Ui.Row(0,
    [
        .. Enumerable.Range(0, Chevrons).Select(at => Ui.Icon(Symbol.ChevronRight, 80, Theme.Orange)
            .Looping(1.4, (chevron, share) => chevron.Opacity = 1 - 0.8 * ((share + 1 - (double)at / Chevrons) % 1))),
    ]);
}
