/*
 * Shows one map as a tappable card: its chart, number, name, wonder, badges and the colour of its
 * gate. SizeOf gives the card's size from the map's data alone, so the layout can place it before
 * a tile exists. The constructor builds the nodes once, and Set fills them for a map. Since Set
 * may be given another map later, it assigns each visibility both ways and replaces the centre
 * that a tap goes to.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>One map in the overview of the worlds. A tap opens that map at its centre.</summary>
public sealed class WorldMapP : MvButton
{
    /// <summary>
    /// A map with this value gets a grey gate and a plain name. The own alliance turns both to the
    /// gain colour, another alliance to the shortage colour.
    /// </summary>
    const int NoAlliance = -1;
    const double HeaderHeight = 68;
    const double BadgeSide = 56;
    const double AvatarSide = 64;

    /// <summary>The frame around the drawn map.</summary>
    static readonly Vec2 additive = new(270, 115);

    readonly WorldChart chart = new();
    readonly Label txtMapId;
    readonly Label txtName = Ui.Strong().Verbatim();
    readonly Label txtWonder = Ui.Strong();
    readonly Image gateColor = Ui.Icon(Symbol.BoomGateUp, 48);
    readonly Node shield = Ui.Disc(Symbol.Shield, Tone.Bright, BadgeSide);
    readonly Node fireObj = Ui.Disc(Symbol.Fire, Tone.Danger, BadgeSide);
    readonly Node wonder;
    readonly Node reachable = new Box(Theme.Dim).Stretched().Holding(Ui.Icon(Symbol.Lock, BadgeSide));
    readonly Avatar avIco = new(AvatarSide, isRound: true);
    /// <summary>
    /// The marks of the map that holds the player's city, shown and hidden together.
    /// </summary>
    readonly Node[] isMe;
    Point centre;

    public WorldMapP()
    {
        // Subscribed once; the field is read at the tap, so it leads to the map that was set last.
        Clicked += () => Utils.GoToCoord(centre);
        wonder = Ui.Row(Space.S, Ui.Picture(MapIconArt.Wonder, BadgeSide), txtWonder);
        var rim = new Image(Skin.Rim) { Tint = Theme.Gold }.Stretched();
        var portrait = new Image(Skin.Dot) { Tint = Theme.Gold }.Sized(AvatarSide + Space.S).Holding(avIco);
        isMe = [rim, portrait];
        Add(new Image(Skin.Card).Stretched(),
            rim,
            Ui.Row(Ui.Chip(Tone.Bright, out txtMapId), Ui.Row(txtName).Growing(), gateColor).Tall(HeaderHeight)
                .Stretched(Anchor.TopLeft, Anchor.TopRight, new(Space.M, 0)).With(header => header.Pivot = Anchor.Top),
            new Node(
                chart.Holding(reachable, portrait),
                wonder.Pinned(Anchor.Left, x: Space.M),
                Ui.Row(Space.S / 2, shield, fireObj).Pinned(Anchor.Right, x: -Space.M))
                .Stretched(new Insets(0, HeaderHeight - Space.S, 0, Space.M)));
    }

    /// <summary>
    /// Both the layout and Set use this sum, so a tile fills exactly the place reserved for it. A
    /// chart of 200 by 200 gives a card of 470 by 315.
    /// </summary>
    public static Vec2 SizeOf(WorldMapDetail map) => WorldChart.SizeOf(map.w) + additive;

    public void Set(WorldMapDetail wmd)
    {
        // One value serves both coordinates, as the map is taken to be square.
        var middle = wmd.w * Map.OneMapSize / 2;
        centre = new Point(wmd.m, middle, middle);
        Size = SizeOf(wmd);
        chart.Set(wmd);
        txtMapId.Text = $"{wmd.m}";
        (txtName.Text, txtName.Visible) = (wmd.t, wmd.t.Length > 0);
        (txtWonder.Text, wonder.Visible) = ($"{wmd.o}", wmd.o > 0);
        shield.Visible = C.ConvertBoolean(wmd.p);
        fireObj.Visible = C.ConvertBoolean(wmd.f);
        // The node is the dimmed lock over the chart, so it shows when the flag is not set.
        reachable.Visible = !C.ConvertBoolean(wmd.c);
        (gateColor.Tint, txtName.Color) = wmd.a == NoAlliance ? (Theme.Grey, Theme.Text)
            : Sides.IsOwnAlliance(wmd.a) ? (Theme.Gain, Theme.Gain)
            : (Theme.Shortage, Theme.Shortage);
        // The city's coordinate names its map, which is compared with this one.
        ShowPlayer(isHere: new Point(City.me.coord).map == wmd.m);
    }

    void ShowPlayer(bool isHere)
    {
        foreach (var mark in isMe)
            mark.Visible = isHere;
        // The avatar needs the player's record; without it the marks still follow isHere, but the
        // avatar is left as it was.
        if (isHere && User.me.uf is { } player)
            avIco.Show(player.r, player.u);
    }
}
