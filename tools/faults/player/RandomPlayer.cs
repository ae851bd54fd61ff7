/*
 * Makes one random move for each call of Act, mostly aimed by Controls at a target that can be
 * pressed, or at any point of the screen when it offers none. A move is noted with the referee
 * before it is made, so the note is there even if the move throws. Act then waits, records the
 * place on top and counts the action, and PlayerRun's loop ends by that count.
 */
using static I.BattleValue;

namespace Tarvold.Faults;

/// <summary>Taps, drags, scrolls and types without a plan, mostly at what can be pressed. It never leaves the game.</summary>
sealed class RandomPlayer
{
    const int ActionsPerPicture = 150;
    const double LongestStroke = 900;

    /// <summary>
    /// Twenty nines overflow even a 64-bit integer; others try a sign, letters, markup around a
    /// format placeholder, right-to-left script and an emoji.
    /// </summary>
    static readonly string[] typed = ["0", "1", "7", "250", "99999999999999999999", "-3", "abc", "<color=red>{0}", "مرحبا 🙂"];

    static readonly GroupStatus[] visits =
        [GroupStatus.saldir, GroupStatus.casusgit, GroupStatus.konuslan, GroupStatus.ticaretgit, GroupStatus.rocket];

    readonly Game game;
    readonly Referee referee;
    readonly Random random;
    /// <summary>
    /// The weights are shares of their sum, 98.7, and not percentages, so a new move can be added
    /// without changing the others.
    /// </summary>
    readonly (double Weight, Action Make)[] moves;

    public RandomPlayer(Game game, Referee referee)
    {
        (this.game, this.referee, random) = (game, referee, referee.Random);
        Controls = new Controls(game, random);
        game.TapGap = 0;
        moves =
        [
            (62, () => Tap(Controls.Choose<IClickHandler>())),
            (14, TapLandmark),
            (2, Travel),
            (3, () => Tap(("anywhere", Anywhere()))),
            (3, () => Tap(Controls.Choose<IPressHandler>())),
            (2, LongPress),
            (7, Drag),
            (3, Wheel),
            (0.5, Pinch),
            (1, PressKey),
            (1, Linger),
            (0.2, Meddle),
        ];
    }

    public Controls Controls { get; }

    /// <summary>Every window and popup that has been on top.</summary>
    public SortedSet<string> Reached { get; } = [];

    public int Actions { get; private set; }

    public int Pictures { get; private set; }

    public void Act()
    {
        // The exit popup is answered before anything is drawn at random, as a stray tap on it
        // could end the game. While a text field is open, half the turns type and the rest still
        // draw from the table.
        if (PopupPrefab.IsActive(PopupNames.ExitGame))
            Tap(("stay in the game", game.Named("btnClose").ScreenBounds.Center));
        else if (game.Desktop.TextInputArea is not null && random.OneIn(2))
            Type();
        else
            random.Rank(moves, move => move.Weight).First().Make();

        // Some moves follow so quickly that they meet an animation or an answer that is still on its way.
        game.Wait(random.OneIn(6) ? random.Between(0.04, 0.2) : 0.34);
        // The single bar evaluates both sides. With a double one, a newly reached place would skip
        // the increment and leave the action uncounted. A picture is taken at a new place and at
        // actions 150, 300 and so on, but just one if both hold.
        if (Reached.Add(Controls.Place) | ++Actions % ActionsPerPicture == 0)
            Look();
    }

    /// <summary>Draws the screen, small, for the sake of the drawing code.</summary>
    public void Look()
    {
        game.Screenshot(width: 480, height: 270).Dispose();
        Pictures++;
    }

    Vec2 Anywhere() => random.PointIn(Screen.Bounds);

    void Tap((string Name, Vec2 Point)? control)
    {
        var (name, point) = control ?? ("anywhere", Anywhere());
        referee.Note($"tap {name} at {point}");
        game.Tap(point);
    }

