namespace Tarvold.Client;

// Keeping the objects in view up to date, and asking the server for them.
public sealed partial class Map
{
    const double RefreshPause = 0.5;
    const double FarRefreshPause = 0.75;

    Routine? refresh;

    /// <summary>The centre at the last request to the server.</summary>
    Point? lastAsked;

    /// <summary>The view has jumped, so the next refresh does not wait for the running one.</summary>
    bool diffMap;

    bool isRunAfter;
    bool lastOnlyEnv;

    /// <summary>Brings the objects in view up to date, if the map is on show.</summary>
    /// <param name="force">Does so even if the centre has not moved since the server was last asked.</param>
    /// <param name="onlyEnv">Shows only what is already known, and asks for nothing.</param>
    public static void ControlUpdate(bool force, bool onlyEnv) => instance?.Refresh(force, onlyEnv);

    void Refresh(bool force, bool onlyEnv)
    {
        if (diffMap)
        {
            refresh?.Stop();
            (diffMap, onlyEnv) = (false, false);
        }
        else
        {
            onlyEnv |= mapHandler.IsSkimming;
            if ((mapHandler.IsSkimming || !force) && lastAsked == Centre)
                return;
        }

        if (refresh is { IsRunning: true })
            RunAgain(onlyEnv);
        else if (IsShown && mapNo > 0)
            refresh = Run(UpdateMap(onlyEnv));
    }

    void RunAgain(bool onlyEnv) => (lastOnlyEnv, isRunAfter) = (onlyEnv && (lastOnlyEnv || !isRunAfter), true);

    IEnumerator<Wait> UpdateMap(bool onlyEnv)
    {
        do
        {
            isRunAfter = false;
            if (!onlyEnv)
                RemoveStale();
            PlaceKnown(again: !onlyEnv);
            if (!onlyEnv && !getData())
                RunAgain(onlyEnv: false);
            Refreshed?.Invoke();
            yield return Wait.Seconds(MapHandler.currentTrans == ZoomLevel.Far ? FarRefreshPause : RefreshPause);
            onlyEnv = lastOnlyEnv;
        }
        while (isRunAfter);
    }

    /// <summary>Asks for the cells in view. False if the request was held back and is worth repeating.</summary>
    bool getData()
    {
        // Cells count from 1, and an area that begins before that cannot be asked for.
        var (left, top) = (Math.Max(1, nx - server.x), Math.Max(1, ny - server.y));
        if (!Request.Map(left, top, 2 * server.x, 2 * server.y, mapNo))
            return false;
        lastAsked = Centre;
        return true;
    }

    void RemoveStale()
    {
        foreach (var hexa in coordToHexa.Values.Where(IsStale).ToList())
            Remove(hexa.myCoord);

        bool IsStale(Hexa hexa) => IsOutScreen(hexa.Cell) || hexa.isCityAlly && !City.allAlly.ContainsKey(hexa.myCoord);
    }

    /// <param name="again">Also places what is on show already, whose side may have changed.</param>
    void PlaceKnown(bool again)
    {
        var view = InView;
        var records = Known().Where(it => view.Contains(new Point(it.coord))).DistinctBy(it => it.coord).ToList();
        foreach (var (msg, type, coord) in records)
        {
            if (again || !coordToHexa.TryGetValue(coord, out var hexa) || !hexa.Visible)
                Place(msg, type, coord);
        }
    }

    /// <summary>Every record that the client holds. Of two for one cell, the first is the better.</summary>
    static IEnumerable<HexaInfo> Known()
    {
        IEnumerable<KeyValuePair<ulong, long>> allies =
            MapHandler.currentTrans == ZoomLevel.Strategic ? City.allAlly : [];
        return City.allGates.Select(gate => new HexaInfo(gate.Value, TypeHexa.Gates, gate.Key))
            .Concat(Borders.allBases.Select(it => new HexaInfo(it.Value, TypeHexa.Base, it.Key)))
            .Concat(City.savedCoordInfo.Values)
            .Concat(City.allWonders.Select(wonder => new HexaInfo(wonder.Value, TypeHexa.Wonder, wonder.Key)))
            .Concat(coordToHexa.Values.Where(hexa => !hexa.isCityAlly).Select(hexa => hexa.Record))
            .Concat(allies.Select(ally => new HexaInfo(ally.Value, TypeHexa.CityAllies, ally.Key)));
    }
}
