/*
 * Builds two full-screen pages once, one to ask for deletion and one to undo it, and picks between
 * them on each server message. Open clears what the last message left, makes sure there is a user
 * record to read the adviser and pet from, and passes control to ShowRescue, ShowDelete or
 * RestartLogin. Both pages share the stage, the pet and the timer, so each Show method sets what
 * the other may have changed. The two main buttons only send a request through Delete; the page
 * changes when another message reaches Open.
 */
using _AccountDeletePage = QuorinUProtocols._AccountDeletePage;

namespace Tarvold.Client;

/// <summary>
/// Deleting the account, or, while a deletion is pending, the countdown to it and the way back. The server's latest
/// page decides which shows.
/// </summary>
public sealed class DeleteAcc : Window
{
    const double StageWidth = 900;
    const double PetSide = 300;
    const int FirstPlaceholderAdviser = 1;
    /// <summary>
    /// A valid index into petPlaces, so a page drawn before any player record still finds a place
    /// for its pet and shows the fish.
    /// </summary>
    const int PlaceholderPet = 3;

    public const string RecoverName = "btnRecover";

    /// <summary>Where each of the four pets stands, on the rescue page and on the delete page, and its scale there.</summary>
    static readonly (Vec2 Rescue, Vec2 Delete, double Scale, Vec2 Heart)[] petPlaces =
    [
        (new(-192, -234), new(-105, -300), 1.5, new(-455, 335)),
        (new(-204, -62), new(-50, 10), 1.2, new(-264, 390)),
        (new(-170, -45), new(-30, 10), 1.5, new(-264, 380)),
        (new(-230, -256), new(-90, -260), 1.4, new(-264, 400)),
    ];

    public readonly Node delete, rescue, viceAnim, lineParent;
    public readonly MvButton btnClose;
    public readonly Timer timer;
    public readonly Companion petTR = new Companion().Sized(PetSide);
    public readonly Image lightTR = new Image(Skin.Glow) { Tint = Theme.Gold.WithAlpha(0.45) }.Sized(760);
    public readonly Image heardTR = Ui.Icon(Symbol.HeartBroken, 150, Theme.Pink);
    public readonly Image bird = Ui.Icon(Symbol.Feather, 120, Theme.Sky);
    public readonly Image fish = Ui.Icon(Symbol.Waves, 160, Theme.Sky);
    public readonly Box shadow = new(Theme.Groove.WithAlpha(0.6)) { Mask = Mask.Round };

    readonly Companion vice = new Companion().Sized(560);
    /// <summary>
    /// Labels for the delete page's lines, reused between openings: Open takes them all back before
    /// ShowDelete draws new ones.
    /// </summary>
    readonly ObjectPooling<Label> pool;

    public DeleteAcc()
    {
        CoverScreen();
        barType = BarTypes.None;
        pool = new(() => Ui.Paragraph().Wide(820));
        var countdown = Ui.Heading().Colored(Theme.Shortage);
        // The timer writes into the same label that the rescue card below holds, so starting it is
        // enough to show the countdown.
        timer = Attach(new Timer { txtTime = countdown });
        lineParent = Ui.Column(Space.M);
        delete = Ui.Column(Space.XL,
            Ui.Title(Words.DeleteAccount), lineParent,
            Ui.Button(Words.DeleteAccount, () => Delete(true), Tone.Danger).Named("btnDelete").Wide(520));
        rescue = Ui.Column(Space.L,
            Ui.Title(Words.DeletionPending), Ui.Paragraph(Words.DeletionPendingInfo).Wide(820),
            Ui.Card(Ui.Row(Ui.Icon(Symbol.TimerSand, 64, Theme.Shortage), countdown)),
            Ui.Paragraph(Words.ComeBackPlea).Wide(820).Colored(Theme.Gold),
            Ui.Button(Words.RecoverAccount, () => Delete(false), Tone.Go).Named(RecoverName).Wide(520));
        viceAnim = vice.Pinned(Anchor.Bottom, 120, 0);
        shadow.Sized(260, 46);
        var stage = new Node(lightTR.Pinned(Anchor.Center), viceAnim, shadow.Pinned(Anchor.Center, 0, -150),
            bird.Pinned(Anchor.Center, 110, 120), fish.Pinned(Anchor.Center, 0, -150), heardTR.Pinned(Anchor.Center),
            petTR.Pinned(Anchor.Center)).Sized(StageWidth, 1000);
        btnClose = Ui.RoundButton(Symbol.Close, Close, Tone.Danger).Named(CloseName);
        // The two pages lie over each other in one overlay, so exactly one of them may be visible;
        // each Show method sets both flags.
        Add(new Box(Theme.Well).Stretched(),
            Ui.Row(Space.XL * 2, stage, Ui.Overlay(delete, rescue).Wide(840)).Pinned(Anchor.Center),
            btnClose.Pinned(Anchor.TopRight, -Space.XL, -Space.XL));
    }

    /// <summary>Whether the rescue page is on show, which has no way out but the rescue.</summary>
    public bool IsRescue => rescue.Visible;

