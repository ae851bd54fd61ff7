using static I.BattleValue;

namespace Tarvold.Harness;

// Setting a march up, and the city's shield.
public sealed partial class Game
{
    /// <summary>Opens the march set-up for a cell, as its popup's button does, and lets the preview arrive.</summary>
    public void SetUpMarch(Point cell, GroupStatus mission = GroupStatus.saldir)
    {
        Hexa.selected_coord = cell.Packed;
        SoldierSelect.Begin(mission);
        Wait(seconds: 1);
    }

    /// <summary>Removes, from the open list of presets, each one that an earlier game saved on this device.</summary>
    public void RemovePresets()
    {
        while (AllShown<MvButton>().FirstOrDefault(button => button.Name.StartsWith("btnRemove", StringComparison.Ordinal)
            && char.IsAsciiDigit(button.Name[^1])) is { } remove)
        {
            ScrollTo(remove);
            Tap(Named("btnRemoving"));
            Wait(seconds: 1);
            Tap(remove);
            Tap("Yes");
            Wait(seconds: 1);
        }
    }

    public void OpenShield()
    {
        Tap(OpenMenu().protect.button);
        WaitUntil(Window.IsActive<Protect>);
        Wait(seconds: 0.5);
    }
}
