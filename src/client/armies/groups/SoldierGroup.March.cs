namespace Tarvold.Client;

// Where an army is, and where its models stand.
public sealed partial class SoldierGroup
{
    /// <summary>An army this near to the start of a new route goes on from where it is.</summary>
    const double Slack = 500;

    /// <summary>Far more models than a server asks for. It keeps a wrong count from stalling the game.</summary>
    const int MostOfAType = 50;

    /// <summary>How far from the middle of a city, base or camp the nearest model of an army stands that fights there.</summary>
    const double StandOff = Map.width * 0.6;

    /// <summary>The room around the outermost models.</summary>
    static readonly Vec2 border = (190, 150);

    readonly List<SoldiersOnMap> models = [];
    MarchPath path = new([Vec2.Zero], pace: 0, start: 0);
    bool isMarching;
    double endTime;
    double boostTime;
    double altitude;
    int nextPoint;

    /// <summary>The heading of the route, in degrees anticlockwise from east.</summary>
    double lastAngle;

    /// <summary>A unit's length in the direction that the formation faces.</summary>
    Vec2 forward = (1, 0);

    /// <summary>The side on which the positive lanes lie: 1 or -1.</summary>
    int fixX = 1;

    Vec2 centreOffset;

    /// <summary>The middle of the map object on whose cell the army fights, which it stands beside.</summary>
    Vec2? fightsAt;
    (int X, int Y)? radarCell;

    /// <summary>The living models, the leader first.</summary>
    public IReadOnlyList<SoldiersOnMap> allSoldiers => models;

    /// <summary>The point of the map that the army has reached.</summary>
    public Vec2 Leader { get; private set; }

    /// <summary>The middle of the army on the map's layers, whether or not it is drawn.</summary>
    public Vec2 posCentre => armyMap.o.IsParked() ? Leader : Leader + centreOffset;

    /// <summary>The size of the formation.</summary>
    public Vec2 Extent { get; private set; }

    /// <summary>The seconds of travel left; -1 once the march has ended.</summary>
    public double remainTime => isMarching ? Math.Max(0, endTime - Clock.Seconds) : -1;

    public bool isFlighter { get; private set; }

    public bool isCruise { get; private set; }

    /// <summary>Tells the radar where the army is, as seen from the player's city.</summary>
    public void UpdateRadarData()
    {
        radarCell = null;
        SetRadarData(Leader);
    }

    /// <summary>Lets the models fall that are more than these counts, and closes the ranks.</summary>
    /// <param name="counts">By type minus 100.</param>
    public void CalculateDeath(int[] counts)
    {
        if (isRemoved)
            return;
        var lost = models.GroupBy(model => model.SoldierType)
            .SelectMany(same => same.SkipLast(counts.ElementAtOrDefault(same.Key - SoldierTypes.infantry))).ToList();
        lost.ForEach(Lose);
        if (IsDrawn && lost.Exists(model => model.isVehicle))
            SoundManager.Play(SoldierSound.Death);
        if (lost.Count > 0)
            LineUp();
        if (counts.All(count => count <= 0))
            Coming.SoldierDisappear(armyMap.g);
    }

    void Lose(SoldiersOnMap model)
    {
        if (Map.IsOpen && (IsDrawn || IsInScreen()) && (isFlighter || isCruise))
            Map.GetExplosion().At(isCruise ? path.Points[^1] : Leader + model.Offset);
        else if (view is not null && model.isVehicle)
            Map.ShowBlowUp(model.Position);
        model.GetDeath();
        models.Remove(model);
    }

    /// <summary>Makes the models that these counts have and the army has not.</summary>
    void Recruit(int[] counts)
    {
        var before = models.Count;
        for (var index = 0; index < counts.Length; index++)
        {
            var type = Formation.TypeAt(index);
            var missing = Formation.IsDrawn(type, isTerror) ? Math.Clamp(counts[index], 0, MostOfAType) - CountOf(type) : 0;
            for (; missing > 0; missing--)
                models.Insert(models.FindLastIndex(model => model.SoldierType <= type) + 1, new(type, isTerror));
        }
        if (models.Count == before)
            return;
        (isFlighter, isCruise) = (models.Exists(model => model.isFlighter), models.Exists(model => model.isCruise));
        LineUp();
        PutModels();
    }

    int CountOf(SoldierTypes type) => models.Count(model => model.SoldierType == type);

    void LineUp()
    {
        int[] counts = [.. Enum.GetValues<SoldierTypes>().Select(CountOf)];
        foreach (var (model, slot) in models.Zip(Formation.LineUp(counts, isTerror)))
            model.Slot = slot;
        view?.Show(this);
    }

