/*
 * Shows the units that wait, those in emergency and those in treatment, and orders their cure or
 * repair. Open finds the three groups among the player's armies and goes on to ChangeTabs, which
 * decides what is visible and has Calculate refill the lines. Selecting a line or moving the
 * slider ends in SliderChange, which works out the cost at once and asks for the instant price and
 * the time after a delay. The answer arrives in UpdateDia, which brings up the order buttons.
 */
using Protocols;
using static I.BattleValue;

namespace Tarvold.Client;

/// <summary>The window of the hospital and of the repair yard.</summary>
public sealed partial class Hospital : Window
{
    const int EmergencyTab = 0;
    const int WaitingTab = 1;

    /// <summary>Changes within so many seconds are one burst, whose first price request waits less.</summary>
    const double BurstSeconds = 1.5;

    const double FirstPriceDelay = 0.75;
    const double LaterPriceDelay = 1;

    _Hospital tempMsg = new();
    ArmyData? healing;
    ArmyData? emergency;
    ArmyData? hurted;
    SoldierSelectP? selected;
    long[] price = [];
    int lastTab = WaitingTab;
    double lastTime = double.NegativeInfinity;
    Routine? priceRequest;

    /// <summary>The units of the last order, by type minus 100.</summary>
    public static int[] selectedSoldiers { get; set; } = [];

    Ward Ward => Ward.Of(tempMsg.t);

    public void Open(_Hospital msg, bool isUpdate)
    {
        tempMsg = msg;
        priceRequest?.Stop();
        // A fresh opening hides both buttons until UpdateDia brings a price and a time; an update
        // leaves them as they are.
        if (!isUpdate)
            btnWait.Visible = btnInstant.Visible = false;
        var (waiting, urgent, treated) = Ward.Groups;
        (hurted, emergency, healing) = (GroupOf(waiting), GroupOf(urgent), GroupOf(treated));

        ShowBuilding();
        CountDown(tmrEmergency.timer, emergency);
        CountDown(tmrHealing.timer, healing);
        // Without emergencies the waiting tab opens. Otherwise an update keeps the tab the player
        // was on, and a fresh opening starts with the emergencies.
        ChangeTabs(Total(emergency) == 0 ? WaitingTab : isUpdate ? lastTab : EmergencyTab);
    }

    public void UpdateWindow()
    {
        // The message stays the same, but Open looks the groups up again, so changes in the
        // player's armies come into view.
        if (IsShown)
            Open(tempMsg, isUpdate: true);
    }

    public void ChangeTabs(int index)
    {
        // Set first, since ShowTabs and ShowCondition read it.
        lastTab = index;
        var (treated, urgent, waiting) = (Total(healing), Total(emergency), Total(hurted));
        var isEmpty = treated + urgent + waiting == 0;
        ShowTabs(urgent, waiting);
        ShowCondition(isEmpty);
        capacity.Set(waiting, tempMsg.c);
        txtHealing.Text = Lang.GetWithParam(Words.UnitsInTreatment, Utils.NumberToString(treated));
        txtTop.Text = Lang.Get(index == EmergencyTab ? Words.EmergencyInfo : Ward.Keys.Waiting);

        (warning.Visible, patients.Visible, bottom.Visible) = (isEmpty, !isEmpty, treated > 0);
        tmrEmergency.Visible = index == EmergencyTab;
        order.Visible = treated == 0;
        // While emergencies remain, the waiting units can be looked at but not ordered.
        buttons.Visible = urgent == 0 || index == EmergencyTab;
        // Comes after the visibilities, because SelectSoldier reads bottom.Visible.
        Calculate(index == EmergencyTab ? emergency : hurted);
    }

    public void Heal() => Order(instant: false);

    public void Instant() => Order(instant: true);

    public void InstantHealing() => Request.CompleteQuee(Ward.Job, slotNo: 0);

    public void SpeedUp() => Request.SpeedUpsFor(tempMsg.t);

    public void InfoBtn() => Request.Info(Ward.Topic);

    public void UpdateDia(_CureInstantPrice msg)
    {
        (btnInstant.Visible, txtDia.Text) = (msg.p > 0, Utils.NumberToString(msg.p));
        (btnWait.Visible, txtTime.Text) = (msg.t > 0, Utils.CalculateFromSeconds(msg.t, withStr: false));
    }

    /// <summary>Shows the price of ending the treatment, if it is for the time that was last asked about.</summary>
    public void UpdateDia(int time, int dia)
    {
        if (time == tmrHealing.timer.lastSendTime)
            txtHealingDia.Text = Utils.NumberToString(dia);
    }

