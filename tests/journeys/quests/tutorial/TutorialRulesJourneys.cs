/*
 * Plays a new player's game against its sandbox and checks what stays out of reach while the
 * tutorial leads, and what becomes of the step after a lost link, a restart or a minimised window.
 * A journey usually calls Begin, which moves the sandbox to a step and waits for the client to
 * show it, then acts through taps or ButtonManager commands. Refused input leaves nothing to wait
 * for, so such checks let time pass and compare the count of sent messages with one taken before.
 * The client's state is held in statics such as Tutorial.currentStep, Coming.tutorial and
 * Window.lastOpen, which a new login changes, so they are read again after it.
 */
using Protocols;
using Tarvold.Sandbox;
using static I.BattleValue.GroupStatus;
using static I.BuildingTypes;
using static I.SoldierTypes;

namespace Tarvold.Journeys;

/// <summary>What the game leaves alone while a new player is led, and how the lead outlasts a new login.</summary>
public sealed class TutorialRulesJourneys
{
    /// <summary>
    /// Looks the tutorial up at each use, so after a new login it gives the new object. A journey
    /// that needs the earlier one must keep it in a local first.
    /// </summary>
    static Tutorial Running => Coming.tutorial ?? throw new InvalidOperationException("No tutorial runs.");

    static CityView City => GameManager.Instance.city;

    /// <summary>Puts the new player at a step, as if the ones before had been played, and waits for it.</summary>
    static void Begin(Game game, int step)
    {
        // A fresh city comes to ChooseCharacter by itself, so the sandbox is moved for later steps
        // alone.
        if (step != TutorialSteps.ChooseCharacter)
            game.Sandbox.With<Tutoring>(tutorial => tutorial.SkipTo(step));
        // The step number is static and may match before the tutorial is on show, so both are
        // awaited.
        game.WaitUntil(() => Tutorial.currentStep == step && Coming.tutorial is { IsShown: true });
        game.Wait(seconds: 1);
    }

    /// <summary>Step 4: the mine from the hand, and its first Build, which starts the run.</summary>
    static void StartMineRun(Game game)
    {
        // Relies on the camera having brought the mine's plot to the middle of the screen, which
        // is why Begin must have run for this step.
        game.Tap(Screen.Center);
        game.WaitUntil(Window.IsActive<Upgrade>);
        game.Tap("Build");
        // Stops with the run on show but not started; the caller taps "Start".
        game.WaitUntil(() => GameManager.Instance.runner.IsShown);
    }

    /// <summary>
    /// Wins the mine's run, lets the sandbox stall on the resulting Build message, and then tries
    /// five kinds of input against the block. None may send a message or change the city's scale.
    /// </summary>
    [Fact]
    public void While_the_server_is_awaited_the_block_takes_every_tap_and_nothing_zooms() =>
        Game.Play(StartingCity.New, game =>
        {
            Begin(game, TutorialSteps.BuildIronMine);
            StartMineRun(game);
            game.Tap("Start");
            game.SkipToArena(crowd: 120);
            game.WaitUntil(() => Game.Runner.success.Visible);

            // The server takes its time with the building, which a tap must not ask for once more.
            game.Sandbox.Game.Stalls = true;
            // This is the Build of the won run. The earlier one in the upgrade window started the
            // run and sent nothing.
            game.Tap("Build");
            game.AssertSent("""2001~>{"p":18,"t":918,"d":0,"i":0}<~""");
            // The runner and the window must be gone first, or the attempts below would land on
            // them and prove nothing about the block.
            game.WaitUntil(() => !GameManager.Instance.runner.IsShown && !Window.IsActive<Upgrade>());
            Assert.True(Running.block.IsShown);
            // Taken after the Build message has gone out, so that the count covers the attempts
            // alone.
            var (zoom, sent) = (City.handler.locScale, game.Sent().Count);
            foreach (var attempt in (Action[])
                [
                    () => game.Tap(Screen.Center),
                    () => game.Tap(game.Named("btnShop").ScreenPosition),
                    () => game.Tap(game.Named("LeftIco").ScreenBounds.Center),
                    () => game.Wheel(Screen.Center, 2),
                    () => game.Pinch(Screen.Center, 1.5),
                ])
            {
                // The half second gives a late message or a gliding zoom time to show itself
                // before the comparison.
                attempt();
                game.Wait(seconds: 0.5);
                Assert.Equal((sent, zoom), (game.Sent().Count, City.handler.locScale));
            }
            // A tap on the middle is what opens this window in StartMineRun, so its absence shows
            // that the block took the tap.
            Assert.False(Window.IsActive<Upgrade>());
        });

