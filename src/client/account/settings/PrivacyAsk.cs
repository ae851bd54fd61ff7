namespace Tarvold.Client;

/// <summary>Asks the player to accept the terms and the privacy policy. It covers the screen and only Accept leaves it.</summary>
public sealed class PrivacyAsk : Window
{
    const double LinkSide = 240;

    /// <summary>Wide enough for the longest name of the two pages, which Russian writes in two long words.</summary>
    const double LinkWidth = 360;
    const double TextWidth = 760;

    public readonly MvButton btnAccept;

    /// <summary>Whether the splash covered the game when the window opened.</summary>
    public bool splashStatus { get; private set; }

    public PrivacyAsk()
    {
        CoverScreen();
        barType = BarTypes.None;
        btnAccept = Ui.Button(Words.Accept, Accept, Tone.Go).Named(nameof(btnAccept));
        Add(new Box(Theme.Well).Stretched(), Ui.Panel(Ui.CenteredColumn(Space.XL,
            Ui.Title(Words.TermsAndPrivacy),
            Ui.Message(Words.TermsToPlay).Wide(TextWidth),
            Ui.CenteredRow(Space.XL,
                Link(Symbol.FileDocumentOutline, Words.TermsOfService, () => OpenTosOrPrivacy(true), "btnTerms"),
                Link(Symbol.ShieldLockOutline, Words.PrivacyPolicy, () => OpenTosOrPrivacy(false), "btnPrivacy")),
            btnAccept.Wide(520))).Padded(Space.XL * 2).Pinned(Anchor.Center));
    }

    /// <summary>The site of the two pages: the settings file's, or the sandbox's own.</summary>
    public static Uri? TermsSite => MonoInstance.Instance.Addresses.TermsSite ?? MonoInstance.Instance.Options.TermsSite;

    public void Open()
    {
        Log.Info("The terms wait to be accepted.");
        splashStatus = GameManager.Instance.splash.IsUp;
        btnAccept.ShowAnim(true);
        GameManager.Instance.splash.PutAway();
    }

    /// <summary>
    /// Leaves the window and tells the account server. The splash comes back only while the game is still to log in:
    /// a game login that ended behind the window has lifted it for good.
    /// </summary>
    public void Accept()
    {
        Close();
        if (splashStatus && ClientAsync.names.GetValueOrDefault(ServerNames.Game) is not { isLogin: true })
            GameManager.Instance.splash.Show();
        RequestChat.TermsAccept();
    }

    public static void OpenTosOrPrivacy(bool isTOS)
    {
        if (PageOf(TermsSite, isTOS, Lang.CurrentLang) is { } page)
            GameManager.OpenPage(page);
        else
            Log.Warning("The settings file names no site for the terms.");
    }

    /// <summary>The page of the terms or of the privacy policy in a language; none without a site.</summary>
    public static Uri? PageOf(Uri? site, bool isTOS, string language) => site is null ? null
        : new Uri(new Uri(site.AbsoluteUri.TrimEnd('/') + "/"),
            $"{(isTOS ? "service" : "privacy")}.php?lang={Uri.EscapeDataString(language)}");

    static MvButton Link(Symbol symbol, string key, Action open, string name) =>
        Ui.Tappable(Ui.Card(Ui.CenteredColumn(Space.M, Ui.Icon(symbol, LinkSide * 0.45, Theme.Sky),
                Ui.Caption(key).Centered().Wrapping(2).Wide(LinkWidth - 2 * Space.M)).Pinned(Anchor.Center))
                .Sized(LinkWidth, LinkSide),
            open).Named(name);
}
