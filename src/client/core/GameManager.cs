namespace Tarvold.Client;

/// <summary>The game's scene, layer by layer, and the hub through which the features reach what they share.</summary>
public sealed partial class GameManager : Node
{
    static GameManager? instance;

    public readonly CityView city;
    public readonly UIManager ui;
    public readonly ChatPanel chatPanel;

    /// <summary>The tutorial's talkers, balloon and blocking layer, over the windows and under the runner game.</summary>
    public readonly Node tutTop = new Node().Named("TutorialTop").Stretched();

    /// <summary>The runner game, over the windows and under the popups.</summary>
    public readonly RunnerScreen runner;

    /// <summary>Covers the game until a login has brought its whole state.</summary>
    public readonly Splash splash;

    public readonly PopupPrefab popup;

    /// <summary>Above everything: what flies across the screen, and the notices.</summary>
    public readonly Node overlay = new Node().Named("Overlay").Stretched();

    public readonly ItemCollector collector = new();
    public readonly InGameNotif notices = new();
    public readonly MessagePopup messagePop = new();
    public readonly SetFPS fps = new();

    /// <summary>The layers are built back to front, and one that is being built can reach those before it.</summary>
    GameManager()
    {
        instance = this;
        Tutorial.WatchWindows();
        this.Stretched();
        city = Add(new CityView().Stretched());
        ui = Add(new UIManager(mapLayer: Add(new Node().Named("MapLayer").Stretched())));
        chatPanel = Add(new ChatPanel(() => MonoInstance.Instance.db, () => MonoInstance.Instance));
        ui.hud.PlaceChatStrip(chatPanel.miniChat);
        Add(chatPanel.bigImgParent, tutTop);
        runner = Add(new RunnerScreen(StickManager.Instance));
        splash = Add(new Splash());
        popup = Add(new PopupPrefab());
        Add(overlay.Holding(collector, notices, messagePop), fps);
    }

    /// <summary>False while the boot screen is all there is.</summary>
    public static bool IsLoaded => instance is not null;

    public static GameManager Instance => instance ?? throw new InvalidOperationException("The scene is not loaded.");

    /// <summary>The base address of the game's web site, if it has one.</summary>
    public static Uri? link => MonoInstance.Instance.Options.WebBase;

    /// <summary>The game's page in its store, if the settings name one.</summary>
    public static Uri? marketLink => MonoInstance.Instance.Addresses.StorePage;

    /// <summary>Opens a page in the system's browser, or says in the game that it could not, with its address.</summary>
    public static void OpenPage(Uri page)
    {
        if (!Stage.Current.Desktop.OpenLink(page))
            InGameNotif.AddNotif(Lang.GetWithParam(Words.PageNotOpened, page.AbsoluteUri), Words.PageNotOpened, isAlly: false);
    }

    public static void OpenStorePage()
    {
        if (marketLink is { } page)
            OpenPage(page);
        else
            Log.Warning("The settings file names no store page.");
    }

    /// <summary>Builds the scene and puts it on the stage, behind whatever is there.</summary>
    public static void Load()
    {
        Stage.Current.Root.Add(new GameManager()).SendToBack();
        SettingsValues.InitValues();
        SoundManager.PlayBackground(RemoteSound.Environment);
    }

    public static void SelectSceneObject(Node? node) => Stage.Current.Input.Select(node);
}
