/*
 * Carries out the commands of the ring and of the fixed buttons. SlotEvent and FabricEvent first
 * note a tap in Slot.lastSlot or Slot.lastFabric and set the other to NoPlace; the commands that
 * concern a building read these two when pressed, so the tap must come first. Glides share
 * swipeCor with the taps, so that a tap on a building can stop one that is under way.
 */
namespace Tarvold.Client;

/// <summary>What the buttons of the city and the heads-up display do. Most only send a request.</summary>
public sealed partial class ButtonManager
{
    const double SideSwitchSpeed = 480;
    const int None = -1;

    /// <summary>
    /// The order decides: OpenMessages takes the first folder that has a count.
    /// </summary>
    static readonly msgType[] mailByUrgency = [msgType.player, msgType.battle, msgType.spy, msgType.alliance];

    MapTransition? mapTransAnim;

    public static ButtonManager Instance { get; } = new();

    /// <summary>
    /// Looked up afresh at each use; null if the last tapped city place has no building.
    /// </summary>
    static Slot? Tapped => Slot.slotToBuild.GetValueOrDefault(Slot.lastSlot);

    public void Upgrade()
    {
        // A city building goes first; a factory is asked for through its production tab. With
        // neither, nothing is sent.
        if (Tapped is not null)
            Request.Buildings(Slot.lastSlot);
        else if (Slot.fabricToBuild.ContainsKey(Slot.lastFabric))
            Request.IndustryBuildings(Slot.lastFabric, industryTab.production);
    }

    public void Info()
    {
        if (Tapped is { } slot)
            Request.BuildInfo(slot.type);
    }

    public void TrainUnits()
    {
        if (Tapped is { } slot)
            Request.Soldiers(slot.type);
    }

    public void Hospital()
    {
        if (Slot.Of(BuildingTypes.hospital) is { timeData.HasTimeLeft: true } hospital)
        {
            // Acts as a tap on the busy hospital, which also makes it the last slot. While the
            // player is led it ends there; otherwise the request below follows as well.
            SlotEvent(hospital.slotNo);
            if (Guide.IsOn)
                return;
        }
        Request.Hospital(BuildingTypes.hospital);
    }

    public void Repair() => Request.Hospital(BuildingTypes.repair);

    public void Research() => Request.Researches(ResearchTypes.economy);

    /// <summary>
    /// Names the job but no item, unlike the same request from SpeedUpLine. NoteJob must have set
    /// speedUpType, which it does before the ring shows this button.
    /// </summary>
    public void SpeedUp() =>
        Request.Accelerate(None, BuildProperties.speedUpType, count: 1, isBuy: false, overtime: false, slotNo: None);

    public void Palace() => Request.PalaceDesign();

    public void SearchAlly() => Window.Open<SearchAlly>(window => window.Open(), lastClose: false);

    public void MenuAlly() => Request.AllyFunc(allFuncs.getpage, User.me.uf?.a ?? None);

    public void Invites() => Request.AllInviteList();

    public void DefenderWin() => Request.DefenderPage();

    public void CityRepairPage() => Request.CityRepairPage();

    public void ReinforcementInfo() => Window.Open<ArmiesInfo>(window => window.Open(ArmyTab.Reinforcements));

    public void OpenRebelSearch() => Request.OpenSearchRebelorMine();

    public void Protect() => Request.Protect();

    public void AgentPage() => Request.AgentPage();

    public void Shelter() => Request.Shelter();

    public void OpenDropZone() => Request.Dropzone();

    public void OpenComm() => Request.CommanderMenu(None);

    public void OpenItems() => Request.ItemList(objType.acc, isFabric: false);

    public void Warehouse(bool isSale) => Request.ItemList(objType.industry, isSale);

    /// <summary>
    /// Also runs without the ring, when a tap takes what a b_bank has ready.
    /// </summary>
    public void ProductForSale() => Request.IndustryFilterProductsForSale(
        BuildingTypes.Undefined, ProductType.Undefined, Seller.All, isSell: true, objs: []);

    public void ProductAds() => Request.IndustryOpenAdvertisement();

    /// <summary>
    /// Needs a factory as the last tap, since a tap on a city place leaves NoPlace in lastFabric.
    /// </summary>
    public void ProductInFabric() => Request.IndustryBuildDetails(Slot.lastFabric);

    public void ResearchProduct() => Request.IndustryFilterFromindustryTabEnum();

    public void DestroyFabric() => PopupPrefab.Open(PopupNames.DestroyFabric);

    public void Menu() => Request.MainMenu();

    public void DIAMenu()
    {
        if (!Guide.IsOn)
            Request.DIAMenu();
    }

    public void OpenMapWin() => Request.MapWorld();

    public void OpenMessages()
    {
        GameManager.Instance.chatPanel.Close();
        MailStore.Current.lastSelectedMid = None;
        // With counts for battle and alliance only, battle opens; with none, the last folder used.
        // Without the connection it is battle whatever the counts. The cast needs these four
        // folders to have the same numbers in NotifTypes.
        Messages.RequestMessage(ClientAsync.IsConnected(ServerNames.Quorin)
            ? mailByUrgency.FirstOrDefault(folder => NotifCounts.Get((NotifTypes)folder) != 0, MailStore.Current.lastType)
            : msgType.battle);
    }

    /// <summary>Switches between the city and the world map at once.</summary>
    public void Map()
    {
        SearchRebelPanel.CloseIfShown();
        if (!Client.Map.IsOpen)
        {
            Window.Open<Map>(map => map.OpenAtHome());
            return;
        }
        Traffic.Instance.SetPlayable();
        Client.Map.Instance.Close();
    }

    /// <summary>Switches between the city and the world map behind clouds.</summary>
    public void MapButton() => (mapTransAnim ??= GameManager.Instance.overlay.Add(new MapTransition(Map))).Play();

    /// <summary>Glides to the other of the city and the district.</summary>
    public void BtnCityFabric()
    {
        // Without a district there is no other side to glide to, so the button opens the
        // billboard.
        if (!View.district.Visible)
        {
            BillBoard();
            return;
        }
        if (Client.Map.IsOpen)
            Client.Map.Instance.Close();
        var otherSide = View.handler.camLook == CamLook.Fabric ? View.town : View.district;
        // Kept so that CommonEvent can stop this glide before it starts its own.
        swipeCor = View.handler.SwipeTo(otherSide, SideSwitchSpeed);
    }

    /// <summary>
    /// The check stands here because BtnCityFabric leads here too.
    /// </summary>
    public void BillBoard()
    {
        if (!Guide.IsOn)
            Window.Open<BillBoard>();
    }

    public void Match3() => Window.Open<Match3>(window => window.Open());
}
