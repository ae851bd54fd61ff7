/*
 * Follows an alliance from its founding to its management and settings. OpenFounding serves a
 * player without an alliance and OpenManage one who has it; both tap their way in and return the
 * window for direct checks. Choose sets the emblem by index, through OnSlider for the two colours.
 * The founding tests check the frame sent and the emblem that results, and the settings tests
 * compare what a field shows with what is sent, since saving filters the texts that were edited.
 */
using Protocols;
using Tarvold.Art;

namespace Tarvold.Journeys;

public sealed class AllianceFoundingJourneys
{
    /// <summary>
    /// The item id of the charter in the stock, which a founding needs.
    /// </summary>
    const int Charter = 53;
    /// <summary>
    /// The width of a slider's handle; OnSlider keeps half of it free at each end of the track.
    /// </summary>
    const double SliderHandle = 56;

    [Fact]
    public void Empty_fields_turn_orange_and_the_emblem_follows_every_choice() => Game.Play(game =>
    {
        var make = OpenFounding(game);
        game.Tap(make.btnCreate);
        Assert.Equal((Theme.Orange, Theme.Orange), (make.txtAllyName.Placeholder.Color, make.txtAllyTag.Placeholder.Color));
        game.Fill(make.txtAllyName, "Iron Wolves");
        game.Tap(make.btnCreate);
        // With the name filled in, the empty tag alone must still hold the founding back.
        Assert.Equal(Theme.Orange, make.txtAllyTag.Placeholder.Color);
        Assert.Empty(game.Sent(MessageCode.AllCreate));

        game.Tap(make.btnBrowse);
        game.AssertShows(Lang.Get(Words.EmblemSign));
        Choose(game, make, pattern: 3, sign: 5, patternColor: 7, signColor: 2);
        Assert.Equal(EmblemArt.Patterns[3], make.pattern.Flag.spPattern);
        Assert.Equal(EmblemArt.Logos[5], make.pattern.Flag.spTerritory);
        Assert.Equal(EmblemArt.PatternColors[7], make.pattern.Flag.clrPattern);
        Assert.Equal(EmblemArt.LogoColors[2], make.pattern.Flag.clrTerritory);
        Assert.All(make.buildColors, picture => Assert.Equal(EmblemArt.PatternColors[7], picture.Owner));
        // The marker of the choice is moved into the chosen tile, so its parent tells which one is
        // selected.
        Assert.Same(make.patternList.Children[3], make.PSelect.Parent);

        var before = make.pattern.Flag;
        var rolls = 0;
        // A roll may land on the emblem already shown, so up to five taps are allowed before the
        // check below fails.
        while (make.pattern.Flag == before && rolls++ < 5)
        {
            game.Tap(make.btnRandom);
            game.Step(10);
            // Ten steps after the tap the dice is still turning; the wait that follows lets it
            // come to rest before another roll.
            Assert.NotEqual(0, game.AllShown<Image>().Single(image => image.Sprite == FoundingArt.Dice).Rotation);
            game.Wait(1);
        }
        Assert.NotEqual(before, make.pattern.Flag);
        Assert.Same(make.patternList.Children[make.pattern_Index], make.PSelect.Parent);

        // The close button leaves the emblem for the name first, and only then closes the window.
        game.TapClose();
        Assert.True(make.make.IsShown && make.IsShown);

        game.Tap(game.Named("btnLanguage"));
        game.Tap("Deutsch");
        game.Tap(game.Named("btnAccept"));
        game.Step();
        game.AssertShows("Deutsch");
        Assert.Equal(Languages.de, make.selectedLang);

        // In the tutorial's step of the alliance, leaving the founding hands the step back to the page below.
        game.LeadTutorialAt(TutorialSteps.JoinAlliance);
        game.TapHand();
        game.WaitUntil(() => Window.IsActive<NotFoundAlly>());
        game.Tap(game.Named("btnCreate"));
        game.WaitUntil(() => Window.IsActive<MakeAlly>());
        game.TapClose();
        Assert.True(Window.IsActive<NotFoundAlly>());
        Assert.True(NotFoundAlly.ctrlTut);
    });

