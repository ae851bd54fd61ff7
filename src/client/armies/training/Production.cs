using Protocols;

namespace Tarvold.Client;

/// <summary>The window that trains units: in the barracks, the armour factory, the airfield and the launcher.</summary>
public sealed partial class Production : Window, IUpdate
{
    const double FreshSeconds = 5;

    /// <summary>The building that was shown last.</summary>
    public static BuildingTypes lastType = BuildingTypes.Undefined;

    /// <summary>Until then, on <see cref="Clock.Seconds"/>, a new batch counts as the answer to an order.</summary>
    public static double soldierProduct;

    soldierData[] datas = [];
    int trainLimit;
    int missileCapacity;
    int lastIndex;
    bool hasPrice;
    double lastTime = double.NegativeInfinity;
    Routine? priceRequest;

    /// <summary>The kinds and amounts whose prices were asked for and not yet told, the oldest first.</summary>
    readonly Queue<(int Type, int Amount)> asked = new();

    /// <summary>What the price on the button is for.</summary>
    (int Type, int Amount)? priced;
    Flipbook? figure;

    /// <summary>The training queue that was asked to be sped up last.</summary>
    public static int lastSoldierSlot { get; set; }

    soldierData? Selected => datas.ElementAtOrDefault(lastIndex);

    (int Type, int Amount)? Wanted => Selected is { } kind ? (kind.t, (int)slider.Value) : null;

    public void Open(NullPro._Soldiers msg)
    {
        (trainLimit, vipLev, lastType, missileCapacity) = (msg.l, msg.v, msg.t, msg.r);
        (datas, lastIndex, hasPrice, priced) = ([.. msg.d.Take(MostKinds)], 0, false, null);

        // The link keeps its order, so every price asked for before this opening has been told by now.
        asked.Clear();
        HeaderCode = Words.Name(msg.t);
        RefreshTitle();
        UpdateWindow(isFirst: true);
        SoldiersBar(lastType);
        SoldierInfo(0);
    }

    /// <summary>Shows how many units are at home; the first time, also which kinds there are.</summary>
    public void UpdateWindow(bool isFirst)
    {
        foreach (var (index, line) in soldiers.Index())
        {
            kinds.Children[index].Visible = index < datas.Length;
            if (index >= datas.Length)
                continue;
            if (isFirst)
                (line.type, line.icon.Grey) = ((SoldierTypes)datas[index].t, datas[index].q.Length > 0);
            line.text.Text = Utils.NumberToString(User.me.AtHome(line.type));
        }

        slMissile.Set(datas.Sum(kind => (long)User.me.AtHome((SoldierTypes)kind.t) * kind.a), missileCapacity);
        if (!isFirst)
            SliderChange();
    }

    public void SoldierInfo(int index)
    {
        lastIndex = index;
        foreach (var line in soldiers)
            line.IsSelected = line == soldiers[index];
        if (Selected is not { } kind)
            return;

        ShowUnit(kind);
        ShowCounters(kind);
        requirement.Set([.. kind.q.Take(1)], kind.l);
        var most = MostOf((SoldierTypes)kind.t);
        slider.Set(most, most, least: Math.Min(1, most));
        ShowActions();
        SliderChange();
    }

    public void SliderChange()
    {
        if (Selected is not { } kind)
            return;
        txtTime.Text = Utils.CalculateFromSeconds(kind.i * slider.Value, withStr: false);
        NeedItem.UpdateNeedColor([.. kind.p.Select(each => each * slider.Value)], txtRes);
        AskPrice();
        ShowActions();
    }

    /// <summary>The answers come in the order of the questions; only the one for the amount on show is shown.</summary>
    public void UpdateDia(_SoldierInstantPrice msg)
    {
        if (!asked.TryDequeue(out var answered) || answered != Wanted)
            return;
        (priced, hasPrice, txtDia.Text) = (answered, msg.p > 0, Utils.NumberToString(msg.p));
        ShowActions();
    }

