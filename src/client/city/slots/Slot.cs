namespace Tarvold.Client;

/// <summary>A building on its place, in the city or in the factory district.</summary>
public sealed partial class Slot : Node
{
    const int NoDesign = -1;

    /// <summary>The palace design that was drawn last.</summary>
    public static int lastPalace { get; set { MainThread.Guard("Slot.lastPalace"); field = value; } } = NoDesign;

    /// <summary>The missile that stands on the launcher, or -1.</summary>
    public static int rocketId { get; set { MainThread.Guard("Slot.rocketId"); field = value; } } = -1;

    public readonly MvButton pButton;
    public readonly SlotModel build = new();
    public readonly CraneAnim construction = new CraneAnim().Hidden();

    public BuildingTypes type { get; set { MainThread.Guard("Slot.type"); field = value; } } = BuildingTypes.Undefined;

    readonly Animator cAnim;

    // These two follow the slot in layers of their own, so that no building covers what they hold.
    readonly Node notifParent = new();
    readonly Node headerParent = new();

    internal Slot(CitySide side, Vec2 position)
    {
        pButton = Add(new MvButton(Tap) { Sink = 0, Size = Plot.Middle }.Holding(build, construction));
        pAnim = new ReadyBubble(Tap).At(bubblePosition).Hidden();
        allyAnim = SlotMarks.HelpBubble(Tap).At(bubblePosition).Hidden();
        cAnim = Attach(Animations());
        side.standing.Add(this);
        side.slotNotifs.Add(notifParent.Holding(upgrateable, zzz, padlock, pAnim, allyAnim));
        side.header.Add(headerParent.Holding(timeData, headerData));
        MoveTo(position);
        Active(false);
    }

    /// <summary>The place, or -1 while the building does not stand.</summary>
    public int slotNo { get; private set { MainThread.Guard("Slot.slotNo"); field = value; } } = NoPlace;

    public bool isFabric { get; private set { MainThread.Guard("Slot.isFabric"); field = value; } }

    public int Level { get; private set { MainThread.Guard("Slot.Level"); field = value; } }

    /// <summary>The building site shows in place of the building.</summary>
    public bool IsUnderConstruction
    {
        get => construction.Visible;
        private set
        {
            (construction.Visible, build.Visible) = (value, !value);
            RefreshMarks();
        }
    }

    /// <summary>The light that shows on the shelter while troops are inside.</summary>
    public ShelterLamb shelterLamb => build.lamp;

    /// <summary>Puts a building on a place. One that has grown is celebrated once its site is gone.</summary>
    public void Stand(BuildingTypes kind, int place, int level)
    {
        var isChanged = !build.IsBuilt || kind != type || level != Level;
        (type, slotNo, Level, isFabric) = (kind, place, level, Utils.IsFabric(kind));
        (isFabric ? fabricToBuild : slotToBuild)[place] = this;
        MoveTo((isFabric ? fabricPositions : slotPositions)[place]);
        Active(true);
        if (!isChanged)
            return;

        pAnim.ShowSignOf(kind);
        Rebuild();
        if (level > 0 && !City.me.isFirst)
            PlayEndOfBuild();
    }

    /// <summary>Shows the advertising agency, which no record places, with or without its padlock.</summary>
    public void StandAgency(bool isLocked)
    {
        slotNo = AdsPlace;
        build.ShowAgency();
        padlock.Visible = isLocked;
        Active(true);
    }

    /// <summary>Redraws the palace in the design that the player has now.</summary>
    public void RefreshPalace()
    {
        if (!build.IsBuilt || User.me.uf?.p == lastPalace)
            return;
        Rebuild();
        if (!City.me.isFirst)
            PlayEndOfBuild();
    }

    public void Active(bool active)
    {
        Visible = notifParent.Visible = headerParent.Visible = active;
        if (active)
            return;
        slotNo = NoPlace;
        build.Forget();
    }

    public void UpdateLauncherIcon() => build.ShowRocket(type == BuildingTypes.launcher ? rocketId : -1);

    void Tap()
    {
        if (slotNo == NoPlace)
            return;
        if (isFabric)
            ButtonManager.Instance.FabricEvent(slotNo);
        else
            ButtonManager.Instance.SlotEvent(slotNo);
    }

    /// <summary>
    /// Fades out each mark, bubble or countdown while it lies under a control over the city, which would cover it in
    /// part, and back in once it is clear. The plate of a selected building stays.
    /// </summary>
    internal void KeepMarksClearOf(List<Rect> controls)
    {
        if (!Visible)
            return;
        KeepClear(notifParent, controls);
        KeepClear(headerParent, controls);
    }

    /// <summary>How far a mark bobs, and may touch a control without counting as covered, lest it flicker.</summary>
    const double MarkSway = Space.S;

    void KeepClear(Node holder, List<Rect> controls)
    {
        for (var i = 0; i < holder.Children.Count; i++)
        {
            var mark = holder.Children[i];
            if (!mark.Visible || mark == headerData)
                continue;
            var opacity = IsCovered(Extent(mark).Inflated(-MarkSway), controls) ? 0 : 1;
            if (mark.Opacity != opacity)
                mark.Opacity = opacity;
        }
    }

    /// <summary>Where a mark stands; a mark of no size of its own, such as the countdown, is what it holds.</summary>
    static Rect Extent(Node mark)
    {
        var bounds = mark.ScreenBounds;
        if (!bounds.IsEmpty)
            return bounds;
        for (var i = 0; i < mark.Children.Count; i++)
            if (mark.Children[i] is { Visible: true } part)
                bounds = bounds.IsEmpty ? part.ScreenBounds : bounds.Union(part.ScreenBounds);
        return bounds;
    }

    static bool IsCovered(Rect bounds, List<Rect> controls)
    {
        foreach (var control in controls)
            if (bounds.Overlaps(control))
                return true;
        return false;
    }

    void MoveTo(Vec2 position) => Position = notifParent.Position = headerParent.Position = position;

    void Rebuild()
    {
        build.Show(type, Level);
        UpdateLauncherIcon();
        SetHeader();
        if (type == BuildingTypes.palace)
        {
            NotePalace();
        }
        else if (type == BuildingTypes.headquarter)
        {
            Highway.Instance.SetLev(Level);
            Traffic.Instance.Init();
        }
    }

    void NotePalace()
    {
        var design = User.me.uf?.p ?? NoDesign;
        if (design != lastPalace && Window.lastOpen is { myName: WinNames.PalaceBuilds } designs)
            designs.Close();
        lastPalace = design;
        if (Guide.Lesson.RevisitsPalace)
            ButtonManager.Instance.SlotEvent(slotNo, isSwipe: true);
    }

    /// <summary>Takes the building away with all its marks.</summary>
    void Clear()
    {
        endOfBuild?.Stop();
        StopAnimation();
        ClearMarks();
        (type, Level) = (BuildingTypes.Undefined, 0);
        Active(false);
    }
}
