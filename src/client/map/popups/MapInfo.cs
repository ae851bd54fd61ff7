/*
 * Fills one reusable popup with the details of whichever cell was tapped. Open stops the old
 * counters, clears the parts, and picks a method by the type of the message. That method sets the
 * heading, picture, lines and buttons, may start counters, and returns the cell's coordinate. Open
 * then settles which body part and whether the button row is seen, and places the popup. The
 * button handlers later rely on kind, uid, aid and coordL as this opening left them.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>The kind of a tapped cell, and the record of its details.</summary>
public readonly record struct MapInfoParam(TypeHexa type, object msg);

/// <summary>The popup of a city, a resource field, an alliance's mine, a wonder or an alliance's base.</summary>
public sealed partial class MapInfo : CellPopup
{
    static readonly Vec2 WonderSize = new(1000, 640);

    TypeHexa kind;

    /// <summary>The owner of the city on show.</summary>
    long uid;

    /// <summary>The holder of the wonder or base on show.</summary>
    int? aid;

    /// <summary>The cell that was shown last.</summary>
    public static ulong coordL { get; private set; }

    public override void Open(popupData data)
    {
        // Counters of the previous opening would otherwise go on writing to the bar and to pooled
        // lines, and could close the popup over the new cell.
        StopRoutines();
        // The detail methods mostly just switch parts on, so everything has to be off before one
        // of them runs.
        ResetUI();
        (kind, var msg) = data.Param<MapInfoParam>();
        picture.FixedWidth = kind == TypeHexa.Wonder ? WidePicture : PictureSide;
        if (kind == TypeHexa.Wonder)
            data.outside.Resize(WonderSize);
        // A message of another type leaves the popup cleared and keeps the coordinate of the last
        // cell.
        coordL = msg switch
        {
            _CityDetails city => CityMapDetail(city),
            _ResourceDetails field => ResourceDetail(field),
            _AllyResourceDetails mine => AllResourceDetail(mine.d),
            _WonderDetails site => WonderDetails(site),
            _WarBaseDetails warBase => WarBaseDetails(warBase.d),
            _ => coordL,
        };
        // Has to follow the detail method, which decides whether the single figure or the wonder
        // takes the place of the lines.
        middle.Visible = !figure.Visible && !wonder.Visible;
        topButtons.Visible = topButtons.Children.Any(button => button.Visible);
        StandBeside(coordL, data.outside);
    }

    void ResetUI()
    {
        foreach (var part in topButtons.Children.Concat([slGo, avGo, crest, allyBtn, figure, wonder]))
            part.Visible = false;
        // With aid null, Ally sends no request, so a holder from an earlier opening cannot be
        // asked for by mistake.
        pool.RemoveAll();
        (uid, aid, shareStr) = (0, null, "");
        SetHeading("");
        SetPicture(null);
    }

    ulong CityMapDetail(_CityDetails msg)
    {
        // Name, level and alliance come from the map's own record of the cell, not from the
        // message. Without that record the popup stays blank and the button row is hidden.
        if (Map.coordToHexa.GetValueOrDefault(msg.c)?.myMsg is not CityMap city)
            return msg.c;

        // The player's own city is recognised by its cell before the alliance is looked at, so it
        // gets Enter and Move and not the buttons of an ally.
        var side = msg.c == City.me.coord ? Side.Own : Sides.OfAlliance(city.a);
        (uid, shareStr) = (city.u, city.n);
        SetHeading(shareStr, city.l);
        SetPicture(TownArt.Of(SpriteManager.TownStage(city.l)), side.Color());
        ShowAvatar(msg.v, city.u);
        // The change is per hour: 900 of 1000 with a change of 50 reads 950 after one hour. At
        // full durability the bar stays hidden.
        Run(calcSlider(msg.d, msg.m, msg.f));
        ShowStanding(city, Utils.NumberToString(msg.t));
        Offer(side switch
        {
            Side.Own => [btnInfo, btnMove, btnEnter],
            Side.Allied => [btnInfo, btnReinforcement, btnSendMine],
            _ => [btnSpy, btnBattle, btnBattleTogether, btnRocket],
        });
        return msg.c;
    }

    void ShowStanding(CityMap city, string points)
    {
        // Without an alliance the points are the only fact, so they fill the body as a figure
        // instead of a line.
        if (city.a <= 0)
        {
            figure.Show(Words.TotalPoints, points, Glyph.Of(Symbol.Trophy), Theme.Gold);
            return;
        }

        AddLine(Words.Alliance, city.t, Glyph.Of(Symbol.Flag));
        AddLine(Words.TotalPoints, points, Glyph.Of(Symbol.Trophy), Theme.Gold);
    }

    ulong ResourceDetail(_ResourceDetails msg)
    {
        shareStr = Words.Name(Utils.toResourceInt(msg.r));
        SetHeading(Lang.Get(shareStr), msg.l);
        SetPicture(MapArt.Field((int)msg.r).Thumb);
        // A name in the message means that someone is gathering here; the field then shows
        // progress, and Gather is not offered.
        if (msg.n.Length > 0)
        {
            ShowGatherer(msg);
            return msg.c;
        }

        var reserve = $"{Utils.NumberToString(msg.p)} / {Utils.NumberToString(msg.o)}";
        figure.Show(Words.Reserve, reserve, SpriteManager.ResourceIcon(msg.r));
        Offer(btnCollect);
        return msg.c;
    }

    void ShowGatherer(_ResourceDetails msg)
    {
        var side = Sides.Of(msg.u, msg.a);
        ShowAvatar(msg.v, msg.u);
        pool.GetFromPool(middle).Set(Utils.Tagged(msg.t, msg.n), "", Glyph.Of(Symbol.Truck), side.Color().Lighter(0.3));
        // The value starts empty because the counter started below writes it; the same holds for
        // the next line.
        var reserve = AddLine(Words.Reserve, "", SpriteManager.ResourceIcon(msg.r)).txtValue;
        var collected = AddLine(Words.Collected, "", Glyph.Of(Symbol.Pickaxe), Theme.Gain).txtValue;
        btnGoBack.Visible = side == Side.Own;
        btnBattle.Visible = side == Side.Other;
        // With a reserve of 1000, 100 gathered and 2 a second, the labels read 980 and 120 after
        // ten seconds. Since the popup is passed along, the counter also drives the bar and ends
        // once msg.m seconds have passed, even if some reserve is left.
        Run(Calculation(
            msg.m, msg.d, msg.e, msg.p, msg.s, (left, won) => (reserve.Text, collected.Text) = (left, won), this));
    }

    ulong AllResourceDetail(Protocols.AllyResourceDetail mine)
    {
        shareStr = Words.AllianceMine((int)mine.r);
        SetHeading(Lang.Get(shareStr), subjectLevel: 1);
        SetPicture(MapArt.AllianceMine((int)mine.r).Thumb);
        // A reserve of 5000 that loses 2.5 a second reads 4975 after ten seconds. A rate of 0
        // writes the figure once and stops.
        Run(CalcAllyReserve(mine.p, mine.o, AddLine(Words.Reserve, "", SpriteManager.ResourceIcon(mine.r)).txtValue));
        AddLine(Words.Gatherers, $"{mine.g}", Glyph.Of(Symbol.Truck));
        AddLine(Words.Owner, mine.t, Glyph.Of(Symbol.Flag));
        btnDetail.Visible = Sides.IsOwnAlliance(mine.a);
        // This second counter has no labels to write and only feeds the bar. It runs beside the
        // one for the reserve, and either may close the popup.
        if (mine.s > 0)
            Run(Calculation(mine.m, mine.d, mine.e, mine.p, mine.s, txtAction: null, this));
        return mine.c;
    }

    ulong WonderDetails(_WonderDetails msg)
    {
        SetHeading(shareStr = Lang.Get(Words.Wonders));
        SetPicture(MapArt.Wonder(msg.t).Thumb);
        wonder.SetWonder(msg);
        Offer(btnBase);
        // A negative holder means none, and aid stays null.
        if (msg.a >= 0)
        {
            aid = msg.a;
            allyBtn.SetByString(msg.f, msg.g);
        }
        return msg.c;
    }

    ulong WarBaseDetails(WarBaseDetail warBase)
    {
        SetHeading(shareStr = Lang.Get(Words.WarBase));
        if (warBase.t.Length > 0)
            AddTag(warBase.t);
        ShowHolder(warBase);
        // The maximum is the second argument here but the last one of GetStatus below; swapping
        // them would still compile.
        Run(calcSlider(warBase.d, warBase.x, warBase.f));

        var status = Utils.GetStatus(warBase.d, warBase.f, warBase.x);
        var look = StatusLook.Of(status);
        AddLine(Words.Status, Lang.Get(look.Key), look.Icon, look.Color);

        var isOurs = Sides.IsOwnAlliance(warBase.a);
        // For a player in an alliance, a foreign base with a holder offers Info, Attack, Scout and
        // Rally. With a holder of 0, Scout drops out.
        Offer(btnInfo, isOurs ? btnReinforcement : btnBattle);
        btnRepair.Visible = isOurs && status != TownStatus.Good;
        btnSpy.Visible = !isOurs && warBase.a > 0;
        btnBattleTogether.Visible = !isOurs && User.me.HasAlliance;
        return warBase.c;
    }

    void ShowHolder(WarBaseDetail warBase)
    {
        if (warBase.g.Length == 0)
        {
            SetPicture(MapArt.Base.Thumb);
            AddLine(Words.EmptyWarBase, "", Glyph.Of(Symbol.FlagOff), Theme.CaptionText);
            return;
        }

        (aid, crest.Visible) = (warBase.a, true);
        // The pattern has to be set first, since the picture takes its tint from the pattern's
        // flag.
        pattern.SetByString(warBase.g);
        SetPicture(MapArt.Base.Thumb, pattern.Flag.clrPattern);
        AddLine(Words.Alliance, warBase.n, Glyph.Of(Symbol.Flag));
    }

    MapInfoLine AddLine(string key, string value, Sprite? icon = null, Color? tint = null) =>
        pool.GetFromPool(middle).Set(Lang.Get(key), value, icon, tint);

    void ShowAvatar(int avatar, long owner)
    {
        avGo.Visible = true;
        avIco.Show(avatar, owner);
    }

    static void Offer(params ReadOnlySpan<Node> buttons)
    {
        foreach (var button in buttons)
            button.Visible = true;
    }
}