    public void startSoldier(bool instant)
    {
        var closes = Guide.Lesson.TrainsAndCloses;
        if (closes)
            Close();
        if (Selected is not { } kind || flight is { IsRunning: true })
            return;
        soldierProduct = Clock.Seconds + FreshSeconds;
        Request.Soldier(kind.t, (int)slider.Value, dia: false, instant && !closes);
    }

    /// <summary>Catches up with whatever happened in the window that lay on top.</summary>
    public void OnBack()
    {
        UpdateWindow(isFirst: true);
        SoldiersBar(lastType);
        SoldierInfo(lastIndex);
    }

    void IUpdate.Update()
    {
        if (figure is not null)
            showcase.Subject.Sprite = figure.At(Clock.Seconds);
    }

    int MostOf(SoldierTypes type) =>
        !City.me.st.soldierSizes.TryGetValue(type, out var size) ? 1 : size > 0 ? Math.Max(0, trainLimit / size) : 0;

    /// <summary>Asks for the price of the amount on show as soon as the link lets the question go.</summary>
    void AskPrice()
    {
        priceRequest?.Stop();
        priceRequest = IsShown ? Run(AskUntilSent()) : null;
    }

    /// <summary>The request names the amount as it stands when it goes out, so the last one is always priced.</summary>
    IEnumerator<Wait> AskUntilSent()
    {
        while (Wanted is { } wanted && wanted != priced && !asked.Contains(wanted))
        {
            var pause = lastTime + SendThrottle.CodePauseSeconds - Clock.Seconds;
            if (pause > 0)
            {
                yield return Wait.Seconds(pause);
                continue;
            }
            if (Request.SoldierInstantPrice(wanted.Type, wanted.Amount))
                asked.Enqueue(wanted);
            lastTime = Clock.Seconds;
        }
    }

    void ShowUnit(soldierData kind)
    {
        (txtName.Text, txtDescription.Text) = (Lang.Get(Words.Name(kind.t)), Lang.Get(Words.Description(kind.t)));
        txtArmour.Text = Utils.NumberToShort(kind.a);
        txtHealth.Text = Utils.NumberToShort(kind.h);
        txtFirepower.Text = Utils.NumberToShort(kind.f);
        figure = lastType == BuildingTypes.launcher ? null : UnitArt.Figure(kind.t);
        showcase.Subject.Sprite = figure?.At(Clock.Seconds) ?? UnitArt.Rocket(kind.t);
    }

    void ShowCounters(soldierData kind)
    {
        foreach (var (index, counter) in rapids.Index())
        {
            var strikes = index < kind.r.Length ? kind.c.ElementAtOrDefault(index) : 0;
            counters.Children[index].Visible = strikes != 0;
            if (strikes == 0)
                continue;
            counter.Set((SoldierTypes)kind.r[index], strikes);
            counter.text.Text = $"×{strikes}";
            counter.tooltip = Lang.GetWithParam(
                Words.MultipleAttackBonus, txtName.Text, Lang.Get(Words.Name(kind.r[index])), $"{strikes}");
        }
    }

    /// <summary>A building with one line takes no second batch, though diamonds still buy units at once.</summary>
    void ShowActions()
    {
        var isFull = lastQueue == productQueue.Length;
        var isLocked = requirement.Visible;
        (order.Visible, queuePanel.Visible) = (!isFull && !isLocked, isFull && !isLocked);
        slider.Visible = slider.Max > 1;
        (padlock.Visible, buttons.Visible) = (isLocked, !isLocked);
        btnInstant.Visible = hasPrice && !isFull;

        // Until the price of the amount on show is known, the question would name another one.
        btnInstant.Interactable = priced == Wanted;
        btnTrain.Visible = !isFull && !queueOne.IsFilled;
        btnTrain.SetKey(lastType == BuildingTypes.barrack ? Words.Train : Words.Produce);
        btnSpeedUp.Visible = !btnTrain.Visible;
    }
}