    /// <summary>
    /// Loses the link twice: once while the hand shows the plot, and once with a run on show. Both
    /// times the new login must bring the step back from its start, with the count of presses at
    /// zero.
    /// </summary>
    [Fact]
    public void A_lost_link_hides_the_tutorial_and_the_hand_and_the_next_login_begins_the_step_and_its_presses_anew() =>
        Game.Play(StartingCity.New, game =>
        {
            Begin(game, TutorialSteps.BuildIronMine);
            // Kept because Running would give the new login's tutorial later on.
            var first = Running;
            Assert.True(HandAnim.Instance.IsShown);
            LoseAndReturn(game, whileLost: () =>
            {
                Assert.False(first.IsShown || first.top.IsShown);
                Assert.False(HandAnim.Instance.IsShown);
            });
            Assert.NotSame(first, Running);
            Assert.Equal(TutorialSteps.BuildIronMine, Tutorial.currentStep);
            Assert.True(Running.isTalking);
            // The hand comes back while the message may still be typing, so the tap on the plot
            // waits for both.
            game.WaitUntil(() => HandAnim.Instance.IsShown && !Running.isTalking);

            // A run that the lost link broke off counts for nothing, even when it is won: the next press runs again.
            StartMineRun(game);
            Assert.Equal(1, Upgrade.selectStick);
            LoseAndReturn(game);
            Assert.Equal(0, Upgrade.selectStick);
            // The runner is still on show after the login, so the broken-off run can be started
            // and won.
            game.Tap("Start");
            game.SkipToArena(crowd: 120);
            game.WaitUntil(() => Game.Runner.success.Visible);
            game.Tap("Build");
            game.WaitUntil(() => !GameManager.Instance.runner.IsShown);
            StartMineRun(game);
            // The count was 0 after the login. Had the won run's Build counted, this press would
            // make it 2; 1 shows that it did not, and the empty list below that it sent nothing
            // either.
            Assert.Equal(1, Upgrade.selectStick);
            Assert.Empty(game.Sent(MessageCode.Build));
        });

    /// <summary>
    /// A step message of "no step" or of a step beyond the tutorial once made an empty tutorial that hid the controls
    /// behind its tap areas until the next login.
    /// </summary>
    [Theory]
    [InlineData(StartingCity.New, Tutorial.NoStep)]
    [InlineData(StartingCity.New, 99)]
    [InlineData(StartingCity.Developed, Tutorial.NoStep)]
    [InlineData(StartingCity.Developed, 0)]
    [InlineData(StartingCity.Developed, TutorialSteps.Last + 1)]
    [InlineData(StartingCity.Developed, int.MinValue)]
    [InlineData(StartingCity.Developed, int.MaxValue)]
    public void A_step_message_of_no_step_ends_the_lead_and_gives_the_controls_back(StartingCity city, int step) =>
        Game.Play(city, game =>
        {
            // The developed city gets the message without a step having been begun here, so both
            // the ending of a lead and a message out of the blue are covered.
            if (city == StartingCity.New)
                Begin(game, TutorialSteps.BuildIronMine);
            game.Push(new _Tutorial { s = step });
            game.Wait(seconds: 1);
            Assert.False(Tutorial.IsRunning);
            Assert.Null(Coming.tutorial);
            Assert.False(HandAnim.Instance.IsShown);
            Assert.True(UIManager.Instance.hud.tutObj.IsShown);
            Assert.True(GameManager.Instance.quests.IsShown);
            // Flags alone would not show that the tap areas are gone; a tap that reaches the radar
            // button and opens the map does.
            game.Tap(UIManager.Instance.btnMap.btnRadar.ScreenPosition);
            game.WaitUntil(() => Tarvold.Client.Map.IsOpen);
        });

