using static I.SoldierTypes;

namespace Tarvold.Client;

/// <summary>How a type is drawn: with which others it shares rows, how far apart, and how many to a row.</summary>
public readonly record struct SoldierProp(SoldierTypes type, int margin, int rowCount);

/// <summary>A model's place: so far behind the leader's point, and so far to its side.</summary>
public readonly record struct FormationSlot(SoldierTypes type, int row, int lane);

/// <summary>Lays an army out in rows and lanes.</summary>
public static class Formation
{
    const int FirstFlanker = 5;

    /// <summary>A long column of vehicles puts some on its flanks.</summary>
    static readonly (int Row, int Lane)[] flanks = [(260, 180), (260, -180), (130, 180), (130, -180)];

    public static SoldierTypes TypeAt(int index) => infantry + index;

    public static SoldierProp SoldierProperties(SoldierTypes type) => type switch
    {
        >= infantry and <= bazooka => new(infantry, 60, 3),
        (>= jeep and <= mobileflak) or helicopter => new(jeep, 120, 2),
        meka => new(infantry, 120, 3),
        bomber or fighter => new(fighter, 160, 1),
        agent => new(agent, 60, 2),
        trade or cruise => new(type, 160, 1),
        _ => default,
    };

    /// <summary>Fixed defences never leave a player's city, but rebels stand among theirs.</summary>
    public static bool IsDrawn(SoldierTypes type, bool isRebel) => SoldierProperties(type).rowCount > 0
        && (isRebel || BattleValue.soldierLocation[type] != BattleValue.Location.constant);

    /// <summary>A slot for each unit that is drawn, in the order of the types.</summary>
    /// <param name="counts">By type minus 100.</param>
    public static List<FormationSlot> LineUp(int[] counts, bool isRebel)
    {
        List<FormationSlot> slots = [];
        var (row, inRun, width, sinceInfantry, cursor) = (0, 0, 0, 0, 0.0);
        SoldierTypes? previous = null;
        for (var index = 0; index < counts.Length; index++)
        {
            var type = TypeAt(index);
            var (kind, margin, rowCount) = SoldierProperties(type);
            for (var unit = 0; unit < counts[index] && IsDrawn(type, isRebel); unit++)
            {
                var flank = sinceInfantry - FirstFlanker;
                sinceInfantry = kind == infantry ? 1 : sinceInfantry + 1;
                if (kind != infantry && (type != helicopter || isRebel) && flank >= 0 && flank < flanks.Length)
                {
                    slots.Add(new(type, flanks[flank].Row, flanks[flank].Lane));
                    continue;
                }

                if (kind != previous)
                {
                    width = Math.Clamp(TotalFrom(index, kind), 1, rowCount);
                    (previous, inRun, cursor) = (kind, 0, FirstLane(width));
                }
                if (inRun++ % width == 0)
                    row += margin;
                slots.Add(new(type, row, (int)(-cursor * margin)));
                cursor = NextLane(cursor, width);
            }
        }
        return slots;

        int TotalFrom(int first, SoldierTypes kind) =>
            counts.Where((_, index) => index >= first && SoldierProperties(TypeAt(index)).type == kind).Sum();
    }

    /// <summary>Whether a turn is so sharp that the lanes change sides, so that the models need not cross.</summary>
    public static bool SwapsLanes(double heading, double newHeading) =>
        Math.Abs(Utils.GetShortest(Utils.AngleCorrect(newHeading), Utils.AngleCorrect(heading))) > 135;

    static double FirstLane(int width) => width % 2 == 0 ? 0.5 : 0;

    /// <summary>Lanes alternate outwards. A row of one never comes back to the middle, which makes a chevron.</summary>
    static double NextLane(double cursor, int width)
    {
        var next = cursor > 0 ? -cursor : 1 - cursor;
        return next == width - 1 + FirstLane(width) ? FirstLane(width) : next;
    }
}
