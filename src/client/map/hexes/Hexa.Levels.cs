using Protocols;

namespace Tarvold.Client;

// How a hex looks at each zoom level, and the ring around one that is aimed at.
public sealed partial class Hexa
{
    const int NoLevel = -1;

    int lastTrans = NoLevel;
    TargetP? targetObj;

    /// <summary>Set while the player drags a new march, which may become a rally.</summary>
    public static bool OffersRally { get; set; }

    /// <summary>What a march to this hex would be, as of the last time that its ring was shown.</summary>
    public TargetType target { get; private set; }

    /// <summary>Whether the target ring is shown.</summary>
    public bool TargetBool
    {
        get;
        set
        {
            if (value && !field)
            {
                target = TargetKind();
                targetObj ??= Add(new TargetP());
                targetObj.SendToBack();
                targetObj.Set(target, isMe: true, isAlly: false, RingSize());
            }
            targetObj?.Visible = value;
            field = value;
        }
    }

    /// <summary>Applies the camera's zoom.</summary>
    /// <param name="force">Also when the level is the one applied last.</param>
    public void SetTransitionLevel(bool force)
    {
        if (Cell.map != City.me.map)
        {
            (Visible, lastTrans) = (false, NoLevel);
            return;
        }

        var (map, level) = (Map.Instance, MapHandler.currentTrans);
        var bookmark = Map.coordToFV.GetValueOrDefault(myCoord);
        bookmark?.SetTransLev(level, status);
        signs.HasBookmark = bookmark is not null;
        signs.Zoom = Zoom = map.trScale;
        signs.SetScales(labels: map.LabelScale, damage: map.trScaleOne);
        if (force || level != lastTrans)
            ShowLevel(lastTrans = level);
    }

    void ShowLevel(int level)
    {
        var isDetail = status
            is StatusHexa.enemy or StatusHexa.resources or StatusHexa.allyResource or StatusHexa.terrorCamp;
        Visible = level == ZoomLevel.Strategic ? !isDetail : !isCityAlly;
        building.Visible = level == ZoomLevel.Near;
        signs.ShowLevel(level, status switch
        {
            _ when IsCity => level switch
            {
                <= ZoomLevel.Middle => HexaLabel.Name,
                ZoomLevel.Far => HexaLabel.Level,
                _ => HexaLabel.None,
            },
            StatusHexa.resources or StatusHexa.terrorCamp => HexaLabel.Level,
            _ => isBaseFull && level == ZoomLevel.Near ? HexaLabel.Alliance : HexaLabel.None,
        });
    }

    TargetType TargetKind() => status switch
    {
        StatusHexa.me => TargetType.Me,
        StatusHexa.ally => TargetType.Reinforcement,
        StatusHexa.enemy => TargetType.Battle,
        StatusHexa.allyBase => Sides.IsOwnAlliance(aid) ? TargetType.ReinforcementBase : TargetType.Battle,
        StatusHexa.resources => uid == 0 || Sides.IsOwnAlliance(aid) ? TargetType.Mine : TargetType.Battle,
        StatusHexa.allyResource => Sides.IsOwnAlliance(aid) ? TargetType.Mine : TargetType.CantGo,
        StatusHexa.terrorCamp => OffersRally ? TargetType.Rally : TargetType.CantGo,
        StatusHexa.wonder or StatusHexa.gate => TargetType.CantGo,
        _ => target,
    };

    Vec2 RingSize() => myMsg switch
    {
        CityMap city => SpriteManager.TownStage(city.l) switch { 0 => (545, 317), <= 5 => (690, 400), _ => (687, 460) },
        bases => (950, 650),
        _ResourceMap => (370, 215),
        _AllyResource => (500, 295),
        _Camp camp => camp.l switch { <= 2 => (420, 245), 3 => (500, 289), 4 => (585, 338), _ => (650, 380) },
        _Wonder { t: 0 or 3 or 5 or 7 } => (362, 212),
        _Wonder or GateStates => (615, 360),
        _ => TargetP.UsualSize,
    };
}
