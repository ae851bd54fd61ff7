/*
 * Keeps the numbered presets in a sorted dictionary that is parsed from a device variable on first
 * use, changed in place and written back whole by SaveTheSlots, which also redraws the lines and
 * quick buttons. UseTheSlot applies a filled number, or stores the current march under an empty
 * one. Applying goes through chosen, the amounts shared with the rest of the window, and ends in a
 * preview request.
 */
using static I.BattleValue;

namespace Tarvold.Client;

// Saving, applying and removing the numbered presets, which are kept on the device.
public sealed partial class SoldierSelect
{
    const int MostQuickButtons = 6;
    const double RemoveStagger = 0.06;

    static readonly Vec2 questionSize = new(716, 470);

    readonly ObjectPooling<SaveSlotSide> quickButtons = new(() => new SaveSlotSide());
    readonly SaveSlotLine[] slotLines;

    /// <summary>The filled presets by their numbers; null until they are read.</summary>
    SortedDictionary<int, TroopPreset>? saveSlotDict;

    bool showRemoveBtn;

    SortedDictionary<int, TroopPreset> Presets =>
        saveSlotDict ??= TroopPresets.Parse(MonoInstance.Instance.db.GetVar(Database.GameVars.SoldierSlot) ?? "");

    void ShowTheSlots()
    {
        showRemoveBtn = false;
        foreach (var line in slotLines)
            line.Show(Presets.GetValueOrDefault(line.key));
        var first = Presets.Keys.Take(MostQuickButtons);
        quickButtons.Refill(slotParent, first, (button, key) => button.Set(key, SelectTheSlots));
    }

    void UseTheSlot(int key)
    {
        if (Presets.ContainsKey(key))
            SelectTheSlots(key);
        else
            AddCurrentTheSlots(key);
    }

    void AddCurrentTheSlots(int key)
    {
        var units = chosen.Where(kind => kind.Value > 0).ToDictionary();
        // A march without units is not stored: Parse drops a preset whose total is zero, so it
        // would be gone at the next reading.
        if (selectedComm == NoCommander || units.Count == 0)
            return;
        Presets[key] = new TroopPreset(selectedComm, units);
        SaveTheSlots();
    }

    void SelectTheSlots(int key)
    {
        if (!Presets.TryGetValue(key, out var preset))
            return;
        // Kinds that the preset lacks are written too, as 0. With 500 stored and 300 at home, 300
        // are chosen.
        foreach (var type in soldierLocation.Keys)
            chosen[type] = Math.Min(preset.dict.GetValueOrDefault(type), User.me.AtHome(type));
        // The lines must follow chosen before ShowAmounts, which copies their amounts back into
        // it.
        foreach (var line in Lines)
            line.Amount = chosen[line.soldierTypes];
        ShowAmounts();
        slSlot.SlideClose();
        Preview(preset.commanderId, isPreset: true);
    }

    void RemoveTheSlots(int key)
    {
        ShowHideRemoveButtons();
        PopupPrefab.Open(PopupNames.YesNoQuestion, new YesNoParam(Lang.Get(Words.ConfirmDeletePreset), () =>
        {
            if (Presets.Remove(key))
                SaveTheSlots();
        }, questionSize));
    }

    void SaveTheSlots()
    {
        MonoInstance.Instance.db.SetVar(Database.GameVars.SoldierSlot, TroopPresets.Format(Presets));
        ShowTheSlots();
    }

    void ShowHideRemoveButtons()
    {
        showRemoveBtn = !showRemoveBtn;
        // Only filled lines take a turn, so the third of them starts after 0.12, whatever its
        // number.
        foreach (var (turn, line) in slotLines.Where(line => Presets.ContainsKey(line.key)).Index())
            line.RemoveAnim(showRemoveBtn ? 1 : 0, RemoveStagger * turn);
    }
}
