/*
 * Lists armies under five tabs with a head that suits the tab. UpdateWin gathers the armies from
 * User.me.armyDatas and ComingArmies, sorts them with ArmyTabs and ends in ShowTab, which fills
 * the list; changing tab reuses the sorted result. The room for reinforcements is asked for
 * separately and arrives later through UpdateCapacity.
 */
namespace Tarvold.Client;

/// <summary>The overview of the player's armies, their allies' and those bound for the city.</summary>
public sealed class ArmiesInfo : Window
{
    readonly TabGroups tabs;
    readonly ArmyList list = new();
    readonly StaminaGauge stamina = new();
    readonly LoadBar slAir = new(Words.Name(BonusType.ReinforcementPlaneCapacity), Symbol.Airplane);
    readonly LoadBar slTruck = new(Words.Name(BonusType.ReinforcementTroopCapacity), Symbol.Tank);
    readonly Node battleHead;
    readonly Node reinforceHead;
    readonly FaceButton btnHideAll;
    /// <summary>
    /// A lookup yields an empty sequence for a missing key, so a tab without armies needs no check,
    /// even before the first UpdateWin.
    /// </summary>
    ILookup<ArmyTab, ArmyData> allInfo = Array.Empty<ArmyData>().ToLookup(_ => ArmyTab.Own);
    ArmyTab lastSelected;
    Protocols._ReinforcementCapacity? capacity;

    public ArmiesInfo()
    {
        const double HeadHeight = 124;
        battleHead = Ui.Well(Ui.Row(
            Ui.Icon(Symbol.Radar, 64, Theme.Sky),
            Ui.Body(Words.HideInfo).Growing(),
            btnHideAll = Ui.SmallButton(Words.HideAll, HideAll, Tone.Neutral)));
        reinforceHead = Ui.Row(slAir.Growing(), slTruck.Growing(),
            Ui.IconButton(Symbol.InformationVariant, () => Request.Info(infoType.reinforcement)).Named("btnInfo"));
        minHeight = Tallest;
        SetContent(Words.Armies, Ui.Column(Ui.Overlay(stamina, battleHead, reinforceHead).Tall(HeadHeight), list));
        // Tabs are matched to ArmyTab by position through casts, so this order must follow the
        // enum.
        SetTabs(tabs = new TabGroups(tab => ChangeTab((ArmyTab)tab),
            new Tab(Words.Armies, Symbol.FlagVariant),
            new Tab(Words.War, Symbol.SwordCross),
            new Tab(Words.Scout, Symbol.Incognito),
            new Tab(Words.Transport, Symbol.Truck),
            new Tab(Words.Reinforcements, Symbol.ShieldHome))
        { isCloseText = false });
    }

    public void Open(ArmyTab selected)
    {
        lastSelected = selected;
        list.Rewind();
        UpdateWin();
    }

    public void UpdateWin()
    {
        Request.ReinforcementCapacity();
        var (player, alliance) = (User.me.uf?.u ?? 0, User.me.uf?.a ?? 0);
        // The union lists a group known to both sources once, and the stored record wins over the
        // bare coming. ArmyTabs may give several tabs or none: the player's own convoy appears
        // under both Own and Trade.
        allInfo = ComingArmies.comings.Keys.Union(User.me.armyDatas.Keys)
            .Select(gid => User.me.armyDatas.GetValueOrDefault(gid) ?? new ArmyData(ComingArmies.comings[gid]))
            .SelectMany(army => ArmyTabs.Of(army.m, player, alliance, City.me.coord), (army, tab) => (army, tab))
            .ToLookup(entry => entry.tab, entry => entry.army);
        foreach (var tab in Enum.GetValues<ArmyTab>())
            tabs.tabs[(int)tab].Count = allInfo[tab].Count();
        // ShowTab is called directly, so the list is refilled even when the selected tab stays the
        // same.
        tabs.Select((int)lastSelected);
        ShowTab();
    }

    public void UpdateCapacity(Protocols._ReinforcementCapacity msg)
    {
        capacity = msg;
        UpdateSliders();
    }

    void ChangeTab(ArmyTab tab)
    {
        lastSelected = tab;
        list.Rewind();
        ShowTab();
    }

    void ShowTab()
    {
        stamina.Visible = lastSelected == ArmyTab.Own;
        reinforceHead.Visible = lastSelected == ArmyTab.Reinforcements;
        // The three heads lie on top of each other, so exactly one may show. Battle, Spies and
        // Trade share this one.
        battleHead.Visible = !stamina.Visible && !reinforceHead.Visible;
        btnHideAll.IsGray = !allInfo[lastSelected].Any(army => ComingArmies.comings.ContainsKey(army.m.g));
        list.Show(allInfo[lastSelected], lastSelected);
        // Has to follow list.Show, because the bars add up the lines that are now listed.
        UpdateSliders();
    }

    void UpdateSliders()
    {
        // Until the first answer there is no capacity to measure against, so the bars are left as
        // they are.
        if (capacity is null)
            return;
        slAir.Set(list.Air, capacity.p);
        slTruck.Set(list.Ground, capacity.m);
    }

    void HideAll() => ComingArmies.Hide(allInfo[lastSelected].Select(army => army.m.g));
}
