/*
 * Draws a march as two lines, the whole route and the part still ahead, with marks at the target.
 * Show sets up what holds for the whole march; Follow takes the current time and shortens the line
 * ahead, moves its dashes and bounces the arrow. TargetOf picks the target's mark and may also set
 * quarry, an army that the mark then follows. Until Show has given a path, Follow does nothing.
 */
namespace Tarvold.Client;

/// <summary>The marks of a march on the ground: the road behind and ahead, and what lies at its end.</summary>
public sealed class RoadLine : Node
{
    const double Thickness = 13;
    const double Dash = 36;
    const double DashSpeed = 70;
    const double ArrowSide = 130;
    const double Bounce = 26;

    /// <summary>An army this near to a march's target is what it is aimed at.</summary>
    const double TargetReach = Map.width / 2.0;

    readonly Polyline whole = new();
    readonly Polyline roadLine = new();
    readonly Image away = Ui.Icon(Symbol.ChevronTripleRight, ArrowSide);
    readonly Image arrow = Ui.Icon(Symbol.ArrowDownBold, ArrowSide);
    readonly Image spot = new Image(Skin.Dot).Sized(ArrowSide * 0.8, ArrowSide * 0.45);
    readonly Node mapArrow;
    readonly TargetP tEnd = new();
    MarchPath? path;
    SoldierGroup? quarry;

    public RoadLine()
    {
        IgnoresPointer = true;
        Add(whole, roadLine, away, mapArrow = new Node(spot, arrow), tEnd);
    }

    public void Show(SoldierGroup army, MarchPath way)
    {
        var (record, color) = (army.armyMap, army.Side.Color().Lighter(0.35));
        var (target, end) = (Utils.GetPosFromLoc(record.e.x, record.e.y), way.Points[^1]);
        (path, quarry) = (way, null);
        whole.SetPoints(way.Points);
        roadLine.SetPoints(way.Points);
        whole.Visible = roadLine.Visible = record.g > 0;
        (whole.Color, spot.Tint) = (army.Side.Color().Darker(0.5).WithAlpha(0.3), color.WithAlpha(0.45));
        roadLine.Color = away.Tint = arrow.Tint = color;
        // The route may end short of the target. The chevrons then stand 30% of the way across the
        // gap and point to the target.
        away.Visible = Vec2.Distance(target, end) > 1;
        (away.Position, away.Rotation) = (Vec2.Lerp(end, target, 0.3), (target - end).Angle);

        // TargetOf may set quarry, so the old one has to be cleared before this call.
        var type = TargetOf(record, target);
        (tEnd.Visible, mapArrow.Visible) = (type != TargetType.None, type == TargetType.None);
        tEnd.Position = mapArrow.Position = target;
        tEnd.Set(type, army.Side == Side.Own, Sides.IsOwnAlliance(record.a), TargetP.UsualSize);
    }

    /// <param name="scale">Keeps the line as wide on the screen at every zoom.</param>
    public void Follow(double now, double scale)
    {
        if (path is null)
            return;
        roadLine.Points.Clear();
        roadLine.Points.Add(path.At(now));
        for (var i = path.NextPoint(now); i < path.Points.Count; i++)
            roadLine.Points.Add(path.Points[i]);
        (whole.Thickness, roadLine.Thickness) = (Thickness * scale * 1.7, Thickness * scale);
        roadLine.Dash = (Dash * scale, Dash * scale);
        // Taking off the covered distance offsets the movement of the line's start, so the dashes
        // run at their own speed. The remainder drops whole periods of dash and gap, 72 units at
        // scale 1, which leave the pattern the same.
        roadLine.DashOffset = (now * DashSpeed * scale - path.Progress(now) * path.Length) % (2 * Dash * scale);
        arrow.Y = ArrowSide / 2 + Bounce * Math.Abs(Math.Sin(now * 4));
        if (quarry is not null)
            tEnd.Position = quarry.posCentre;
    }

    TargetType TargetOf(NullPro.ArmyMap record, Vec2 target)
    {
        var cell = new Point(record.e);
        // An end between cells, such as 12.5, differs from its cell and so does not count as the
        // city or map object there.
        var isWholeCell = cell.X == record.e.x && cell.Y == record.e.y;
        if (isWholeCell && cell.Packed == City.me.coord)
            return TargetType.Me;
        if (isWholeCell && Map.coordToHexa.GetValueOrDefault(cell.Packed) is { target: > TargetType.Me } hexa)
            return hexa.target;
        if (record.o != BattleValue.GroupStatus.saldir)
            return TargetType.None;
        // The last enemy is followed if its leader or its centre is within reach. Without one the
        // mark is still a battle, but stays at the target.
        if (SoldierGroup.allArmy.GetValueOrDefault(SoldierGroup.lastEnemy) is { } enemy && enemy.armyMap.g != record.g
            && Math.Min(Vec2.Distance(enemy.Leader, target), Vec2.Distance(enemy.posCentre, target)) < TargetReach)
            quarry = enemy;
        return TargetType.Battle;
    }
}
