/*
 * Shows the bonuses of one research type as pooled cards beside a picture. A tab press only sends
 * a request through ChangeTab; Open draws a _UserBonus message and selects the tab that belongs to
 * its type. The list and the empty notice exclude each other.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>Every bonus of the economy or of war, with its total and where that comes from.</summary>
public sealed class AllBonus : Window
{
    const double PictureWidth = 560;

    readonly ObjectPooling<AllBonusP> poolLine = new(() => new AllBonusP());
    readonly Showcase showcase = new();
    readonly Node empty = Ui.Empty().Growing();
    readonly TabGroups tabs;
    readonly ScrollView scroll;
    readonly Node lineP;

    public AllBonus()
    {
        minHeight = Tallest;
        SetContent(Words.Bonuses, Ui.Split(showcase.Wide(PictureWidth), scroll = Ui.List(out lineP), empty));
        // ChangeTab casts a tab's position to ResearchTypes and Open casts the type back, so the
        // tabs must stand in the order of the enum's values.
        tabs = new TabGroups(ChangeTab, new Tab(Words.Economy, Symbol.Factory), new Tab(Words.War, Symbol.SwordCross));
        tabs.isCloseText = false;
        SetTabs(tabs);
    }

    public void Open(_UserBonus msg)
    {
        tabs.Select((int)msg.t);
        showcase.Subject.Sprite =
            SpriteManager.Building(msg.t == ResearchTypes.war ? BuildingTypes.garrison : BuildingTypes.goldmine);
        poolLine.Refill(lineP, Room.Take(msg.d, Room.MostRows, "The bonuses"), (line, bonus) => line.Set(bonus));
        (scroll.Visible, empty.Visible) = (msg.d.Length > 0, msg.d.Length == 0);
        scroll.ScrollToStart();
    }

    public static void ChangeTab(int i) => Request.UserBonus((ResearchTypes)i);
}
