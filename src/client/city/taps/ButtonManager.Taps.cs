using static Tarvold.Client.BuildProperties;

namespace Tarvold.Client;

// Taps on the places of the city and the district.
public sealed partial class ButtonManager
{
    const double TapWindowDelay = 0.2;

    Routine? swipeCor;

    /// <summary>Whether a slot shows its ring of buttons.</summary>
    public bool HasRing => View.ring.IsOpen;

    static CityView View => GameManager.Instance.city;

    /// <summary>What a tap on a city place does.</summary>
    /// <param name="isSwipe">The game itself taps, to show the ring: nothing is collected.</param>
    public void SlotEvent(int slotNo, bool isSwipe = false)
    {
        (Slot.lastSlot, Slot.lastFabric) = (slotNo, Slot.NoPlace);
        var lesson = Guide.Lesson;
        if (!lesson.IsGuided)
            HandAnim.Instance.Hide();
        if (lesson is { WaitsForIdleSubject: true, Subject: { } subject } && Slot.Of(subject) is { zzz.Visible: false })
            return;
        ClearBuildBtn(withAnim: false);
        if (Guide.HoldsCamera)
            return;

        slotNo = Slot.lastSlot = LeadToLesson(slotNo);
        if (lesson.BuildsSubject)
            return;
        if (slotNo == Slot.AdsPlace)
            ProductAds();
        else if (Slot.slotToBuild.TryGetValue(slotNo, out var slot))
            TapBuilding(slot, isSwipe);
        else
            Request.Buildings(slotNo);
    }

    /// <summary>What a tap on a factory place does.</summary>
    public void FabricEvent(int slotNo)
    {
        (Slot.lastSlot, Slot.lastFabric) = (Slot.NoPlace, slotNo);
        HandAnim.Instance.Hide();
        ClearBuildBtn(withAnim: false);
        if (Slot.fabricToBuild.TryGetValue(slotNo, out var slot))
            TapFactory(slot);
        else if (slotNo is Slot.AdsPlace - 1 or Slot.AdsPlace)
            Request.Buildings(slotNo);
        else
            Request.IndustryBuildings(slotNo, industryTab.production);
    }

    /// <summary>Takes the ring off whichever slot has it.</summary>
    public void ClearBuildBtn(bool withAnim)
    {
        View.ring.HideButtons(withAnim);
        Utils.ForEachSlot(slot => slot.Deselect(withAnim));
        foreach (var stand in ArcadeStand.All)
            stand.Deselect(withAnim);
    }

    public void Collect(int resource)
    {
        if (resource == (int)Resource.dia)
            return;
        Request.CollectResource(resource);
        foreach (var mine in Slot.MinesOf((Resource)resource))
            mine.SetPAnim(false);
    }

    /// <summary>While a lesson is about a building, every tap counts as one on it.</summary>
    static int LeadToLesson(int slotNo)
    {
        if (Guide.Lesson.Subject is not { } subject || Slot.Of(subject) is not { slotNo: not Slot.NoPlace } slot
            || slot.slotNo == slotNo)
            return slotNo;
        View.handler.SwipeTo(slot);
        return slot.slotNo;
    }

    void TapBuilding(Slot slot, bool isSwipe)
    {
        if (CommonEvent(slot, out var isSpeedUp) || !isSwipe && slot.lastPActive && TakeWhatIsReady(slot.type))
            return;

        ShowRing(slot, RingContents.OfBuilding(slot.type, slot.Level, isSpeedUp));
        MonoInstance.Instance.After(TapWindowDelay, () => Guide.Showing(View.ring));
    }

    /// <summary>False for a building whose bubble is only a sign.</summary>
    bool TakeWhatIsReady(BuildingTypes type)
    {
        if (Slot.ResourceOf(type) is { } resource)
            Collect((int)resource);
        else if (type == BuildingTypes.palace)
            Invites();
        else if (type is BuildingTypes.hospital or BuildingTypes.repair)
            Request.Hospital(type);
        else if (type == BuildingTypes.b_bank)
            ProductForSale();
        else
            return false;
        return true;
    }

    void TapFactory(Slot slot)
    {
        if (CommonEvent(slot, out var isSpeedUp))
            return;
        if (Coming.fabricTimes.GetValueOrDefault(slot.slotNo) is { r: <= 0, o: > 0 })
        {
            Request.IndustryCollect(slot.slotNo);
            return;
        }

        if (Coming.emptyEnergy.Contains(slot.slotNo))
            Request.IndustryPowerPlantDetails(slot.slotNo);
        ShowRing(slot, RingContents.OfFactory(slot.type, isSpeedUp));
    }

    /// <summary>
    /// Gives the ring the buttons of what its building is doing now, as a building that finishes, or begins a job,
    /// while it is selected offers other buttons.
    /// </summary>
    public void RefreshRing()
    {
        var slot = Slot.lastSlot != Slot.NoPlace
            ? Slot.slotToBuild.GetValueOrDefault(Slot.lastSlot)
            : Slot.fabricToBuild.GetValueOrDefault(Slot.lastFabric);
        // Selecting a building that asks for help sends the request, which no record may do.
        if (!HasRing || slot is not { IsShown: true, allyAnim.Visible: false })
            return;
        IReadOnlyList<SlotButtons> buttons = BuilderOf(slot) is not null
            ? [SlotButtons.speedUp]
            : slot.isFabric
                ? RingContents.OfFactory(slot.type, slot.timeData.HasTimeLeft)
                : RingContents.OfBuilding(slot.type, slot.Level, slot.timeData.HasTimeLeft);
        NoteJob(slot);
        if (!buttons.SequenceEqual(View.ring.Buttons))
            ShowRing(slot, buttons);
    }

    /// <summary>Glides to the slot and notes its job. True if it is being built, which ends the tap.</summary>
    bool CommonEvent(Slot slot, out bool isSpeedUp)
    {
        isSpeedUp = NoteJob(slot);
        swipeCor?.Stop();
        if (!Guide.IsOn && (!slot.lastPActive || slot.type == BuildingTypes.headquarter))
            swipeCor = View.handler.SwipeTo(slot);

        if (BuilderOf(slot) is null)
            return false;
        ShowRing(slot, [SlotButtons.speedUp]);
        return true;
    }

    /// <summary>Points the speed-up button at the slot's job. True if the slot has one.</summary>
    static bool NoteJob(Slot slot)
    {
        var isBusy = slot.timeData.HasTimeLeft;
        if (isBusy)
            speedUpType = JobOf(slot) ?? speedUpType;
        if (BuilderOf(slot) is not { } builder)
            return isBusy;
        speedUpType = builder.Job;
        return true;
    }

    static Builder? BuilderOf(Slot slot) => Builder.Busy(City.me.bs).FirstOrDefault(it => it.WorksOn(slot));

    static completeType? JobOf(Slot slot) => slot.isFabric
        ? completeType.industry
        : C.completeTypeTOBuildingTypes.Where(job => job.Value == slot.type).Select(job => (completeType?)job.Key)
            .FirstOrDefault();

    static void ShowRing(Slot slot, IReadOnlyList<SlotButtons> buttons)
    {
        View.ring.ShowButtons(buttons);
        slot.Select();
    }
}