    /// <summary>
    /// Calls three menu commands that must open and send nothing, then finishes the mine's time
    /// with diamonds and expects the run to start without the confirming popup.
    /// </summary>
    [Fact]
    public void The_shop_the_billboard_and_a_healing_hospital_stay_shut_and_diamonds_are_spent_without_asking() =>
        Game.Play(StartingCity.New, game =>
        {
            game.Sandbox.With(world =>
            {
                world.Buildings.Add(new Building { Type = hospital, Place = 7, Level = 1 });
                return world.Buildings.Count;
            });
            Begin(game, TutorialSteps.BuildIronMine);
            // With 120 seconds left the hospital's time outlasts the checks below, so its command
            // meets a hospital that is busy throughout.
            game.Sandbox.With<Armies>(armies =>
                armies.SendAtHome(9, iylesiyor, Units.Of((infantry, 5)), secondsLeft: 120, seconds: 200));
            game.WaitUntil(() => game.Building(hospital).timeData.HasTimeLeft);

            var sent = game.Sent().Count;
            // The commands are called directly, past the tap areas, so it is the commands
            // themselves that have to refuse.
            foreach (var command in (Action[])
                [ButtonManager.Instance.DIAMenu, ButtonManager.Instance.BillBoard, ButtonManager.Instance.Hospital])
            {
                command();
                game.Wait(seconds: 0.5);
                Assert.Equal((sent, null), (game.Sent().Count, Window.lastOpen));
            }
            // Hospital is the last of the three commands, and the hospital's slot is the selected
            // one although no window opened.
            Assert.Equal(Slot.Of(hospital)!.slotNo, Slot.lastSlot);

            game.Tap(Screen.Center);
            game.WaitUntil(Window.IsActive<Upgrade>);
            game.Tap(game.Named("btnShop"));
            game.Tap(Lang.Get(Words.FinishNow));
            game.WaitUntil(() => GameManager.Instance.runner.IsShown);
            // The setting still asks for confirmation, so the missing popup cannot be put down to
            // the player having turned it off.
            Assert.True(SettingsValues.AskDia);
            Assert.False(PopupPrefab.IsActive(PopupNames.AcceptDia));
            Assert.Empty(game.Sent(MessageCode.DIAMenu));
        });

    /// <summary>
    /// Each row gives a way to open a window, the window's type, and whether its close button must
    /// work during the tutorial.
    /// </summary>
    [Fact]
    public void Only_the_windows_that_the_tutorial_opens_beside_its_steps_close_by_their_button() =>
        Game.Play(StartingCity.New, game =>
        {
            Begin(game, TutorialSteps.BuildIronMine);
            // The round before ends with CloseAll, so the no-alliance window usually has to be
            // opened again before its button can be tapped.
            void FromNoAlliance(string button)
            {
                if (!Window.IsActive<NotFoundAlly>())
                    ButtonManager.Instance.MenuAlly();
                game.Tap(game.Named(button));
            }

            foreach (var (open, kind, closes) in ((Action, Type, bool)[])
                [
                    (ButtonManager.Instance.Menu, typeof(Client.Menu), false),
                    (ButtonManager.Instance.MenuAlly, typeof(NotFoundAlly), true),
                    (() => FromNoAlliance("btnCreate"), typeof(MakeAlly), true),
                    (() => FromNoAlliance("btnJoin"), typeof(SearchAlly), true),
                    (() => game.Tap(Screen.Center), typeof(Upgrade), false),
                ])
            {
                open();
                game.WaitUntil(() => Window.lastOpen?.GetType() == kind && Window.lastOpen.IsShown);
                // Held in a local, since lastOpen may name something else once the close button
                // has been tapped.
                var window = Window.lastOpen!;
                game.Wait(seconds: 0.5);
                game.TapClose();
                game.Wait(seconds: 0.5);
                // The two flags must differ: a window that closes gives false and true, one that
                // stays gives true and false. Equal flags fail, and the text tells which way.
                Assert.True(window.IsShown != closes, $"{kind.Name} {(closes ? "stayed open" : "closed")}.");
                // Clears away the windows that refused their button, so that the next row starts
                // from none.
                Window.CloseAll();
            }
        });

    /// <summary>
    /// Counts the fingers taken before the photo editor opens, while it is open, and after leaving
    /// it by either button: 1, 2 and 1 again.
    /// </summary>
    [Fact]
    public void A_second_finger_counts_only_while_the_photo_editor_is_open() => Game.Play(StartingCity.New, game =>
    {
        game.WaitUntil(() => Window.IsActive<OvalOffice>() && Coming.tutorial is not null);
        // The gallery is pointed at the game's own folder, where this picture is the one to be
        // tapped by its file name.
        var path = Path.Combine(game.Folder, "portrait.png");
        // Both are disposed when the statement ends, so the file is written out and closed before
        // the gallery reads it.
        using (var bitmap = new SkiaSharp.SKBitmap(600, 600))
        using (var file = File.Create(path))
            bitmap.Encode(file, SkiaSharp.SKEncodedImageFormat.Png, 100);
        PhotoFiles.folder = game.Folder;
        foreach (var (panel, choice) in ((string, string)[])[("btnVice", "Counsellor1"), ("btnPet", "Pet3")])
        {
            game.Tap(game.Named(panel));
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SelectViceAndPet));
            game.Tap(game.Named(choice));
            game.Tap(game.Named("btnAccept"));
            game.WaitUntil(() => !PopupPrefab.IsActive(PopupNames.SelectViceAndPet));
        }

