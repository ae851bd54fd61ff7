using System.Numerics;

namespace Tarvold.Client;

/// <summary>
/// The runner game, which the tutorial has the player win before each building: a crowd runs along a road by itself,
/// steered by dragging, through gates, obstacles and archers, and must wear a boss down to reach the finish.
/// Nothing of a run is sent to a server.
/// </summary>
public sealed partial class StickManager : Node, IUpdate
{
    public enum PoolType
    {
        /// <summary>The player's runners.</summary>
        Player = 0,

        /// <summary>The enemy runners.</summary>
        Archer = 1,

        Boss = 2,
    }

    public const int StartCount = 3;

    /// <summary>The run is going.</summary>
    public static bool isStarted;

    /// <summary>The crowd stands still: before an enemy group or the boss, or at the finish.</summary>
    public static bool isStop;

    /// <summary>Half the road's width that runners may use.</summary>
    public static float roadLimit = 24;

    /// <summary>The runners waiting and in use, by side. Made at the first run and kept.</summary>
    public static readonly Dictionary<PoolType, RunPool<StickPlayer>> pool = [];

    /// <summary>The arrows, waiting and in flight.</summary>
    public static RunPool<RunObject>? poolFire;

    /// <summary>The road request that places the boss's arena instead of a road piece.</summary>
    public int mapLimit = 16;

    /// <summary>Road requests since the run was set up.</summary>
    public int mapCounter;

    /// <summary>The road pieces not yet used in this cycle.</summary>
    public readonly List<int> randList = [];

    /// <summary>The road piece on show, and the one before it (-1 none).</summary>
    public int rand = -1, lastRand = -1;

    /// <summary>The pending re-formation of each side.</summary>
    public readonly Dictionary<PoolType, RunSequence> typeToCor = [];

    readonly Action<StickPlayer> poseChanged;

    public StickManager()
    {
        Name = "StickMan";
        Visible = false;
        poseChanged = runner => PoseChanged?.Invoke(runner);
        startBtn = new RunPanel(PanelChanged);
        success = new RunPanel(PanelChanged);
        fail = new RunPanel(PanelChanged);
        StickScene.Build(this);
    }

    public static StickManager Instance => field ??= new();

    /// <summary>The world of the game, stepped by <see cref="Step"/>.</summary>
    public RunScene scene { get; } = new();

    /// <summary>The whole game, shown during a run and until it is left.</summary>
    public RunObject stickParentGame { get; internal set; } = null!;

    /// <summary>The templates of the runners, by side.</summary>
    public Func<StickPlayer>[] player { get; internal set; } = [];

    /// <summary>Makes an arrow.</summary>
    public Func<RunObject> fireObj { get; internal set; } = null!;

    /// <summary>The boss's arenas, of which a run shows one.</summary>
    public RunObject[] boss { get; internal set; } = [];

    /// <summary>The road pieces, placed in turn along the road.</summary>
    public RunObject[] roadSides { get; internal set; } = [];

    /// <summary>The group of each side's runners: the player's crowd, and the enemy group shown last of each kind.</summary>
    public RunObject[] stickGroup { get; } = new RunObject[3];

    /// <summary>How many bodies the player's runners may have; each gets one by chance.</summary>
    public int meshes { get; internal set; } = 1;

    /// <summary>Where runners wait out of the game.</summary>
    public RunObject tempTR { get; internal set; } = null!;

    /// <summary>The front runner's place, which the count label follows.</summary>
    public RunObject dummy { get; internal set; } = null!;

    public StickMovement movement { get; internal set; } = null!;

    public StickObstacle obstacle { get; internal set; } = null!;

    public StickDie dieManager { get; internal set; } = null!;

    public CameraShake camShake { get; internal set; } = null!;

    /// <summary>The start button, which shows until the first press, and its text.</summary>
    public RunPanel startBtn { get; }

    /// <summary>The panel of a won run, whose text names the crowd saved.</summary>
    public RunPanel success { get; }

