using static I.BattleValue;

namespace Tarvold.Client;

// The troops of the tab on show, and keeping them within the commander's capacity.
public sealed partial class SoldierSelect
{
    SoldierSelectP? selectedLine;
    Routine? tabPreview;

    IReadOnlyList<SoldierSelectP> Lines => slots.GetArray();

    long PlacesTaken => Lines.Sum(line => line.Places);

    void SelectLocation(int tab)
    {
        var loc = (Location)tab;
        if (Tutorial.IsRunning && loc != Location.ground)
        {
            tabs.Select((int)Location.ground);
            return;
        }
        if (loc == lastLoc)
            return;

        lastLoc = loc;
        var kinds = soldierLocation.Where(kind => kind.Value == loc).Select(kind => kind.Key);
        slots.Refill(
            troopGrid, kinds.OrderBy(type => User.me.AtHome(type) <= 0),
            (line, type) => line.Set(type, User.me.AtHome(type)));
        SelectLine(Lines[0]);
        ClosePanels();
        CalcTroopCap(maxValue: true);

        // It ends with the window, or it could take the place of a march that is kept for the shield's question.
        tabPreview = After(TabPreviewDelay, () => Preview(selectedComm));
    }

    void SelectLine(SoldierSelectP line)
    {
        selectedLine?.IsSelected = false;
        (selectedLine, line.IsSelected) = (line, true);
        txtSoldierSize.Text = $"{line.size}";
        soldierSize.Visible = line.size > 1;
        picker.input.Unfocus();
        ShowAmounts();
    }

    /// <param name="maxValue">Starts from all the units at home, and not from the amounts that are set.</param>
    void CalcTroopCap(bool maxValue)
    {
        var wishes = Lines.Select(line => (maxValue ? line.AtHome : line.Amount, line.size));
        foreach (var (line, amount) in Lines.Zip(TroopCapacity.Share([.. wishes], troopCap)))
            line.Amount = amount;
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

    void Clear()
    {
        foreach (var line in Lines)
            line.Amount = 0;
        ShowAmounts();
        Preview(selectedComm);
    }

    void ShowAmounts()
    {
        if (selectedLine is { } line)
            picker.Set(line.Amount, line.AtHome);

        // No capacity is known before the first answer.
        var capacity = troopCap == int.MaxValue ? "–" : Utils.NumberToString(troopCap);
        txtTroop.Text = $"{Utils.NumberToString(PlacesTaken)}/{capacity}";
    }
}