    [Fact]
    public void A_charter_bought_on_the_way_sends_the_founding_and_the_hud_takes_the_emblem() => Game.Play(game =>
    {
        // The founding takes the way through the purchase only if there is no charter to begin
        // with.
        Assert.Equal(0, game.Stock(Charter));
        var make = OpenFounding(game);
        game.Fill(make.txtAllyName, "Iron Wolves");
        game.Fill(make.txtAllyTag, "IWF");
        game.Tap(make.btnBrowse);
        Choose(game, make, pattern: 3, sign: 5, patternColor: 7, signColor: 2);
        game.Tap(make.btnAccept);
        // The emblem travels as b, c, p and r: pattern 3, its colour 7, the sign's colour 2 and
        // sign 5. The player's record later holds the same four in that order, as 3|7|2|5.
        const string founding = """4202~>{"n":"Iron Wolves","t":"IWF","a":1,"l":1,"b":3,"c":7,"p":2,"r":5}<~""";

        game.Tap(make.btnCreate);
        game.AssertSent(founding);
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.ObjNotFound));
        Assert.True(make.IsShown);
        game.Tap(game.Named(Words.Buy));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.AcceptDia));
        game.Tap(game.Named(Words.Confirm));
        // The second founding follows from the purchase, without another tap on Create, and must
        // equal the first.
        game.WaitUntil(() => game.Sent(MessageCode.AllCreate).Count == 2);
        Assert.Equal(founding, game.Sent(MessageCode.AllCreate)[^1]);
        game.WaitUntil(() => User.me.HasAlliance && Window.IsActive<MenuAlly>());
        Assert.False(make.IsShown);
        Assert.Equal("3|7|2|5", User.me.uf!.f);
        // Every window has to go before the HUD is checked, so that the one emblem left on show is
        // the HUD's.
        while (Window.lastOpen is { Visible: true })
        {
            game.TapClose();
            game.Step();
        }
        var flag = game.AllShown<PatternP>().Single().Flag;
        Assert.Equal((EmblemArt.Patterns[3], EmblemArt.Logos[5]), (flag.spPattern, flag.spTerritory));
    });

    [Fact]
    public void An_update_of_the_charter_sends_nothing_without_one_or_while_the_window_is_closed() => Game.Play(game =>
    {
        var make = OpenFounding(game);
        game.Fill(make.txtAllyName, "Iron Wolves");
        game.Fill(make.txtAllyTag, "IWF");
        // Both fields are filled, so an empty one cannot be what stops the sending. First the
        // window is open but the count is 0, then the count is 1 but the window is closed.
        make.UpdateCount(0);
        game.TapClose();
        make.UpdateCount(1);
        game.Wait(0.5);
        Assert.Empty(game.Sent(MessageCode.AllCreate));
    });

    [Fact]
    public void The_management_popup_leads_to_each_list_the_settings_and_out() => Game.Play(StartingCity.Developed, game =>
    {
        OpenManage(game);
        (string Button, short Code, string Frame)[] ways =
        [
            ("btnApplications", MessageCode.AllFunctions, """2014~>{"t":1,"a":7}<~"""),
            ("btnInvites", MessageCode.AllInvite, """2065~>{"n":""}<~"""),
            ("btnSettings", MessageCode.AllManage, "2019~>{}<~"),
        ];
        foreach (var (button, code, frame) in ways)
        {
            game.Wait(0.5);
            // The same code may have been sent before, so the wait is for one more than the count
            // taken ahead of the tap, and the last frame is compared.
            var before = game.Sent(code).Count;
            game.Tap(game.Named(button));
            game.WaitUntil(() => game.Sent(code).Count == before + 1);
            Assert.Equal(frame, game.Sent(code)[^1]);
            game.Wait(0.5);
            // Closes what the button opened until the management popup is on top again. When that
            // popup has gone as well, it is opened anew for the next button.
            while (PopupPrefab.Top is { } top && top != PopupNames.ManageAlly)
            {
                game.TapClose();
                game.Step();
            }
            if (PopupPrefab.Top is null)
                OpenManage(game);
        }

        game.Tap(game.Named("btnLeave"));
        game.AssertShows(Lang.Get(Words.ConfirmLeaveAlliance));
        // The question takes the place of the management popup, and only Yes sends the leaving.
        Assert.False(PopupPrefab.IsActive(PopupNames.ManageAlly));
        game.Tap("Yes");
        game.AssertSent("2013~>{}<~");
    });

    [Fact]
    public void Settings_show_the_record_and_send_what_the_filter_keeps() => Game.Play(StartingCity.Developed, game =>
    {
        var menu = OpenManage(game);
        game.Tap(game.Named("btnSettings"));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.SettingsAlly));
        var settings = game.Shown<SettingsAlly>();
        // The titles are listed from the highest rank, 5, down to 1.
        Assert.Equal(["Title 5", "Title 4", "Title 3", "Title 2", "Title 1"], settings.lblRanks.Select(label => label.Text).ToArray());
        Assert.Equal(("NWD", "Northwind"), (settings.txtTag.Text, settings.txtAllName.Text));

        game.Fill(settings.inpGeneral, "Hello, world!");
        game.Press(Key.Enter);
        game.Type("We fight.");
        // The count includes punctuation and the line break: 13 for the first line, 1 for the
        // break and 9 for the second make 23.
        Assert.Equal("23/280", settings.txtGeneralCount.Text);
        game.Fill(settings.inpRanks[0], "Supremecommanderxyz");
        game.Tap(game.Named("btnSave"));
        game.WaitUntil(() => game.Sent(MessageCode.AllSet).Count == 1);
        var sent = game.Sent(MessageCode.AllSet)[0];
        // The comma, the exclamation mark, the full stop and the line break are dropped on
        // sending, so the two lines run together. The field itself keeps them.
        Assert.Contains("\"t\":\"Hello worldWe fight\"", sent);
        // The title typed has 19 letters and goes out as its first 15.
        Assert.Contains("\"g\":[\"Supremecommande\"", sent);
        Assert.Equal("Hello, world!\nWe fight.", settings.inpGeneral.Text);
        // The settings and then the management popup are closed, which brings back the same menu
        // with the text as it was sent.
        game.TapClose();
        game.Step();
        game.TapClose();
        game.Step();
        game.AssertShows("Hello worldWe fight");
        Assert.Same(menu, Window.lastOpen);
    });

    /// <summary>Saving once stripped the punctuation of the texts that the player had not touched.</summary>
    [Fact]
    public void Settings_send_the_texts_left_untouched_as_they_came() => Game.Play(StartingCity.Developed, game =>
    {
        OpenManage(game);
        game.Push(new _AllManage { t = "Meet at central. Donad", s = "central. Donad", o = ["Chief!", "Aide, first"] });
        var settings = game.Shown<SettingsAlly>();
        game.Fill(settings.inpRanks[0], "Boss!");
        game.Tap(game.Named("btnSave"));
        game.WaitUntil(() => game.Sent(MessageCode.AllSet).Count == 1);
        // The last two characters are the frame's end mark and are cut off before parsing.
        var sent = Wire.Read<AllSet>(Frame.Parse(Assert.Single(game.Sent(MessageCode.AllSet))[..^2])!.Value.Json);
        Assert.Equal(("Meet at central. Donad", "central. Donad"), (sent.t, sent.s));
        // The edited title loses its exclamation mark, while the untouched one keeps its comma.
        // The record named two ranks, and the rest go out as empty texts to make five.
        Assert.Equal(["Boss", "Aide, first", "", "", ""], sent.g);
    });

    [Fact]
    public void Opening_the_settings_shows_their_texts_on_the_menu_and_forgets_the_translations() => Game.Play(
        StartingCity.Developed, game =>
        {
            game.Push(new _All { a = 7, n = "Grey  Wolf Pack", t = "GWP", g = "Old text", m = I.Boolean.True });
            var menu = game.Shown<MenuAlly>();
            // Puts a translation in first, so that the empty store at the end shows that it was
            // cleared and not that it never held one.
            Coming.AllTranslates[Coming.TranslationKey(7, isSecret: false)] = "Old text in English";
            (I.Boolean Open, string Choice)[] records = [(I.Boolean.True, "Open to Everyone"), (I.Boolean.False, "Application Needed")];
            foreach (var (open, choice) in records)
            {
                // Both values of a are tried in turn on the same settings. Six titles are sent,
                // and the fifth field must still read the fifth of them.
                game.Push(new _AllManage { t = "New text", s = "Secret", o = ["Chief", "Aide", "Elite", "Guard", "Rookie", "Extra"], a = open });
                var settings = game.Shown<SettingsAlly>();
                Assert.Equal(open == I.Boolean.True, settings.allowAlly);
                game.AssertShows(choice, within: null);
                Assert.Equal("Grey  Wolf Pack", settings.txtAllName.Text);
                Assert.Equal("Rookie", settings.inpRanks[4].Text);
            }

            // A shorter record must not leave Aide from the one before in the second field. It
            // brings no secret text either, so the menu's is emptied.
            game.Push(new _AllManage { t = "Newest", o = ["Chief"] });
            Assert.Equal("", game.Shown<SettingsAlly>().inpRanks[1].Text);
            game.TapClose();
            Assert.Empty(Coming.AllTranslates);
            game.AssertShows("Newest");
            Assert.Equal("", menu.txtSecret);
        });

    static MakeAlly OpenFounding(Game game)
    {
        game.Tap(game.Named(Words.Alliance));
        game.WaitUntil(() => Window.IsActive<NotFoundAlly>());
        game.Tap(game.Named("btnCreate"));
        game.WaitUntil(() => Window.IsActive<MakeAlly>());
        return game.Shown<MakeAlly>();
    }

    /// <summary>
    /// May be called with the menu already open, as the loop over the buttons does, and then goes
    /// straight to the popup.
    /// </summary>
    static MenuAlly OpenManage(Game game)
    {
        if (!Window.IsActive<MenuAlly>())
        {
            game.Tap(game.Named(Words.Alliance));
            game.WaitUntil(() => Window.IsActive<MenuAlly>());
        }
        game.Wait(0.5);
        game.Tap(game.Named("btnManage"));
        game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.ManageAlly));
        return Window.GetWin<MenuAlly>();
    }

    /// <summary>
    /// Needs the emblem page open, since it taps tiles and sliders there. The tiles are picked by
    /// their place in the list and the colours by the slider's value.
    /// </summary>
    static void Choose(Game game, MakeAlly make, int pattern, int sign, int patternColor, int signColor)
    {
        game.Tap(make.patternList.Children[pattern]);
        game.Tap(make.territoryList.Children[sign]);
        game.Tap(OnSlider(make.slColorPattern, patternColor));
        game.Tap(OnSlider(make.slColorTerritory, signColor));
    }

    /// <summary>The place on a slider's track that stands for a value.</summary>
    static Vec2 OnSlider(Slider slider, int value)
    {
        // The handle's centre travels from half a handle inside the left edge to half a handle
        // inside the right. On a slider 256 wide from 0 to 10, the value 7 lies at 28 + 0.7 * 200
        // = 168 from the left; without the margins the tap could land on a neighbouring value.
        var share = (double)(value - slider.Min) / (slider.Max - slider.Min);
        var bounds = slider.LocalBounds;
        return slider.ToScreen(new Vec2(bounds.Min.X + SliderHandle / 2 + share * (slider.Width - SliderHandle), bounds.Center.Y));
    }
}