    /// <summary>The panel of a lost run, which offers to try again or to leave.</summary>
    public RunPanel fail { get; }

    public RunObject finish { get; internal set; } = null!;

    public RunObject finishDroid { get; internal set; } = null!;

    public RunObject Droid { get; internal set; } = null!;

    public RunObject Shelter { get; internal set; } = null!;

    /// <summary>The boss's arena of this run, once it is placed.</summary>
    public RunObject? selectedBoss { get; private set; }

    /// <summary>The game has been set up, or has ended and closed.</summary>
    public event Action<bool>? SceneShown;

    /// <summary>A runner has been taken into a group.</summary>
    public event Action<StickPlayer>? RunnerAdded;

    /// <summary>A runner has lost its last health and left its group.</summary>
    public event Action<StickPlayer>? RunnerDied;

    /// <summary>A body's pose flags have changed.</summary>
    public event Action<StickPlayer>? PoseChanged;

    /// <summary>A splat has been left on the road.</summary>
    public event Action<StickDie.Splat>? Splatted;

    /// <summary>The camera has begun to shake.</summary>
    public event Action? Shaken;

    /// <summary>The start, success or failure panel has been shown, hidden or given a text.</summary>
    public event Action? PanelsChanged;

    /// <summary>The player's runners in the crowd.</summary>
    public IEnumerable<StickPlayer> PlayerRunners => Runners(stickGroup[(int)PoolType.Player]);

    /// <summary>A child is a runner when it is on and is not a group's count label.</summary>
    public static bool IsPlayer(RunObject tr) => tr is StickPlayer { Active: true } && !tr.Name.Contains("PlayerNumber");

    public static IEnumerable<StickPlayer> Runners(RunObject? group) =>
        group?.Children.Where(IsPlayer).Cast<StickPlayer>() ?? [];

    public void Update()
    {
        if (stickParentGame.IsShown)
            Step(Clock.Delta);
    }

    /// <summary>Moves the game on by one frame.</summary>
    public void Step(double delta) => scene.Step(delta);

    /// <summary>Sets up a fresh run, waiting for the first press. Winning it presses the upgrade window's build again.</summary>
    public void SetNewGame()
    {
        isStarted = false;
        startBtn.Show(true);
        MakePools();
        mapCounter = 0;
        // A re-formation still due from the last run would set the new crowd running before its start.
        foreach (var pending in typeToCor.Values)
            pending.Stop();
        typeToCor.Clear();
        poolFire!.ReturnAll();
        obstacle.isEasy = IsFirstRun;
        obstacle.Reset();
        movement.ResetValues();
        dieManager.RemoveAll();
        if (!ComingChat.isMovieStart)
            startBtn.SetText(Lang.Get(Words.RunnerStart));
        Droid.Active = true;
        Shelter.Active = false;
        fail.Show(false);
        ShowHud(false);
        success.Show(false);
        ShowGame(true);
        selectedBoss?.Active = false;
        ClearRoad();
        // The crowd comes first, since the archers laid out with the road are as many as the crowd calls for.
        InitCount();
        SetRoadSide(Vector3.Zero);
    }

    /// <summary>The first buildings of a lead, whose runs are the easiest: a new player still learns to steer.</summary>
    static bool IsFirstRun => Guide.Lesson.EasesRuns;

    /// <summary>Starts the crowd running.</summary>
    public void StartGame()
    {
        startBtn.Show(false);
        StickSize.groups.Clear();
        InitCount();
        (isStarted, isStop) = (true, false);
        finish.Active = false;
        finishDroid.Active = false;
        foreach (var runner in PlayerRunners)
            runner.anim.SetBool(RunPose.Moving, true);
    }

    /// <summary>Ends a won run and goes on with the building.</summary>
    public void Success()
    {
        EndRun();
        // Without a tutorial the press builds at once.
        if (!ComingChat.isMovieStart && GameManager.IsLoaded && Window.IsActive<Upgrade>(out var upgrade))
            upgrade.startBuild(false);
    }

