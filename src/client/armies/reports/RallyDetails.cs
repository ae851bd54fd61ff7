/*
 * Lists the players on one side of a rally, each as a block with a row for each type of unit;
 * Participant.Read turns the report's text entries into the data that Fill shows.
 */
namespace Tarvold.Client;

/// <summary>Everyone who fought on one side of a rally, and how their units fared.</summary>
public sealed class RallyDetails : Popup
{
    readonly ObjectPooling<MSoldiers> pool = new(() => new MSoldiers());
    readonly ScrollView list;
    readonly Node sParent;

    public RallyDetails() : base(1350, 1040)
    {
        backType = PopupBackType.White;
        SetContent(Headline(Words.Rally), list = Ui.List(out sParent));
    }

    public override void Open(popupData data)
    {
        // Read gives null for an entry that it cannot parse, and OfType drops it, so one faulty
        // player does not cost the others.
        pool.Refill(sParent, data.Param<IEnumerable<string>>().Select(Participant.Read).OfType<Participant>(), Fill);
        // The popup may still be scrolled down from an earlier report.
        list.ScrollToStart();
    }

    static void Fill(MSoldiers block, Participant player)
    {
        block.Set(player.Id, player.Avatar, player.Name, hasSoldier: player.Units.Count > 0);
        foreach (var unit in player.Units)
        {
            block.GetFromPool().Set(
                unit.Type, Utils.NumberToString(unit.Amount), Utils.NumberToString(unit.Dead),
                Utils.NumberToString(unit.Wounded), Utils.NumberToString(unit.Remaining));
        }
    }
}
