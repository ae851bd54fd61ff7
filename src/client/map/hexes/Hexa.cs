using Protocols;

namespace Tarvold.Client;

/// <summary>What stands on one occupied cell of the map. Its names and icons lie in a layer of their own.</summary>
public sealed partial class Hexa : Node
{
    const double FadeSeconds = 0.2;

    public readonly HexaSigns signs;

    readonly HexaModel building = new();

    public Hexa(HexaSigns signs)
    {
        this.signs = signs.Hidden();
        Add(building);
        this.Entering(FadeSeconds, (_, share) => Opacity = signs.Opacity = share);
    }

    /// <summary>The cell whose details were last asked for; 0 for none.</summary>
    public static ulong selected_coord { get; set; }

    public StatusHexa status { get; private set; } = StatusHexa.empty;

    /// <summary>The record last placed here.</summary>
    public HexaInfo Record { get; private set; }

    public object myMsg => Record.msg;

    public TypeHexa myType => Record.type;

    public ulong myCoord => Record.coord;

    public Point Cell => new(myCoord);

    /// <summary>The owner of a city, or whoever gathers on a field.</summary>
    public long uid { get; private set; }

    /// <summary>The alliance of that player, or the one that holds a base or a mine.</summary>
    public long aid { get; private set; }

    /// <summary>A base or an alliance's mine flies a flag.</summary>
    public bool isBaseFull { get; private set; }

    /// <summary>Only the marker of an ally's city, for the strategic level.</summary>
    public bool isCityAlly { get; private set; }

    /// <summary>The health that a fight showed last.</summary>
    public long lastHealth { get; set; }

    /// <summary>Where the shield over a town stands on the screen, while it is up.</summary>
    public Rect? ShieldArea => building.ShieldArea;

    bool IsCity => status is StatusHexa.me or StatusHexa.ally or StatusHexa.enemy;

    public static void ClearVariables() => selected_coord = 0;

    /// <summary>Selects the cell and asks for its details, whose arrival opens its popup.</summary>
    public void ShowDetails()
    {
        selected_coord = myCoord;
        Request.ResourceDetails(myCoord);
    }

    /// <summary>Shows a record on its cell. Nothing stays of one of another kind.</summary>
    public void Set(HexaInfo record)
    {
        if (record.type != myType)
            Clear();
        Record = record;
        signs.Position = Position = Map.PositionOf(Cell);
        Redraw();
    }

    /// <summary>Draws the record again, as the player's alliance and the map's theme now are.</summary>
    public void Redraw()
    {
        switch (myMsg)
        {
            case CityMap city: SetCity(city); break;
            case _ResourceMap field: SetResource(field); break;
            case _AllyResource mine: SetAllResource(mine); break;
            case _Wonder wonder: SetWonder(wonder); break;
            case bases warBase: SetBase(warBase); break;
            case _Camp camp: SetTerrorCamp(camp); break;
            case GateStates state: SetGate(state); break;
            case long ally: SetCityAlly(ally); break;
        }
        SetTransitionLevel(force: true);
        Map.Instance.KeepClear(signs);
    }

    /// <summary>Makes the hex as it came from its maker.</summary>
    public void Clear()
    {
        CancelAnimation();
        (status, lastTrans, target, TargetBool) = (StatusHexa.empty, NoLevel, TargetType.None, false);
        uid = aid = lastHealth = 0;
        isBaseFull = isCityAlly = false;
        building.Clear();
        signs.Clear();
    }

    protected override void OnEnable() => signs.Visible = true;

    protected override void OnDisable()
    {
        signs.Visible = false;
        FinishAnimation();
    }
}