    /// <summary>
    /// A landmark off the screen is brought nearer by a stroke from the centre to the landmark's
    /// mirror image. With a width of 1,000 and a landmark at x = 1,200, the mirror is 2 * 500 -
    /// 1,200 = -200, clamped to the left edge, so the stroke pulls the view about 500 to the left.
    /// </summary>
    void TapLandmark()
    {
        if (UIManager.Instance.IsCovered || Controls.ChooseLandmark() is not { } point)
            Tap(Controls.Choose<IClickHandler>());
        else if (Screen.Bounds.Contains(point))
            Tap(("a landmark", point));
        else
            Stroke("towards a landmark", Screen.Center, Screen.Bounds.Clamp(2 * Screen.Center - point), rests: true);
    }

    /// <summary>Takes the way out of a window, or else the way between city and map.</summary>
    void Travel()
    {
        var button = UIManager.Instance.IsCovered ? UIManager.Instance.btnClose : UIManager.Instance.btnMap.btnRadar;
        Tap((button.Name, Screen.Bounds.Clamp(button.ScreenBounds.Center)));
    }

    void LongPress()
    {
        var (name, point) = Controls.Choose<IPressHandler>() ?? ("anywhere", Anywhere());
        referee.Note($"hold {name} at {point}");
        game.LongPress(point, random.Between(0.3, 1.5));
    }

    void Drag()
    {
        var (name, from) = Controls.Choose<IDragHandler>() ?? ("anywhere", Anywhere());
        // On the map, one drag in three ends at a landmark if there is one; the others take a
        // random direction and length, which the clamp below may shorten at the screen's edge.
        var to = Map.IsOpen && random.OneIn(3) && Controls.ChooseLandmark() is { } landmark
            ? landmark
            : from + Vec2.FromAngle(random.Between(0, 360)) * random.Between(0, LongestStroke);
        Stroke(name, from, Screen.Bounds.Clamp(to), rests: random.OneIn(2));
    }

    void Stroke(string name, Vec2 from, Vec2 to, bool rests)
    {
        referee.Note($"{(rests ? "drag" : "fling")} {name} from {from} to {to}");
        if (rests)
            game.Drag(from, to - from, seconds: 0.15);
        else
            game.Fling(from, to - from);
    }

    /// <summary>More steps lead in than out, since most of the map can only be pressed from nearby.</summary>
    void Wheel()
    {
        var (name, point) = Controls.Choose<IScrollHandler>() ?? ("anywhere", Anywhere());
        // The upper bound is exclusive, so there are 1 to 11 steps, 6 on average, and two times in
        // three they count upwards.
        var (steps, notches) = (random.Next(1, 12), random.OneIn(3) ? -1 : 1);
        referee.Note($"wheel {steps * notches} over {name} at {point}");
        for (var step = 0; step < steps; step++)
            game.Wheel(point, notches);
    }

    void Pinch()
    {
        var factor = random.Between(0.1, 3);
        referee.Note($"pinch by {factor:F2}");
        game.Pinch(Screen.Center, factor, seconds: 0.15);
    }

    void PressKey()
    {
        var (key, shift, control) = (random.Pick(Enum.GetValues<Key>()), random.OneIn(4), random.OneIn(4));
        referee.Note($"press {new KeyPress(key, shift, control)}");
        game.Press(key, shift, control);
    }

    void Type()
    {
        var text = random.Pick(typed);
        referee.Note($"type {text}");
        game.Type(text);
        PressKey();
    }

    void Linger()
    {
        var seconds = random.Pick(2, 3, 20, 60, 600);
        referee.Note($"let {seconds} s pass");
        if (seconds < 10)
            game.Wait(seconds);
        else
            game.Skip(seconds);
    }

    /// <summary>Keeps the world lively, and the player from running out of everything that opens a door.</summary>
    void Meddle()
    {
        if (random.OneIn(2))
        {
            var mission = random.Pick(visits);
            referee.Note($"a neighbour sets out to {mission}");
            game.Sandbox.With<Neighbours>(neighbours => neighbours.Visit(mission));
            return;
        }

        // The amount hangs on the order of the Resource enum: kinds that come after oil bring
        // 2,000, and oil and those before it 200,000. Reordering the enum would change the gifts.
        var gift = random.Pick(Resource.iron, Resource.gold, Resource.oil, Resource.dia, Resource.stamina);
        referee.Note($"a gift of {gift}");
        game.Sandbox.With<Treasury>(treasury => treasury.Grant([(gift, gift > Resource.oil ? 2_000 : 200_000)]));
    }
}