    /// <summary>Colours the costs anew, after a shortage may have been made up.</summary>
    public void OnBack() => NeedItem.UpdateNeedColor(price, txtRes);

    /// <summary>
    /// Takes the last army with that status, or null if there is none, which CountOf and CountDown
    /// treat as zero.
    /// </summary>
    static ArmyData? GroupOf(GroupStatus status) => User.me.armyDatas.Values.LastOrDefault(army => army.m.o == status);

    static int CountOf(cureData kind, ArmyData? army) => army?.s.ElementAtOrDefault(kind.t) ?? 0;

    static void CountDown(Timer timer, ArmyData? army) =>
        timer.StartTimer(army is null ? 0 : army.m.h - Clock.Seconds, army?.m.c ?? 0);

    /// <summary>
    /// Adds up only the kinds listed in the building's message; other units in the army are not
    /// counted.
    /// </summary>
    long Total(ArmyData? army) => tempMsg.d.Sum(kind => (long)CountOf(kind, army));

    /// <summary>The kinds that the building treats; those of which the army has none come last.</summary>
    IEnumerable<(SoldierTypes Type, int Count)> KindsIn(ArmyData? army) =>
        Room.Take(tempMsg.d, Room.MostRows, "The hospital's kinds")
            .Select(kind => (Type: Utils.toSoldierType(kind.t), Count: CountOf(kind, army)))
            .OrderBy(kind => kind.Count == 0);

    void Calculate(ArmyData? shown)
    {
        healingS.Refill(scHeal.lines, KindsIn(healing), (tile, kind) => tile.Set(kind.Type, kind.Count));
        hurtedS.Refill(scHurt.lines, KindsIn(shown), (line, kind) => line.Set(kind.Type, kind.Count));
        scHeal.Rewind();
        scHurt.Rewind();
        if (hurtedS.GetArray() is [var first, ..])
            SelectSoldier(first);
    }

    void SelectSoldier(SoldierSelectP line)
    {
        // During a treatment no line can be selected, as the slider is hidden then.
        if (bottom.Visible)
            return;
        // The old line is cleared before the new one is marked, so choosing the same line again
        // leaves it selected.
        selected?.IsSelected = false;
        (selected, line.IsSelected) = (line, true);
        slider.Set(line.Amount, line.AtHome);
        SliderChange();
    }

    void SliderChange()
    {
        selected?.Amount = (int)slider.Value;
        var counts = Chosen();
        // Each resource's cost is summed over all lines, not just the selected one: 10 units at 50
        // and 4 at 120 come to 980.
        price = [.. txtRes.Select((_, resource) =>
            tempMsg.d.Sum(kind => counts.ElementAtOrDefault(kind.t) * kind.p.ElementAtOrDefault(resource)))];
        NeedItem.UpdateNeedColor(price, txtRes);

        // The burst's end is fixed by its first change and not pushed back by later ones. A change
        // at 10.0 seconds sets it to 11.5, so one at 10.9 belongs to the burst and one at 11.6
        // starts another.
        var isNewBurst = Clock.Seconds > lastTime;
        if (isNewBurst)
            lastTime = Clock.Seconds + BurstSeconds;
        // A running routine is left alone, since it compares the amounts itself after each request
        // and so picks up this change.
        if (priceRequest is not { IsRunning: true })
            priceRequest = Run(AskPrice(counts, isNewBurst ? FirstPriceDelay : LaterPriceDelay));
    }

    /// <summary>Goes on asking until the amounts that were asked about are those on show.</summary>
    IEnumerator<Wait> AskPrice(int[] counts, double delay)
    {
        // Ends without a request when nothing is chosen. If 5 units become 8 during the wait, the
        // request for 5 still goes out, and the one for 8 follows a second later.
        while (counts.Any(count => count > 0))
        {
            yield return Wait.Seconds(delay);
            Request.CureInstantPrice(counts);
            if (counts.SequenceEqual(Chosen()))
                yield break;
            (counts, delay) = (Chosen(), LaterPriceDelay);
        }
    }

    /// <summary>
    /// One number for each soldier type in the order of the enum's list, with 0 for a type that has
    /// no line. SliderChange indexes the result by kind.t, so the places must not shift.
    /// </summary>
    int[] Chosen() =>
    [
        .. Utils.EnumList<SoldierTypes>.List.Select(type =>
            hurtedS.GetArray().FirstOrDefault(line => line.soldierTypes == type)?.Amount ?? 0),
    ];

    /// <summary>
    /// Keeps the order in selectedSoldiers before sending it.
    /// </summary>
    void Order(bool instant) => Request.Cure(selectedSoldiers = Chosen(), dia: false, instant);
}
