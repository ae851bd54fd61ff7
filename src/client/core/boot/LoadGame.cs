namespace Tarvold.Client;

/// <summary>The boot screen: the progress of loading and, for a developer, whom to log in as and where.</summary>
public sealed class LoadGame : Node
{
    const string IdCharacters = "0123456789abcdefghijklmnopqrstuvwxyz";
    const double BarWidth = 1100;
    const double ToolsWidth = 1200;

    /// <summary>The share of the bar that building the scene stands for; making its pictures takes the rest.</summary>
    const double SceneShare = 0.2;

    readonly ProgressBar slider = new(Tone.Diamond, height: 36);
    readonly MvToggle toggle = Ui.Checkbox(Words.TestServer);
    readonly InputField txtIP = Ui.Field().Named("txtIP");
    readonly InputField txtPort =
        Ui.Field().Named("txtPort").With(field => (field.DigitsOnly, field.Limit) = (true, 5));
    readonly InputField txtDevice = Ui.Field().Named("txtDevice");
    readonly InputField txtGC = Ui.Field().Named("txtGC");
    readonly Node devTools;
    bool flood;

    public LoadGame()
    {
        this.Stretched().Attach(new PointerBlocker());
        var version = Ui.Outlined().With(label => label.Text = $"{CurrentBundleVersion.version}");
        Add(Splash.Backdrop(),
            slider.Wide(BarWidth).Pinned(Anchor.Bottom, y: 2 * Space.XL),
            version.Pinned(Anchor.BottomRight, -Space.L, Space.M),
            devTools = DeveloperTools().Holding(new SetDate().Pinned(Anchor.TopRight, -Space.L, -Space.L)).Hidden());
        toggle.Changed += _ => ToggleChange();
        ToggleChange();
        Log.Warning("Boot screen created");
    }

    public string DeviceId => txtDevice.Text;

    public string PlatformId => txtGC.Text;

    /// <summary>The ids that the login carries, unless a developer changes them.</summary>
    public void Offer(string deviceId, string platformId) => (txtDevice.Text, txtGC.Text) = (deviceId, platformId);

    public IEnumerator<Wait> WaitForDeveloper()
    {
        devTools.Visible = true;
        yield return Wait.Until(() => flood);
        devTools.Visible = false;
    }

    /// <summary>Builds the game's scene behind this screen, and has the first pictures made.</summary>
    public IEnumerator<Wait> Load_Game(double pictureScale)
    {
        yield return Wait.Frame;
        GameManager.Load();
        var pictures = Bakery.Warm(pictureScale > 0 ? GameManager.Instance.city.FirstPictures() : [], pictureScale);
        while (slider.Value < 1)
        {
            slider.Value = pictures.IsDone ? 1 : double.Lerp(SceneShare, 1, pictures.Progress);
            yield return Wait.Frame;
        }
    }

    static string RandomId(int length) =>
        string.Concat(Enumerable.Range(0, length).Select(_ => IdCharacters[Chance.Range(0, IdCharacters.Length)]));

    Node DeveloperTools() => Ui.Panel(
        Ui.Caption(Words.Server),
        Ui.Row(txtIP.Growing(), txtPort.Wide(200), toggle),
        Ui.Caption(Words.DeviceId),
        txtDevice,
        Ui.Caption(Words.PlatformId),
        txtGC,
        Ui.EvenRow(Ui.Button(Words.RandomIds, Random, Tone.Neutral), Ui.Button(Words.Connect, Connect)))
        .Wide(ToolsWidth).Pinned(Anchor.Bottom, y: 4 * Space.XL);

    void ToggleChange() => (txtIP.Text, txtPort.Text) = toggle.IsOn
        ? (MonoInstance.Instance.Addresses.TestServer, $"{LaunchOptions.UsualPort}")
        : (Connector.gameIP, $"{Connector.gamePort}");

    void Connect()
    {
        if (!ushort.TryParse(txtPort.Text, out var port) || port == 0)
        {
            txtPort.Focus();
            return;
        }
        (Connector.gameIP, Connector.gamePort, flood) = (txtIP.Text.Trim(), port, true);
    }

    void Random() => Offer(
        string.Join('-', RandomId(8), RandomId(4), RandomId(4), RandomId(4), RandomId(12)).ToUpperInvariant(),
        "A:_" + RandomId(32));
}
