/*
 * Shows both cities of a missile launch and sends the order. The constructor builds the fixed
 * layout once, and Open fills it from a _VoyageRocket message. Open also keeps the target's
 * coordinates for Send, so it must run before the button is pressed.
 */
using Protocols;
using static I.BattleValue;

namespace Tarvold.Client;

/// <summary>The launch desk: the target on the left, the player's city on the right, and the red button.</summary>
public sealed class RocketWin : Window
{
    const double WindowHeight = 960;
    const double ButtonSide = 250;
    const double TimeWidth = 420;

    readonly CityOnGround target = new(Theme.Other);
    readonly CityOnGround ours = new(Theme.Own);
    readonly Label txtTime = Ui.Heading();
    readonly Label txtCoord = Ui.Heading();
    Point coord;

    public RocketWin()
    {
        minHeight = WindowHeight;
        // The trajectory spans about the middles of the two equal halves, 0.25 to 0.75 of the
        // width, and runs from right to left, so the missile flies from the player's city to the
        // target.
        SetContent(Words.Missile, Ui.Column(
            Ui.EvenRow(target, ours).Growing().Holding(new Trajectory().Stretched(new(0.25, 0.5), new(0.75, 0.9))),
            Ui.Well(Ui.CenteredRow(2 * Space.XL,
                Readout(Symbol.Crosshairs, txtCoord), LaunchButton(), Readout(Symbol.TimerSand, txtTime)))));
    }

    public void Open(_VoyageRocket msg)
    {
        coord = new(msg.c);
        txtCoord.Text = $"{coord.X}, {coord.Y}";
        txtTime.Text = Utils.CalculateFromSeconds(msg.t, withStr: true);
        target.Show(PlayerTag.Named(msg.n, msg.g), msg.l, coord.Y);
        // Without a headquarter the player's city is drawn as level 1.
        ours.Show(
            PlayerTag.Named(User.me.uf?.n, User.me.uf?.t), Slot.Of(BuildingTypes.headquarter)?.Level ?? 1,
            new Point(City.me.coord).Y);
    }

    /// <summary>
    /// Both readouts have the same width, which keeps the button between them in the middle.
    /// </summary>
    static Image Readout(Symbol symbol, Label value) =>
        Ui.Plate(Ui.Icon(symbol, 56, Theme.Gold), value).Sized(TimeWidth, 110);

    static Node Legend() => Ui.CenteredColumn(0,
        Ui.Icon(Symbol.RocketLaunch, 72), Ui.Text(Typeface.Button with { Size = 36 }, Words.Launch));

    /// <summary>Its face sinks deep into a collar while it is held.</summary>
    Node LaunchButton() => new Image(Tone.Diamond.Disc).Sized(ButtonSide).Holding(
        new Image(Skin.Dot) { Tint = Theme.Groove }.Stretched(Space.M),
        new MvButton(Send) { Sink = Space.M - 4 }.Named(Words.Launch).Sized(ButtonSide - Space.XL).At(0, Space.S)
            .Holding(new Image(Tone.Danger.Disc).Stretched(), Legend().Stretched(Space.M)));

    void Send()
    {
        PopupPrefab.Close();
        Close();
        // The errand names the map of the player's own city, and takes only X and Y from the
        // target.
        Request.Errand(new(City.me.map, coord.X, coord.Y), GroupStatus.rocket);
    }
}
