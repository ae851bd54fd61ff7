/*
 * Builds the avatar plate, which opens the menu, and beside it a round button that leads to the
 * city's repair page. Two separate paths fill them: `Show` writes the identity when the HUD passes
 * in a user, while `ShowGauges` follows `Slot.Produced` and reads the city's state itself. Neither
 * path touches the other's controls.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>The player's corner: who they are, their action points, and a mark while their city is damaged.</summary>
public sealed class PlayerPlate : Node
{
    const double AvatarSide = 136;
    const double PlateWidth = 420;
    const double PlateHeight = 108;
    const double StatusSide = 96;

    static readonly TextStyle vipStyle = Typeface.Small with { Weight = FontWeight.Bold, Color = Theme.Gold };

    readonly Avatar avatar = new(AvatarSide - Space.S, isRound: true);
    readonly Label txtName = Ui.Strong().Verbatim().Growing();
    readonly Label txtVip = Ui.Text(vipStyle);
    readonly ProgressBar slEnergy = new();
    readonly Image statusGround = new Image().Stretched();
    readonly Image imgStatus = Ui.Icon(Symbol.Fire, StatusSide * 0.58).At(0, 3);
    readonly ProgressBar imgStatusSlider = new(Tone.Danger, height: 22);
    readonly MvButton statusObj;

    public PlayerPlate()
    {
        // Built here and not in a field initializer, because it holds other instance fields. It
        // starts hidden and stays so until `ShowGauges` first finds damage or fire.
        statusObj = new MvButton(() => ButtonManager.Instance.CityRepairPage()) { animType = ButtonAnimType.Circle }
            .Named("statusObj").Sized(StatusSide).Tipped(Words.Durability).Hidden()
            .Holding(statusGround, imgStatus, imgStatusSlider.Wide(StatusSide).Pinned(Anchor.Bottom, y: -Space.S));
        Layout = new RowLayout(Space.M);
        Add(MenuButton(), statusObj);
        Slot.Produced += ShowGauges;
    }

    public void Show(_User user)
    {
        avatar.Show(user.r, user.u);
        txtName.Text = user.n;
        txtVip.Text = $"{user.v}";
    }

    /// <summary>
    /// A missing city record, a missing entry or a capacity of 0 gives 0, which also keeps the
    /// division from a zero divisor. Nothing here caps the share at 1.
    /// </summary>
    static double Share(Resource resource) => City.me.cf?.c.ElementAtOrDefault((int)resource) is > 0 and { } capacity
        ? City.producted[(int)resource] / capacity
        : 0;

    /// <summary>
    /// The plate starts at 68, the middle of the 136 wide disc, and the disc is added later so that
    /// it lies over the plate's left end.
    /// </summary>
    MvButton MenuButton() => new MvButton(() => ButtonManager.Instance.Menu()) { Sink = 2 }
        .Named("btnMenu").Sized(AvatarSide / 2 + PlateWidth, AvatarSide).Holding(
            Facts().Sized(PlateWidth, PlateHeight).Pinned(Anchor.Right),
            new Image(Skin.Dot) { Tint = Theme.Gold }.Sized(AvatarSide).Pinned(Anchor.Left).Holding(avatar)
                .Badged(NotifTypes.Support, NotifTypes.NotifFriend, NotifTypes.ChangeLog));

    /// <summary>
    /// The left padding repeats the 68 that the disc covers, so the text starts clear of it.
    /// </summary>
    Image Facts() => new Image(Skin.Plate) { Layout = new ColumnLayout(Space.S / 2) { Justify = Align.Center } }
        .Padded(new(AvatarSide / 2 + Space.M, 0, Space.M, Space.S)).Raised().Holding(
            Ui.Row(Space.S, txtName, Ui.Text(vipStyle, Words.Vip), txtVip),
            Ui.Row(Space.S / 2, Ui.Icon(Symbol.LightningBolt, 32, Theme.Gain), slEnergy.Growing()));

    void ShowGauges()
    {
        slEnergy.Value = Share(Resource.stamina);
        imgStatusSlider.Value = Share(Resource.durability);

        var status = Utils.GetTownStatus();
        var burns = status == TownStatus.Fired;
        // Damage and fire both show the button, but only fire animates it and turns it to the
        // danger tone; plain damage gets amber and a wall.
        statusObj.Visible = status is TownStatus.Damage or TownStatus.Fired;
        statusObj.ShowAnim(burns);
        statusGround.Sprite = (burns ? Tone.Danger : Tone.Amber).Disc;
        imgStatus.Sprite = Glyph.Of(burns ? Symbol.Fire : Symbol.Wall);
    }
}