    /// <summary>
    /// Ends a lost run without building and lets the player at the city again. The press that started the run still
    /// counts, so that the next press builds: a player who cannot win is never held before a building.
    /// </summary>
    public void Leave()
    {
        EndRun();
        Guide.Tell(GuideNews.RunLost);
    }

    /// <summary>The next road piece at <paramref name="pos"/>, or at the end of the road the boss's arena.</summary>
    public void SetRoadSide(Vector3 pos)
    {
        mapCounter += 1;
        if (mapCounter < mapLimit)
        {
            obstacle.Add();
            RemoveLastSide();
            if (randList.Count == 0)
                RefillRoad();
            rand = Chance.Pick(randList);
            randList.Remove(rand);
            roadSides[rand].Position = pos;
            roadSides[rand].Active = true;
            return;
        }

        // Nothing of the road may stand in the arena, where it would stop the crowd that storms the boss.
        obstacle.RemoveFrom(pos.Z);
        selectedBoss = Chance.Pick(boss);
        selectedBoss.Position = pos + new Vector3(0, 0, StickScene.ArenaGap);
        selectedBoss.Active = true;
        finish.Position = selectedBoss.Position;
        finish.Active = true;
    }

    /// <summary>The crowd back to its first three runners.</summary>
    public void InitCount()
    {
        pool[PoolType.Player].ReturnAll();
        movement.GroupCount = 0;
        AddPlayer(StartCount, false, PoolType.Player);
    }

    void EndRun()
    {
        selectedBoss?.Active = false;
        (isStarted, isStop) = (false, false);
        ShowGame(false);
        ShowHud(true);
    }

    void ShowGame(bool shown)
    {
        if (stickParentGame.Active == shown)
            return;
        stickParentGame.Active = shown;
        Visible = shown;
        SceneShown?.Invoke(shown);
    }

    /// <summary>The heads-up display goes with the run, and comes back only if no window still covers the city.</summary>
    static void ShowHud(bool shown)
    {
        if (GameManager.IsLoaded)
            GameManager.Instance.ui.hud.Visible = shown && !GameManager.Instance.ui.IsCovered;
    }

    void MakePools()
    {
        if (poolFire is not null)
            return;
        poolFire = new RunPool<RunObject>(fireObj, tempTR);
        foreach (var (type, make) in player.Index())
            pool[(PoolType)type] = new RunPool<StickPlayer>(make, tempTR);
    }

    void RemoveLastSide()
    {
        if (lastRand != -1)
            Retire(roadSides[lastRand]);
        lastRand = rand;
    }

    /// <summary>
    /// Takes away the last run's road pieces. One left where the new road begins would lay the road twice over at
    /// its first trigger, and park what lies ahead.
    /// </summary>
    void ClearRoad()
    {
        foreach (var piece in roadSides)
            Retire(piece);
        randList.Clear();
        (rand, lastRand) = (-1, -1);
    }

    /// <summary>Hides a road piece, its trigger ready for the next time it is laid.</summary>
    static void Retire(RunObject piece)
    {
        piece.Child(StickScene.Remove)?.Child(StickScene.Add)?.Volume?.Enabled = true;
        piece.Active = false;
    }

    void RefillRoad()
    {
        foreach (var (index, piece) in roadSides.Index())
        {
            if (index == lastRand)
                continue;
            randList.Add(index);
            piece.Active = false;
        }
    }

    void PanelChanged() => PanelsChanged?.Invoke();

    internal void Took(StickPlayer runner)
    {
        runner.posed = poseChanged;
        RunnerAdded?.Invoke(runner);
    }

    internal void Died(StickPlayer runner) => RunnerDied?.Invoke(runner);

    internal void Splat(StickDie.Splat splat) => Splatted?.Invoke(splat);

    internal void Shook() => Shaken?.Invoke();
}