    void GoTo(bool isNew)
    {
        var isParked = armyMap.o.IsParked();
        Vec2[] route = [.. armyMap.r.Take(isParked ? 1 : int.MaxValue).DefaultIfEmpty(armyMap.e)
            .Select(point => Utils.GetPosFromLoc(point.x, point.y))];
        fightsAt = IsFightingOnObject() ? route[0] : null;
        if (fightsAt is { } middle)
            route[0] = middle - forward * StandOff;
        var goesOn = !isNew && !isParked && Vec2.Distance(Leader, route[0]) < Slack;
        if (goesOn && route.Length > 1)
            route[0] = Leader;

        var now = Clock.Seconds;
        path = new(isCruise && route.Length > 2 ? route[..2] : route, armyMap.s, now, isSmooth: isFlighter);
        (isMarching, endTime, nextPoint) = (route.Length > 1, now + armyMap.x, -1);
        boostTime = Flight.BoostTime(armyMap.x, path.Length);
        Advance(now);
        if (!goesOn || view is null)
            PutModels();
    }

    /// <returns>How far the army has come since the last step.</returns>
    Vec2 Advance(double now)
    {
        if (!isMarching && !isFlighter && nextPoint >= 0)
            return Vec2.Zero;
        var before = Leader;
        if (path.NextPoint(now) is var next && next != nextPoint)
            TurnTo(next);
        Leader = path.At(now);
        if (isMarching)
            SetRadarData(Leader);

        if (isCruise)
        {
            (Leader, altitude) = Flight.Missile(path.Points[0], path.Points[^1], path.Progress(now), boostTime);
        }
        else if (isFlighter && now > path.Arrival)
        {
            var (offset, heading) = Flight.Holding(lastAngle, now - path.Arrival);
            (Leader, forward) = (Leader + offset, Vec2.FromAngle(heading));
        }
        return Leader - before;
    }

    void TurnTo(int point)
    {
        var heading = path.HeadingTo(nextPoint = point) ?? lastAngle;
        if (Formation.SwapsLanes(lastAngle, heading))
            fixX = -fixX;
        (lastAngle, forward) = (heading, Vec2.FromAngle(heading));
        if (view is null)
            PutModels();
    }

    bool IsFightingOnObject() => armyMap is { r: [var cell] } && armyMap.o.IsFighting()
        && Map.coordToHexa.ContainsKey(new Point(cell).Packed);

    /// <summary>An army that fights on the cell of a map object turns to its foe, beside the object.</summary>
    void StandBeside(Vec2 foe)
    {
        if (fightsAt is not { } middle || (foe - middle).Normalized is var toward && toward == Vec2.Zero)
            return;
        if (Vec2.Dot(forward, toward) > 0.99 && Vec2.Distance(Leader, middle) > StandOff)
            return;
        (forward, lastAngle) = (toward, toward.Angle);
        Leader = middle;
        PutModels();
        var rearmost = models.Count == 0 ? 0 : models.Min(model => Vec2.Dot(model.Offset, toward));
        Leader = middle + toward * (StandOff - rearmost);
        path = new([Leader], armyMap.s, Clock.Seconds);
        PutModels();
    }

    void EndMarch()
    {
        isMarching = false;
        if (armyMap.g < 0)
            Coming.SoldierDisappear(armyMap.g);
    }

    Vec2 OffsetOf(int index) => index == 0
        ? Vec2.Zero
        : new Vec2(-forward.Y, forward.X) * (models[index].Slot.lane * fixX) - forward * models[index].Slot.row;

    /// <summary>Stands every model in its slot at once. An army that has never moved looks about idly.</summary>
    void PutModels()
    {
        for (var i = 0; i < models.Count; i++)
        {
            var heading = isCruise ? 90 : path.Length > 0 || isFlighter ? lastAngle : Chance.Range(0, 359);
            models[i].Put(Leader, OffsetOf(i), heading);
        }
        CalcPosCenter();
    }

    void MoveModels(Vec2 stride, double now)
    {
        for (var i = 0; i < models.Count; i++)
            models[i].Follow(Leader, stride, OffsetOf(i), now);
        CalcPosCenter();
    }

    void CalcPosCenter()
    {
        if (models.Count == 0)
            return;
        var (sum, wide, high) = (Vec2.Zero, 0.0, 0.0);
        foreach (var model in models)
            sum += model.Offset;
        centreOffset = sum / models.Count;
        foreach (var model in models)
        {
            var offset = model.Offset - centreOffset;
            (wide, high) = (Math.Max(wide, Math.Abs(offset.X)), Math.Max(high, Math.Abs(offset.Y)));
        }

        // Whole units, so that rounding errors do not lay the frame out anew in every step.
        Extent = new Vec2(Math.Round(wide), Math.Round(high)) * 2 + border;
    }

    void SetRadarData(Vec2 position)
    {
        var loc = Utils.GetLocFromPos(position);
        var cell = (X: Utils.Round(loc.X), Y: Utils.Round(loc.Y));
        if (cell == radarCell || City.me.cf is null || removal is not null)
            return;
        radarCell = cell;
        var home = new Point(City.me.coord);
        var color = Side switch { Side.Own => SColor.Blue, Side.Allied => SColor.Green, _ => SColor.Red };
        if (mapId == home.map)
            RadarButton.Instance.SetMap((cell.X - home.X, cell.Y - home.Y), armyMap, color);
    }
}
