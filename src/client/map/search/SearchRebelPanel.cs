/*
 * Runs the search for mines and rebels by level. Open stores the limits and SelectResource shows
 * the chosen kind with its remembered level. Search sends kind and level, and SetRebelData turns
 * the answer into one cell to show. Repeated answers step through the results until Close forgets
 * the positions. While the panel is enabled, the map's tools and the foot of the HUD are hidden.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>The map's search for mines and rebels. Searching again leads to the next of what was found.</summary>
public sealed partial class SearchRebelPanel : Node
{
    const double HandSeconds = 5;

    /// <summary>The chosen level of each kind; 0 until it has been on show.</summary>
    readonly int[] level = new int[Utils.SearchRebels + 1];

    /// <summary>For each search, which of its results was shown last.</summary>
    readonly Dictionary<(Resource Kind, int Level), int> allData = [];

    _OpenSearchRebelorMine? msg;
    int res;
    Routine? pointing;

    public static SearchRebelPanel Instance => Map.Instance.searchRebel;

    public static void CloseIfShown()
    {
        if (Window.Built<Map>()?.searchRebel is { Visible: true } panel)
            panel.Close();
    }

    public void Open(_OpenSearchRebelorMine limits)
    {
        msg = limits;
        Visible = Map.IsOpen;
        SelectResource(res);
    }

    public void Close()
    {
        Visible = false;
        allData.Clear();
    }

    /// <param name="kind">Iron, gold, oil, or <see cref="Utils.SearchRebels"/>.</param>
    public void SelectResource(int kind)
    {
        // The choice is kept even before any limits have arrived, and Open then shows it.
        res = Math.Clamp(kind, 0, Utils.SearchRebels);
        if (msg is null)
            return;

        Guide.Showing(this);

        var isRebels = res == Utils.SearchRebels;
        var (most, usual) = isRebels ? (msg.r, msg.a) : (msg.m, msg.m);
        // A kind without a remembered level starts at the highest for mines and at msg.a for
        // rebels. The upper bound is raised to at least 1 so that the range is not empty.
        slLevel.Set(level[res] != 0 ? level[res] : usual, Math.Max(1, most), least: 1);
        // Stores the picker's value at once, since Search sends level[res] even if the player
        // never touches the picker.
        UpdateLevel(slLevel.Value);
        txtWarn.Text = isRebels ? Utils.LevelWarning(Words.DroidLimit, msg.a) : "";
        txtInfo.Text = Lang.Get(Words.SearchHint(res));
        for (var tab = 0; tab < selecteds.Count; tab++)
            selecteds[tab].Visible = tab == res;
    }

    public void Search() => Request.SearchRebelorMine(level[res], (Resource)res);

    public void SetRebelData(_SearchRebelorMine found)
    {
        if (found.c.Length == 0 || !Map.IsOpen)
            return;
        // A first answer gives -1 + 1 = 0. With three cells the index runs 0, 1, 2 and back to 0,
        // and a later, shorter list also falls back to 0.
        var next = allData.GetValueOrDefault((found.r, found.l), -1) + 1;
        var index = allData[(found.r, found.l)] = next < found.c.Length ? next : 0;
        Show(new Point(found.c[index]));
    }

    protected override void OnEnable() => ShowOtherControls(false);

    protected override void OnDisable() => ShowOtherControls(true);

    static void ShowOtherControls(bool areShown) =>
        UIManager.Instance.hud.foot.Visible = Map.Instance.tools.Visible = areShown;

    void UpdateLevel(long lev)
    {
        level[res] = (int)lev;
        txtLevel.Text = Lang.GetWithParam(Words.LevelNumber, $"{lev}");
    }

    void Show(Point cell)
    {
        Map.Instance.Open(cell, Map.Instance.mapHandler.LocScale, force: false);
        // With the guide on, the cell is handed to it and the hand is not set here.
        if (Guide.IsOn)
        {
            Guide.FoundTarget(cell);
            return;
        }

        HandAnim.Instance.SetHand(Map.PositionOf(cell), HandParent.Map);
        // The earlier timer would hide the new hand too soon: one started four seconds ago would
        // leave it a single second.
        pointing?.Stop();
        pointing = MonoInstance.Instance.After(HandSeconds, () => HandAnim.HideIn(HandParent.Map));
    }
}
