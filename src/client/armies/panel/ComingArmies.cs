namespace Tarvold.Client;

/// <summary>Warns of the armies that march at the player's city, and leads to the overview.</summary>
public sealed class ComingArmies : MvButton
{
    /// <summary>The armies of others that are bound for the city, unless the player has hidden them.</summary>
    public static readonly GuardedDictionary<long, NullPro.ArmyMap> comings = new("ComingArmies.comings");

    /// <summary>A hidden army warns again once it is to arrive so much sooner.</summary>
    const double SoonerSeconds = 2;

    const double DangerSide = 46;
    const double PulseSeconds = 1;

    /// <summary>When each hidden army was to arrive as it was hidden.</summary>
    static readonly GuardedDictionary<long, DateTime> allHides = new("ComingArmies.allHides");

    readonly Image warnColor = new Image(Skin.Dot).Stretched(4);
    readonly Image warnIco = Ui.Picture(null, SoldierForIcons.UsualSide * 0.58);
    readonly Image danger = new Image(Skin.Dot).Stretched(3);
    readonly Image pulse = new Image(Skin.Dot).Stretched();
    readonly Node dangerBadge;

    ComingArmies() : base(OpenArmiesInfo)
    {
        this.Sized(SoldierForIcons.UsualSide).Tipped(Words.Armies);
        pulse.Looping(PulseSeconds, (wave, share) => (wave.Zoom, wave.Opacity) = (1 + share * 0.6, 1 - share));
        dangerBadge = new Image(Skin.Dot).Sized(DangerSide).Pinned(Anchor.TopRight, Space.S / 2, Space.S / 2)
            .Holding(danger, Ui.Icon(Symbol.ExclamationThick, DangerSide * 0.65));
        Add(pulse, new Image(Skin.Dot) { Tint = Theme.BodyText }.Stretched(), warnColor, warnIco, dangerBadge);
        Show(WarningKind.None);
        Map.Reset += () =>
        {
            comings.Clear();
            UpdateComings();
        };
    }

    public static ComingArmies Instance => field ??= new();

    public static WarningKind currentType { get; private set; }

    /// <summary>Takes an army into the list or out of it, after its record has reached the map.</summary>
    public static void SetComings(NullPro.ArmyMap army)
    {
        var isIncoming = City.me.cf is { } city && Utils.CoordEquals(army.e, city.o) && army.u != User.me.uf?.u;
        if (!isIncoming)
            comings.Remove(army.g);
        else if (!StaysHidden(army.g))
            comings[army.g] = army;
        UpdateComings();
    }

    /// <summary>Forgets an army that has left the map.</summary>
    public static void RemoveComings(long gid)
    {
        allHides.Remove(gid);
        comings.Remove(gid);
        UpdateComings();
    }

    /// <summary>Stops warning of armies that are still on their way.</summary>
    public static void Hide(params IEnumerable<long> gids)
    {
        foreach (var gid in gids)
        {
            if (ArrivalOf(gid) is not { } arrival)
                continue;
            allHides[gid] = arrival;
            comings.Remove(gid);
        }
        UpdateComings();
    }

    static DateTime? ArrivalOf(long gid) =>
        SoldierGroup.allArmy.GetValueOrDefault(gid)?.remainTime is > 0 and { } seconds
            ? Clock.UtcNow.AddSeconds(Utils.Round(seconds))
            : null;

    static bool StaysHidden(long gid) =>
        allHides.TryGetValue(gid, out var expected) && (expected - ArrivalOf(gid))?.TotalSeconds < SoonerSeconds;

    static void UpdateComings()
    {
        currentType = Warnings.Rank(comings.Values, User.me.uf?.a ?? 0);
        Instance.Show(currentType);
        GameManager.Instance.city.wallLambs.Visible = currentType == WarningKind.Trade;
        if (Window.IsActive<ArmiesInfo>(out var window))
            window.UpdateWin();
    }

    static void OpenArmiesInfo() => Window.Open<ArmiesInfo>(window => window.Open(ArmyTabs.For(currentType)));

    void Show(WarningKind kind)
    {
        var (color, symbol) = kind switch
        {
            WarningKind.Battle => (Theme.Other, Symbol.SwordCross),
            WarningKind.Spy => (Theme.Orange, Symbol.Incognito),
            WarningKind.Friend => (Theme.Allied, Symbol.ShieldHome),
            WarningKind.Trade => (Theme.Own, Symbol.Truck),
            _ => (Theme.Grey.Darker(0.3), Symbol.FlagVariant),
        };
        warnColor.Tint = danger.Tint = pulse.Tint = color;
        warnIco.Sprite = Glyph.Of(symbol);
        dangerBadge.Visible = pulse.Visible = kind != WarningKind.None;
    }
}
