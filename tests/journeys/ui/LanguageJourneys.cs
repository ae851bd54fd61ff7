namespace Tarvold.Journeys;

public sealed class LanguageJourneys
{
    [Fact]
    public void After_switching_to_Deutsch_no_English_text_stays_on_screen() => Game.Play(game =>
    {
        Menu.Settings();
        ChooseDeutsch(game);
        AssertNoEnglish(game);

        game.TapClose();
        AssertNoEnglish(game);
        game.Tap(ComingArmies.Instance);
        game.Shown<ArmiesInfo>();
        AssertNoEnglish(game);
    });

    [Fact]
    public void The_window_behind_the_settings_takes_the_new_language_at_once() =>
        Game.Play(StartingCity.Developed, game =>
    {
        game.OpenMenu();
        game.Tap(game.Named(Words.Settings));
        ChooseDeutsch(game);

        game.TapClose();
        game.WaitUntil(() => Window.lastOpen is Menu);
        game.Wait(1);
        AssertNoEnglish(game);
    });

    /// <summary>Chooses Deutsch in the settings on show, and waits until it is loaded and its popup has gone.</summary>
    static void ChooseDeutsch(Game game)
    {
        var settings = game.Shown<Settings>();
        game.Tap(settings.tabs.tabs[0]);
        game.Tap(game.Named("btnLanguage"));
        game.Tap(game.Named($"lang{(int)Languages.de}"));
        // The texts on show are written anew once the language's load is over, which may wait for its overlay.
        var isLoaded = false;
        void Loaded() => isLoaded = true;
        Lang.completeEvent += Loaded;
        try
        {
            game.Tap(game.Named("btnAccept"));
            game.WaitForRealWork(() => Lang.CurrentLang == "DE" && isLoaded);
        }
        finally
        {
            Lang.completeEvent -= Loaded;
        }
        game.WaitUntil(() => game.AllShown<Popup>().Count == 0);
    }

    /// <summary>Fails on a shown text that is an English one, in any case, where German writes it otherwise.</summary>
    static void AssertNoEnglish(Game game)
    {
        var german = LangTable.ReadAll()["DE"];
        var english = LangTable.Read(LangTable.English)
            .Where(entry => entry.Text.Length > 1 && german.GetValueOrDefault(entry.Key) != entry.Text)
            .SelectMany(entry => new[] { entry.Text, entry.Text.ToUpperInvariant() })
            .ToHashSet();

        Assert.Equal([], game.Texts.Where(english.Contains));
    }
}
