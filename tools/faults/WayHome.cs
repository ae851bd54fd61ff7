namespace Tarvold.Faults;

/// <summary>What a player must always be able to do with the mouse alone: close everything, go home and build.</summary>
sealed class WayHome(Game game, Referee referee, Controls controls)
{
    const int MostTaps = 40;
    const int MostWaits = 75;
    const double Pause = 0.4;
    const BuildingTypes Mine = BuildingTypes.ironmine;

    public int Builds { get; private set; }

    static bool IsOnline => Enum.GetValues<ServerNames>().All(server =>
        ClientAsync.names.GetValueOrDefault(server) is { isLogin: true, lastSendTime: StateObject.Never });

    public void ReturnAndBuild()
    {
        FindDeadLinks();
        game.Skip(hours: 24);
        game.Wait(seconds: 1);
        game.Sandbox.With(MakeMineCheap);
        game.Sandbox.With<CityRecords>(records => records.SendAll());
        CloseEverything();
        referee.Note("go home and build");
        if (Map.IsOpen)
            game.CloseMap();

        // From afar the view cannot bring the mine out from under the heads-up display.
        game.Wheel(Screen.Center, notches: 20);
        game.Wait(seconds: 1);

        // A first tap may only collect the mine's load, or put away its ring.
        for (var taps = 0; taps < 3 && !OffersUpgrade(); taps++)
        {
            referee.Note($"tap the {Mine}");
            game.TapBuilding(Mine);
        }
        referee.Note("tap Upgrade");
        TapRingButton("Upgrade");
        game.WaitUntil(Window.IsActive<Upgrade>);
        game.Wait(Pause);
        game.Tap("Upgrade");
        game.WaitUntil(() => game.Building(Mine).IsUnderConstruction);
        Builds++;
    }

    /// <summary>A link that was dropped or silenced is only found out by a send.</summary>
    public void FindDeadLinks()
    {
        referee.Note("wait for the links");
        game.Wait(Pause);
        Request.Ping();
        RequestChat.Ping();
        for (var waits = 0; !IsOnline || !Game.IsPlayable; waits++)
        {
            if (waits == MostWaits)
                throw game.Failure($"The links do not come back:\n{string.Join("\n", ClientAsync.names.Values.Select(Describe))}\n{Splash()}");
            // A deletion that the gestures asked for holds every later login until it is recovered.
            if (Window.IsActive<DeleteAcc>(out var deletion) && deletion.IsRescue)
                game.Tap(game.Named(DeleteAcc.RecoverName));
            game.Wait(Pause);
        }
        game.Wait(Pause);
    }

    public void CloseEverything()
    {
        // A forged step starts the tutorial, which holds the controls until the server leads it on; a new login
        // would end it as this does.
        if (Tutorial.IsRunning)
            Tutorial.ResetOnReconnect();
        for (var taps = 0; Controls.Place is not ("City" or "Map") || IsCovered(); taps++)
        {
            if (taps == MostTaps)
                throw game.Failure($"{Controls.Place} cannot be closed.{WhatCovers()}");
            referee.Note($"close {Controls.Place}");
            var buttons = game.AllShown<MvButton>().Where(IsWayOut).Reverse();
            if (buttons.Select(controls.OpenPointOn).FirstOrDefault(point => point is not null) is { } close)
                game.Tap(close);
            else if (taps % 4 == 3 && controls.Choose<IClickHandler>() is var (_, anyButton))
                game.Tap(anyButton);
            else
                PressBeside();
            game.Wait(Pause);
        }
    }

    /// <summary>
    /// A close button, or the one way out of a screen that has none: accepting the terms, the rescue, or confirming
    /// what a crate gave, which "Open Another" would only follow with the next crate.
    /// </summary>
    static bool IsWayOut(MvButton button) => button.Name is "btnClose" or Words.Close or "btnDone"
        || (Window.IsActive<PrivacyAsk>(out var terms) && button == terms.btnAccept)
        || (Window.IsActive<DeleteAcc>(out var deletion) && deletion.IsRescue && button.Name == DeleteAcc.RecoverName);

    static string Splash() => GameManager.IsLoaded
        ? $"The splash is {(GameManager.Instance.splash.Visible ? "up" : "lifted")}."
        : "The game is not loaded.";

    static object Describe(StateObject link) =>
        new { link.myName, link.isLogin, link.IsReconnect, link.lastSendTime, link.lastConnectTime, link.Traffic };

    static bool MakeMineCheap(World world)
    {
        world.Find(Mine)?.Level = 1;
        world.Find(BuildingTypes.headquarter)?.Level = Math.Max(2, world.LevelOf(BuildingTypes.headquarter));
        foreach (var resource in (Resource[])[Resource.iron, Resource.gold, Resource.oil])
            world.Stock[(int)resource] += 10_000;
        return true;
    }

    /// <summary>What has no close button goes at a press beside it. A drag makes sure that nothing new is opened.</summary>
    void PressBeside() => game.Drag(referee.Random.PointIn(Screen.Bounds), new(40, 0), seconds: 0.05);

    /// <summary>
    /// Presses a button of the ring where a player sees it: an open strip of the HUD may lie over its caption and
    /// leave the rest of the button free.
    /// </summary>
    void TapRingButton(string caption)
    {
        var label = game.FindAll(caption).First(label => label.IsWithin(Game.CityView.ring));
        if (controls.OpenPointOn(label) is null && label.Parent is { } button && controls.OpenPointOn(button) is { } point)
            game.Tap(point);
        else
            game.Tap(label);
    }

    /// <summary>The mine's ring is open with its upgrade; a quest's line that reads so elsewhere does not count.</summary>
    bool OffersUpgrade() => Slot.lastSlot == Building.FixedPlace(Mine)
        && game.FindAll("Upgrade").Any(label => label.IsWithin(Game.CityView.ring));

    /// <summary>Why the button between city and map cannot be pressed, if it cannot.</summary>
    string WhatCovers() => UIManager.Instance.btnMap.btnRadar switch
    {
        { IsShown: false } => " The button to the map is hidden.",
        var button when game.Stage.Input.HitTest(button.ScreenBounds.Center) is { } hit && !hit.IsWithin(button) =>
            $" A press on the button to the map reaches {hit}.",
        _ => "",
    };

    /// <summary>Whether something, such as a side panel, lies over the button between city and map.</summary>
    bool IsCovered() => UIManager.Instance.btnMap.btnRadar is var button
        && (!button.IsShown || controls.OpenPointOn(button) is null);
}
