using static I.BattleValue;

namespace Tarvold.Client;

// The troops of every tab, of which one is on show, and keeping them within the commander's capacity.
public sealed partial class SoldierSelect
{
    /// <summary>How many of each kind are to go, from every tab that has been on show since the window opened.</summary>
    readonly Dictionary<SoldierTypes, int> chosen = [];

    SoldierSelectP? selectedLine;
    Routine? tabPreview;

    IReadOnlyList<SoldierSelectP> Lines => slots.GetArray();

    long PlacesTaken => chosen.Sum(kind => (long)kind.Value * SoldierSelectP.SizeOf(kind.Key));

    static bool HasTroopsAtHome => soldierLocation.Keys.Any(type => User.me.AtHome(type) > 0);

    /// <summary>A tab is filled up the first time that it shows, and keeps what was chosen on it after that.</summary>
    void SelectLocation(int tab)
    {
        var loc = (Location)tab;
        if (Guide.IsOn && loc != Location.ground)
        {
            tabs.Select((int)Location.ground);
            return;
        }
        if (loc == lastLoc)
            return;

        lastLoc = loc;
        var kinds = soldierLocation.Where(kind => kind.Value == loc).Select(kind => kind.Key).ToList();
        var isFirstLook = !kinds.Any(chosen.ContainsKey);
        slots.Refill(
            troopGrid, kinds.OrderBy(type => User.me.AtHome(type) <= 0),
            (line, type) => line.Set(type, User.me.AtHome(type)));
        if (!isFirstLook)
        {
            foreach (var line in Lines)
                line.Amount = chosen.GetValueOrDefault(line.soldierTypes);
        }
        SelectLine(Lines[0]);
        ClosePanels();
        CalcTroopCap(maxValue: isFirstLook);

        // It ends with the window, or it could take the place of a march that is kept for the shield's question.
        tabPreview = After(TabPreviewDelay, () => Preview(selectedComm));
    }

    void SelectLine(SoldierSelectP line)
    {
        selectedLine?.IsSelected = false;
        (selectedLine, line.IsSelected) = (line, true);
        txtSoldierSize.Text = $"{line.size}";
        soldierSize.Opacity = line.size > 1 ? 1 : 0;
        picker.input.Unfocus();
        ShowAmounts();
    }

    /// <summary>
    /// Shares the capacity among the kinds of every tab in their order, so that the kinds before those on show keep
    /// what was chosen, and those after them give way.
    /// </summary>
    /// <param name="maxValue">Starts the tab on show from all the units at home, and not from the amounts set.</param>
    void CalcTroopCap(bool maxValue)
    {
        var shown = Lines.ToDictionary(line => line.soldierTypes);
        var kinds = soldierLocation.Keys.Where(type => shown.ContainsKey(type) || chosen.ContainsKey(type)).ToList();
        var wishes = kinds.Select(type => shown.TryGetValue(type, out var line)
            ? (maxValue ? line.AtHome : line.Amount, line.size)
            : (chosen[type], SoldierSelectP.SizeOf(type)));
        foreach (var (type, amount) in kinds.Zip(TroopCapacity.Share([.. wishes], troopCap)))
        {
            if (shown.TryGetValue(type, out var line))
                line.Amount = amount;
            else
                chosen[type] = amount;
        }
        ShowAmounts();
    }

    void SliderChange(long wanted)
    {
        if (selectedLine is not { } line)
            return;
        line.Amount = TroopCapacity.Fitting((int)wanted, line.size, troopCap - (PlacesTaken - line.Places));
        ShowAmounts();
        if (line.Amount != wanted)
            picker.input.SetSilently(Utils.NumberToString(line.Amount));
        if (Clock.Seconds <= lastTime)
            return;
        lastTime = Clock.Seconds + SliderPreviewGap;
        Preview(selectedComm);
    }

    /// <summary>Clears the kinds of every tab, since the troop size counts them all.</summary>
    void Clear()
    {
        foreach (var type in chosen.Keys.ToList())
            chosen[type] = 0;
        foreach (var line in Lines)
            line.Amount = 0;
        ShowAmounts();
        Preview(selectedComm);
    }

    void ShowAmounts()
    {
        foreach (var line in Lines)
            chosen[line.soldierTypes] = line.Amount;
        if (selectedLine is { } selected)
            picker.Set(selected.Amount, selected.AtHome);

        // No capacity is known before the first answer.
        var capacity = troopCap == int.MaxValue ? "–" : Utils.NumberToString(troopCap);
        txtTroop.Text = $"{Utils.NumberToString(PlacesTaken)}/{capacity}";
    }
}
