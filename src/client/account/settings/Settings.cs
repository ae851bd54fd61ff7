/*
 * Puts the stored options into controls and writes each change straight back, with no step to
 * confirm. Open copies SettingsValues into the sliders and toggles; from then on their change
 * events call the handlers, which set SettingsValues, and that stores the value. Volumes are
 * shares from 0 to 1 in storage but whole steps from 0 to SliderMax on the sliders. The language
 * takes another path: the popup's callback saves it and starts LoadLang as a routine outside the
 * window. The account buttons only send requests.
 */
namespace Tarvold.Client;

/// <summary>The player's options, kept on the device, and the way to the account's characters and its deletion.</summary>
public sealed class Settings : Window
{
    /// <summary>A slider's steps: the plus and minus buttons move it by one.</summary>
    public const int SliderMax = 10;

    const double SoundIconSide = 72;

    public readonly TabGroups tabs;
    public readonly Node listSound, listNotif, listGeneral, listAcc;
    public readonly ChatToggle tgDiaAsk = new ChatToggle().Named(nameof(tgDiaAsk));
    public readonly ChatToggle tgFPS = new ChatToggle().Named(nameof(tgFPS));
    public readonly Slider slEnvSound = SoundSlider(nameof(slEnvSound));
    public readonly Slider slFxSound = SoundSlider(nameof(slFxSound));
    public readonly Image imgEnvSound = SoundIcon(nameof(imgEnvSound));
    public readonly Image imgFxSound = SoundIcon(nameof(imgFxSound));
    public readonly Label txtLang = Ui.Strong().Verbatim();
    public static readonly Sprite spSoundOn = Glyph.Of(Symbol.VolumeHigh);
    public static readonly Sprite spSoundOff = Glyph.Of(Symbol.VolumeOff);

    /// <summary>The language that the window shows as the current one.</summary>
    public Languages lng { get; private set; } = Languages.en;

    /// <summary>The language being loaded, which goes on after the window closes.</summary>
    Routine? cor;

    public Settings()
    {
        listGeneral = Ui.Column(Space.L,
            Line(Words.AskBeforeDiamonds, tgDiaAsk),
            Line(Words.ShowFrameRate, tgFPS),
            Ui.Row(Ui.Strong(Words.AllianceLanguage).Growing(), AllyLanguage.Chooser(txtLang, SelectLanguage).Wide(620)));
        listNotif = Ui.CenteredRow(Space.L,
            Ui.Disc(Symbol.BellRing, Tone.Bright, 150), Ui.Paragraph(Words.NotificationsInfo).Wide(1000));
        listSound = Ui.Column(Space.XL,
            SoundLine(Symbol.MusicNote, imgEnvSound, slEnvSound, EnvSoundMinus, EnvSoundPlus, "Env"),
            SoundLine(Symbol.GestureTap, imgFxSound, slFxSound, FxSoundMinus, FxSoundPlus, "Fx"));
        listAcc = Ui.Column(Space.L,
            Ui.Button(Words.CharacterManagement, ManageAcc).Named("btnManage"),
            Ui.Button(Words.DeleteAccount, RemoveAcc, Tone.Danger).Named("btnRemove"));
        // The four lists share one place, and ChangeTab decides which of them is seen.
        SetContent(Words.Settings, Ui.Card(Ui.Overlay(listGeneral, listNotif, listSound, listAcc)).Padded(Space.XL), 1500);
        // The order of the tabs is the index that ChangeTab tests: 0 general, 1 notifications, 2
        // sounds, 3 account. Reorder both together.
        tabs = new TabGroups(ChangeTab,
            new Tab(Words.GeneralSettings, Symbol.Tune), new Tab(Words.Notifications, Symbol.Bell),
            new Tab(Words.Sounds, Symbol.VolumeHigh), new Tab(Words.AccountTab, Symbol.Account))
        { isCloseText = false };
        SetTabs(tabs);
        // The handlers ignore the event's argument and read the control itself, so they can also
        // be called without one.
        tgDiaAsk.onChange += _ => ChangeDiaAsk();
        tgFPS.onChange += _ => ChangeFPS();
        slEnvSound.Changed += _ => EnvSoundChange();
        slFxSound.Changed += _ => FXSoundChange();
    }

