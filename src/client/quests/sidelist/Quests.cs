using Protocols;

namespace Tarvold.Client;

/// <summary>
/// The side list on the main screen: the player's short quests, one line each, with a gift box where the reward is
/// ready. A toggle slides the list away, and the choice is kept between runs.
/// </summary>
public sealed class Quests : Node
{
    public const string QuestShow = "QuestShow", QuestHide = "QuestHide";

    /// <summary>The stored preference: 1 while the list is shown, 0 while it is slid away.</summary>
    public const string Preference = "Quest";

    public const double ListWidth = 540;

    /// <summary>Asks for whichever menu the server opens with.</summary>
    const int FirstMenu = 0;

    const double ToggleSide = 72;
    const double SlideSeconds = 0.35;

    /// <summary>Where a list that becomes shown takes up its slide: so close to the end that it shows the end at once.</summary>
    const double SettledShare = 0.95;

    /// <summary>How long a collected line stays, so that its reward is seen to leave it.</summary>
    const double RemoveDelay = 1.5;

    /// <summary>The end of that time, in which the line folds away and those below it move up.</summary>
    const double FoldSeconds = 0.3;

    /// <summary>The lines by their key, the quest's type and level: "12x3".</summary>
    public readonly Dictionary<string, QuestItem> allQuests = [];

    /// <summary>Slides the list in and out.</summary>
    public readonly Animator anim = new();

    /// <summary>The lines, from the top down.</summary>
    public readonly Node questParent = new Node { Layout = new ColumnLayout(Space.S) }.Named("questParent");

    readonly MvButton btnToggle;
    readonly Image imgToggle = Ui.Icon(Symbol.ChevronLeft, ToggleSide * 0.7);
    ObjectPooling<QuestItem>? pool;

    public Quests()
    {
        Name = "Quests";
        btnToggle = new MvButton(ToggleVisible) { animType = ButtonAnimType.Rectangle }.Named("btnQuestToggle")
            .Sized(ToggleSide).Holding(new Image(Skin.Plate) { Opacity = 0.92 }.Stretched(), imgToggle).Hidden();
        this.Sized(ListWidth + ToggleSide + Space.S, ToggleSide).Holding(
            questParent.Wide(ListWidth).Pinned(Anchor.TopLeft), btnToggle.Pinned(Anchor.TopLeft));
        Attach(anim);
        anim.Add(QuestShow, Slide(shows: true)).Add(QuestHide, Slide(shows: false));
        SlideTo(shownShare: 1);
        Map.Centred += FollowMap;
        Map.Closed += FollowMap;
    }

    /// <summary>The list belongs to the city: on the map it would lie over the map's own controls at the left.</summary>
    void FollowMap() => Visible = !Map.IsOpen;

    /// <summary>Whether the list is out, as far as its own switch goes: a window over it does not hide it.</summary>
    public bool isVisible => questParent.Visible;

    /// <summary>The gift box of a line, the start of its reward's flight.</summary>
    public Node? GiftBoxOf(string key) => allQuests.GetValueOrDefault(key)?.giftBox;

    /// <summary>Adds a line, or changes the one of the same key. A line whose reward is ready goes to the top.</summary>
    public void Set(_QuestLeft msg)
    {
        pool ??= new(() => new QuestItem());
        var key = KeyOf(msg.t, msg.l);
        if (!allQuests.TryGetValue(key, out var line))
            allQuests[key] = line = pool.GetFromPool(questParent);
        line.Set(msg);
        if (line.hasGift)
            line.SendToBack();
        btnToggle.Visible = true;
    }

    /// <summary>Takes a line away a little later, unless it has gone by then.</summary>
    public void Remove(_leftQuestCollect msg) => MonoInstance.Instance.Run(RemoveLater(KeyOf(msg.t, msg.l)));

    public void OpenQuests() => Request.QuestMenu(FirstMenu);

    /// <summary>Slides the list the other way, and keeps where it is going for the next run.</summary>
    public void ToggleVisible()
    {
        var shows = !IsComingOut;
        Preferences.SetInt(Preference, shows ? 1 : 0);
        Preferences.Save();
        if (IsShown)
            anim.Play(shows ? QuestShow : QuestHide);
        else
            Settle(shows);
    }

    /// <summary>Forgets the lines of the last login, and follows the stored choice unless someone leads the player.</summary>
    public static void ResetOnReconnect()
    {
        if (!GameManager.IsLoaded)
            return;
        var list = GameManager.Instance.quests;
        list.Clear();
        var shows = Preferences.GetInt(Preference, 1) == 1;
        if (!Guide.IsOn && shows != list.isVisible)
            list.ToggleVisible();
    }

    /// <summary>Translates every line again.</summary>
    public static void RefreshAll()
    {
        if (!GameManager.IsLoaded)
            return;
        foreach (var line in GameManager.Instance.quests.allQuests.Values)
            line.Translate();
    }

    public static string KeyOf(int type, int level) => $"{type}x{level}";

    protected override void OnEnable() => anim.Play(isVisible ? QuestShow : QuestHide, SettledShare);

    /// <summary>Whether the list is out and stays, or is on its way out: a second tap in mid-slide turns it back.</summary>
    bool IsComingOut => anim.IsPlaying ? anim.State == QuestShow : isVisible;

    void Clear()
    {
        pool?.RemoveAll();
        allQuests.Clear();
        btnToggle.Visible = false;
    }

    IEnumerator<Wait> RemoveLater(string key)
    {
        yield return Wait.Seconds(RemoveDelay - FoldSeconds);
        allQuests.GetValueOrDefault(key)?.Fold(FoldSeconds);
        yield return Wait.Seconds(FoldSeconds);
        RemoveLine(key);
    }

    void RemoveLine(string key)
    {
        if (!allQuests.Remove(key, out var line))
            return;
        pool?.RemoveFromPool(line);
        btnToggle.Visible = allQuests.Count > 0;
    }

    /// <summary>
    /// "QuestShow" brings the lines out from its first moment, and "QuestHide" puts them away at its last. Both are
    /// tracks, not events, so that a slide taken up near its end, as a list that becomes shown does, still sets them.
    /// </summary>
    Clip Slide(bool shows) => new Clip(SlideSeconds)
        .Track(share => questParent.Visible = shows || share < 1 && questParent.Visible)
        .Track(share => SlideTo(shows ? share : 1 - share), Ease.Out);

    /// <summary>Puts the list straight where a slide would leave it.</summary>
    void Settle(bool shows)
    {
        anim.Stop();
        SlideTo(shows ? 1 : 0);
        questParent.Visible = shows;
    }

    /// <param name="shownShare">1 with the list out, 0 with it away.</param>
    void SlideTo(double shownShare)
    {
        var away = ListWidth + Space.L;
        questParent.Offset = new(-away * (1 - shownShare), 0);
        questParent.Opacity = shownShare;
        btnToggle.Offset = new((ListWidth + Space.S) * shownShare, 0);
        imgToggle.Rotation = 180 * (1 - shownShare);
    }
}