    public void Open(_AccountDeletePage msg)
    {
        // Without this, the lines of the previous message would stay in lineParent above the new
        // ones.
        pool.RemoveAll();
        // The page can come at the account login, before any player record.
        User.me.uf ??= new Protocols._User { c = FirstPlaceholderAdviser, e = PlaceholderPet };
        var (adviser, pet) = (User.me.uf.c, User.me.uf.e);
        GameManager.Instance.splash.PutAway();
        petTR.ShowPet(pet);
        (fish.Visible, bird.Visible, shadow.Visible) = (false, false, false);

        // The delete page needs a game session that is both logged in and connected. A missing
        // entry gives null, which fails the pattern, and leads to RestartLogin like a dropped
        // connection does.
        if (msg.t == Boolean.True)
            ShowRescue(msg.r, adviser, pet);
        else if (ClientAsync.names.GetValueOrDefault(ServerNames.Game) is { isLogin: true }
            && ClientAsync.IsConnected(ServerNames.Game))
            ShowDelete(msg.c, pet);
        else
            RestartLogin();
    }

    public static void Delete(bool remove) => RequestChat.AccountDeleteRequest(remove);

    /// <summary>
    /// Empties both companions after the window closes; the next Open shows the pet again, and
    /// ShowRescue the adviser.
    /// </summary>
    public override void Close()
    {
        base.Close();
        petTR.Show(null);
        vice.Show(null);
    }

    void ShowRescue(int seconds, int adviser, int pet)
    {
        (delete.Visible, btnClose.Visible, heardTR.Visible) = (false, false, false);
        (rescue.Visible, viceAnim.Visible) = (true, true);
        timer.StartTimer(seconds, -1);
        lightTR.Offset = new(186, -65);
        vice.ShowAdviser(adviser, "N");
        // A pet outside 0 to 3 has no place. The countdown and the adviser are already set by now,
        // the decorations stay hidden as Open left them, and the pet keeps its last offset and
        // scale.
        if (PlaceOf(pet) is not { } place)
            return;
        // The pet is mirrored at its plain size here; the place's own scale counts only on the
        // delete page.
        Decorate(pet, place.Rescue);
        (petTR.Offset, petTR.Scale) = (place.Rescue, new Vec2(-1, 1));
    }

    void ShowDelete(string[] lines, int pet)
    {
        (delete.Visible, btnClose.Visible, heardTR.Visible) = (true, true, true);
        (rescue.Visible, viceAnim.Visible) = (false, false);
        // The timer outlives a page, so a countdown from an earlier rescue page may still be
        // running.
        timer.StopTimer(finish: false);
        lightTR.Offset = new(0, -65);
        // The server sends text keys, not sentences; each is looked up in the current language and
        // shown in the order received.
        foreach (var key in lines)
            pool.GetFromPool(lineParent).Text = Lang.Get(key);
        if (PlaceOf(pet) is not { } place)
            return;
        // Pet 1, for example, goes to (-50, 10) with scale (-1.2, 1.2), mirrored and enlarged, its
        // shadow at the same spot and the broken heart at (-264, 390).
        Decorate(pet, place.Delete);
        (petTR.Offset, petTR.Scale, heardTR.Offset) = (place.Delete, new Vec2(-place.Scale, place.Scale), place.Heart);
    }

    /// <summary>
    /// A deletion cancelled before any game login: the account login starts again, and its hand-over leads into the
    /// city. The window never shows.
    /// </summary>
    void RestartLogin()
    {
        if (Map.IsOpen)
            ButtonManager.Instance.Map();
        GameManager.Instance.splash.Show();
        if (ClientAsync.names.GetValueOrDefault(ServerNames.Game) is { } game)
        {
            // The game entry is closed and also removed, so a later lookup by its name finds no
            // old login.
            ClientAsync.Close(game, withEvent: false);
            ClientAsync.Remove(ServerNames.Game);
        }
        if (ClientAsync.names.GetValueOrDefault(ServerNames.Quorin) is { } account)
        {
            // The account entry stays in the table: the same object is closed first and then
            // reconnected.
            ClientAsync.Close(account, withEvent: false);
            account.Reconnect();
        }
        Close();
    }

    /// <summary>Shows the one decoration that goes with the pet, where the pet stands.</summary>
    void Decorate(int pet, Vec2 petPlace)
    {
        // All three are moved but at most one is shown: the bird for pet 0, the shadow for 1 and
        // 2, the fish for 3.
        foreach (var decoration in new Node[] { bird, shadow, fish })
            decoration.Offset = petPlace;
        bird.Visible = pet == 0;
        shadow.Visible = pet is 1 or 2;
        fish.Visible = pet == 3;
    }

    /// <summary>
    /// The range check turns an unknown pet, such as -1 or 4, into null instead of an index error.
    /// </summary>
    static (Vec2 Rescue, Vec2 Delete, double Scale, Vec2 Heart)? PlaceOf(int pet) =>
        pet >= 0 && pet < petPlaces.Length ? petPlaces[pet] : null;
}