        Assert.Equal(1, Fingers(game));
        foreach (var leave in (string[])["btnClose", "btnAccept"])
        {
            game.Tap(game.Named("avIco"));
            game.WaitUntil(() => Window.IsActive<Nickname>());
            game.Tap(game.Named("btnGallery"));
            game.Tap(game.Named("portrait.png"));
            game.WaitUntil(() => Window.IsActive<PhotoEditor>());
            Assert.Equal(2, Fingers(game));
            // Other windows have buttons of the same names, so the search is kept within the
            // editor.
            game.Tap(game.Named(leave), within: nameof(PhotoEditor));
            game.WaitUntil(() => !Window.IsActive<PhotoEditor>());
            // The button's name is compared along with the count so that a failure tells which way
            // out was taken.
            Assert.Equal((leave, 1), (leave, Fingers(game)));
            // The name window may still be open after leaving the editor, and has to go before the
            // next round can start from the office.
            if (Window.IsActive<Nickname>())
                game.TapClose();
            game.WaitUntil(() => Window.IsActive<OvalOffice>());
        }
    });

    /// <summary>Puts two fingers on the screen, and tells how many of them the game took.</summary>
    static int Fingers(Game game)
    {
        var input = Stage.Current.Input;
        var (one, two) = (new Vec2(300, 300), new Vec2(500, 300));
        input.PointerDown(1, one);
        input.PointerDown(2, two);
        // The touches are read after a frame, once the game has had its chance to drop the second
        // finger.
        game.Step();
        var taken = input.Touches.Count;
        // The fingers are cancelled, not lifted, so that they do not end as taps on what lies
        // beneath. The frame after it clears them for the next call.
        input.PointerCancel(2);
        input.PointerCancel(1);
        game.Step();
        return taken;
    }

    /// <summary>
    /// Checks first that the wheel leaves the map's scale alone, then that a shut TapGate keeps
    /// taps from the chat strip and the quests button.
    /// </summary>
    [Fact]
    public void The_map_keeps_its_zoom_and_buttons_and_the_chat_strip_take_no_taps_while_the_tutorial_blocks_them() =>
        Game.Play(StartingCity.New, game =>
        {
            Begin(game, step: 22);

            // The talker's tap areas give way as they do to the upgrade window, so that the map and the controls can
            // be reached.
            Running.ShowTalker(false);
            var map = Client.Map.Instance.mapHandler;
            var zoom = map.locScale;
            game.Wheel(Screen.Center, -3);
            Assert.Equal(zoom, map.locScale);

            var (chat, strip) = (GameManager.Instance.chatPanel, GameManager.Instance.chatPanel.miniChat);
            var sent = game.Sent().Count;
            TapGate.Shut();
            foreach (var control in (Node[])[strip, game.Named(Words.Quests)])
            {
                game.Tap(control);
                game.Wait(seconds: 0.5);
                Assert.False(chat.IsShown, control.Name);
                Assert.Equal(sent, game.Sent().Count);
            }
            // The same tap on the same strip now opens the chat, which shows that the gate held it
            // back before and not a missed target.
            TapGate.Open();
            game.Tap(strip);
            game.WaitUntil(() => chat.IsShown);
        });

    /// <summary>
    /// Two games share one folder: the first leaves the player at step 13, and the second, given no
    /// city, goes on from what was saved.
    /// </summary>
    [Fact]
    public void A_restart_in_the_droids_message_resumes_at_the_step_and_reports_none_before_it()
    {
        using var folder = new TemporaryFolder();
        Game.Play(new GameStart(StartingCity.New) { Folder = folder.Path }, game =>
        {
            game.Sandbox.With<Tutoring>(tutorial => tutorial.SkipTo(13));
            game.WaitUntil(() => Tutorial.currentStep == 13);
        });

        // Left unstarted so that the launch happens inside the body, where the time from entering
        // the step can be measured.
        Game.Play(new GameStart { Folder = folder.Path, Unstarted = true }, game =>
        {
            game.Launch();
            game.WaitForRealWork(() => Tutorial.currentStep == 13);
            var entered = Clock.Seconds;
            game.WaitUntil(() => game.Sent(MessageCode.TutorialStep).Count > 0, seconds: 5);
            Assert.Equal(["""2029~>{"c":13}<~"""], game.Sent(MessageCode.TutorialStep));
            // The report is due 3.15 seconds after the step is entered. With 0.02 allowed below
            // and three sixtieths above, 3.13 to 3.20 passes.
            Assert.InRange(Clock.Seconds - entered, 3.15 - 0.02, 3.15 + 3.0 / 60);
            Assert.True(Running.rebelScene.IsShown);
            game.WaitUntil(() => Tutorial.currentStep == TutorialSteps.BuildDropZone, seconds: 5);
            Assert.DoesNotContain("""2029~>{"c":12}<~""", game.Sent(MessageCode.TutorialStep));
        });
    }

    /// <summary>
    /// Returns from the background three times: with the report unanswered, with the server
    /// answering again, and after the step has moved on. The first two send the report once more,
    /// the third adds nothing.
    /// </summary>
    [Fact]
    public void Back_from_the_background_the_last_part_of_the_message_is_reported_again_and_no_other_step_is() =>
        Game.Play(StartingCity.New, game =>
        {
            const string report = """2029~>{"c":15}<~""";
            game.Sandbox.With<Tutoring>(tutorial => tutorial.SkipTo(TutorialSteps.CutSceneEnd));
            // Without an answer the client stays at this step, so the first return finds the
            // report still open.
            game.Sandbox.Game.Stalls = true;
            game.WaitUntil(() => game.Sent(MessageCode.TutorialStep).Count == 1);
            game.Wait(seconds: 1);
            BackFromTheBackground(game);
            Assert.Equal([report, report], game.Sent(MessageCode.TutorialStep));

            game.Sandbox.Game.Stalls = false;
            game.Wait(seconds: 1);
            BackFromTheBackground(game);
            game.WaitUntil(() => Tutorial.currentStep == TutorialSteps.BuildDropZone);
            game.Wait(seconds: 1);
            BackFromTheBackground(game);
            Assert.Equal([report, report, report], game.Sent(MessageCode.TutorialStep));
        });

    static void BackFromTheBackground(Game game)
    {
        game.Desktop.Minimise(true);
        game.Wait(seconds: 0.5);
        game.Desktop.Minimise(false);
        // Two frames let the game notice its return, since callers may read the sent messages
        // straight after.
        game.Step(2);
    }

    /// <summary>
    /// Cuts the link in the gap where the sandbox is already at step 6 but the client, still flying
    /// the iron, shows the collecting step.
    /// </summary>
    [Fact]
    public void A_link_lost_while_the_collection_flies_keeps_the_next_step_and_its_hand_away() =>
        Game.Play(StartingCity.New, game =>
        {
            Begin(game, TutorialSteps.CollectIron);
            game.Tap(Screen.Center);
            game.WaitUntil(() => game.Sandbox.With<Tutoring, bool>(tutorial => tutorial.State.Step == 6));
            game.Step(2);
            game.AllowSocketErrors();
            // Refusing comes before the drop, or the client could connect again before its popup
            // shows.
            game.Sandbox.Game.Refuse();
            game.Sandbox.Game.Drop();
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.ConnectionLost));
            // Waits half a second past the moment when the next step would have come on show with
            // the link intact.
            game.Wait(Tutorial.Step6Delay + 0.5);
            Assert.Equal(TutorialSteps.CollectIron, Tutorial.currentStep);
            Assert.False(HandAnim.Instance.IsShown);

            game.Sandbox.Game.Accept();
            game.WaitUntil(() => Coming.tutorial is { IsShown: true } && PopupPrefab.Top is null);
            // The sandbox had moved on before the cut, so the new login brings the next step and
            // the iron is not collected twice.
            Assert.Equal(TutorialSteps.BuildOilWell, Tutorial.currentStep);
        });

    /// <summary>Loses the game link until its popup shows, and waits for the step that the new login brings.</summary>
    static void LoseAndReturn(Game game, Action? whileLost = null)
    {
        // Counted beforehand, as the first login is already among the sent messages.
        var logins = game.Sent(MessageCode.GameLogin).Count;
        game.Sandbox.Game.Refuse();
        game.Lose(ServerNames.Game);
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.ConnectionLost));
        // Runs while the server still refuses, so no new login can change what the caller checks.
        whileLost?.Invoke();
        game.Sandbox.Game.Accept();
        game.WaitUntil(() => game.Sent(MessageCode.GameLogin).Count > logins);
        // The popup must be gone as well, or the caller's next tap could land on it.
        game.WaitUntil(() => Coming.tutorial is { IsShown: true } && PopupPrefab.Top is null);
    }
}
