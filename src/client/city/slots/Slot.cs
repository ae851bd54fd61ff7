namespace Tarvold.Client;

/// <summary>A place for one building, in the city or in the factory district.</summary>
public partial class Slot
{
    /// <summary>The city's slots by place.</summary>
    public static readonly Dictionary<int, Slot> slotToBuild = [];

    /// <summary>The district's slots by place.</summary>
    public static readonly Dictionary<int, Slot> fabricToBuild = [];

    /// <summary>The city slot that was tapped last, or -1.</summary>
    public static int lastSlot = -1;

    /// <summary>The factory slot that was tapped last, or -1.</summary>
    public static int lastFabric = -1;

    /// <summary>The palace design that was drawn last.</summary>
    public static int lastPalace = -1;

    public readonly SlotTime timeData = new();

    public BuildingTypes type = BuildingTypes.Undefined;

    public int Level { get; set; }

    /// <summary>The job for which help can be asked.</summary>
    public completeType allyHelp { get; set; }

    /// <summary>A job that was begun while the player had no alliance to ask.</summary>
    public completeType? helpNotAll { get; set; }

    /// <summary>The slot of a type of building.</summary>
    public static Slot? Of(BuildingTypes type) => slotToBuild.Values.FirstOrDefault(slot => slot.type == type);

    public void SetBuildByLevel(int value) => Unbuilt.Note();

    /// <summary>Shows or hides the bubble that says that something is ready.</summary>
    public void SetPAnim(bool isPAnim) => Unbuilt.Note();

    /// <summary>Puts the sign of wounded or damaged units into that bubble.</summary>
    public void SetCareIcon(completeType job, bool isEmergency) => Unbuilt.Note();

    /// <summary>Shows or hides the bubble that asks the alliance for help with a job.</summary>
    public void SetAllyNotif(completeType? allNotif, bool allSet, bool allCahnge) => Unbuilt.Note();
}