    public void Open()
    {
        // Turns the stored share into a step: 0.7 times 10 gives 7. Rounding comes before the cast
        // because a share a hair below 0.7 would otherwise be cut down to 6.
        slFxSound.Value = (long)Math.Round(SettingsValues.FXSound * slFxSound.Max);
        slEnvSound.Value = (long)Math.Round(SettingsValues.EnvSound * slEnvSound.Max);
        // Called directly, so the icons are right even if setting the sliders changed nothing and
        // ran no handler.
        ShowSoundIcons();
        tgDiaAsk.IsOn = SettingsValues.AskDia;
        tgFPS.IsOn = SettingsValues.ShowFPS;
        // A language that only an overlay brought has no member: the window shows English then.
        lng = Enum.TryParse<Languages>(Lang.CurrentLang.ToLowerInvariant(), out var current) && current != Languages.all
            ? current : Languages.en;
        txtLang.Text = Lang.Get(Words.Language((int)lng));
        // The event makes ChangeTab run, which hides the other three lists; the constructor leaves
        // all of them as built.
        tabs.SelectWithEvent(0);
    }

    public void ChangeTab(int index)
    {
        listGeneral.Visible = index == 0;
        listNotif.Visible = index == 1;
        listSound.Visible = index == 2;
        listAcc.Visible = index == 3;
    }

    public void ChangeDiaAsk() => SettingsValues.AskDia = tgDiaAsk.IsOn;

    /// <summary>
    /// The setter also shows or hides the frame rate display at once.
    /// </summary>
    public void ChangeFPS() => SettingsValues.ShowFPS = tgFPS.IsOn;

    public void EnvSoundChange()
    {
        // The setter applies the share to the music too, so a move of the slider is heard at once,
        // and a share of 0 mutes and pauses it.
        SettingsValues.EnvSound = slEnvSound.Share;
        ShowSoundIcons();
    }

    public void FXSoundChange()
    {
        SettingsValues.FXSound = slFxSound.Share;
        ShowSoundIcons();
    }

    /// <summary>
    /// The plus and minus methods only move the slider; storing the value and changing the icon are
    /// left to its Changed handler.
    /// </summary>
    public void EnvSoundPlus() => slEnvSound.Value++;

    public void EnvSoundMinus() => slEnvSound.Value--;

    public void FxSoundPlus() => slFxSound.Value++;

    public void FxSoundMinus() => slFxSound.Value--;

    public void SelectLanguage() => PopupPrefab.Open(PopupNames.AllyLanguage, new LanguagePrm(lng, (lang, label) =>
    {
        (lng, txtLang.Text) = (lang, label);
        // The choice is saved before its texts load, so it is kept even if the loading is cut
        // short.
        Preferences.SetString(SettingsValues.LangPrefs, $"{lang}");
        Preferences.Save();
        // A load still running from an earlier choice is stopped first, or it could finish last
        // and bring back the wrong language.
        cor?.Stop();
        cor = MonoInstance.Instance.Run(LoadLang($"{lang}"));
    }));

    /// <summary>Switches the texts to a language, then lays the tabs out again for their new widths.</summary>
    public IEnumerator<Wait> LoadLang(string lang)
    {
        yield return Wait.For(Lang.LoadLang(lang, GameManager.link));
        tabs.Select(0);
    }

    /// <summary>
    /// Deletes nothing: it asks for the page whose message DeleteAcc opens on, and the request to
    /// delete is sent from there.
    /// </summary>
    public static void RemoveAcc() => RequestChat.AccountDeletePage();

    public static void ManageAcc() => RequestChat.AccountList();

    void ShowSoundIcons()
    {
        // Compares the slider's step, not the stored share, so the crossed-out look appears
        // exactly at step 0.
        imgEnvSound.Sprite = slEnvSound.Value == 0 ? spSoundOff : spSoundOn;
        imgFxSound.Sprite = slFxSound.Value == 0 ? spSoundOff : spSoundOn;
    }

    static Node Line(string key, Node control) => Ui.Row(Ui.Strong(key).Growing(), control);

    /// <summary>
    /// The name part forms the names of both buttons: "Env" gives btnEnvMinus and btnEnvPlus.
    /// </summary>
    static Node SoundLine(Symbol kind, Image state, Slider slider, Action minus, Action plus, string name) => Ui.Row(
        Ui.Disc(kind, Tone.Bright, 96),
        state,
        Ui.IconButton(Symbol.Minus, minus).Named($"btn{name}Minus"),
        slider.Growing(),
        Ui.IconButton(Symbol.Plus, plus).Named($"btn{name}Plus"));

    /// <summary>
    /// Static because field initializers call it, and they cannot use the instance. The range is
    /// set silently, as no stored volume has been read yet.
    /// </summary>
    static Slider SoundSlider(string name)
    {
        var slider = Ui.Slider().Named(name);
        slider.SetSilently(SliderMax, 0, SliderMax);
        return slider;
    }

    static Image SoundIcon(string name) => Ui.Icon(Symbol.VolumeHigh, SoundIconSide, Theme.Sky).Named(name);
}
