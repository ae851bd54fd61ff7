namespace Tarvold.Client;

/// <summary>What a control is to whoever leads the player through the game: where the hand points, what is awaited.</summary>
public enum GuideMark { None, Build, Train, Send, Join, Create, Accept, OpenCrate, Search, Unpack, Reveal }

/// <summary>Marks its control as a guide point.</summary>
public sealed class GuidePoint(GuideMark mark) : Component
{
    public GuideMark Mark => mark;
}

/// <summary>
/// The guide points that screens put on their controls once, and the hand that points at them. A screen only says
/// what its controls are; whoever leads the player knows which of them the present moment is about.
/// </summary>
public static class Guide
{
    /// <summary>What the present moment asks of the screens; <see cref="Lesson.Free"/> when no one leads.</summary>
    public static Lesson Lesson { get; set; } = Lesson.Free;

    /// <summary>Someone leads the player: the guided buttons pulse, and spending diamonds asks nothing first.</summary>
    public static bool IsOn => Lesson.IsGuided;

    /// <summary>The camera follows something that the player is shown: the city takes no taps and no swipes.</summary>
    public static bool HoldsCamera { get; set; }

    /// <summary>A screen that is no window has come on show, such as a building's ring.</summary>
    public static event Action<Node>? Shown;

    /// <summary>Tells whoever leads that a screen that is no window is on show, with its guide points.</summary>
    public static void Showing(Node screen) => Shown?.Invoke(screen);

    /// <summary>Something that whoever leads may wait for has happened in a screen.</summary>
    public static event Action<GuideNews>? Told;

    /// <summary>Tells whoever leads what has happened; with no one leading, nothing comes of it.</summary>
    public static void Tell(GuideNews news) => Told?.Invoke(news);

    /// <summary>The player has chosen their character in the office, with this avatar.</summary>
    public static event Action<int>? CharacterChosen;

    /// <summary>Tells whoever leads that the player has chosen their character, with this avatar.</summary>
    public static void ChoseCharacter(int avatar) => CharacterChosen?.Invoke(avatar);

    /// <summary>The cell that a search on the map found last while someone led the player.</summary>
    public static Point Target { get; private set; }

    /// <summary>A search on the map found a target, to which whoever leads shows the way.</summary>
    public static event Action<Point>? TargetFound;

    /// <summary>Tells whoever leads where the search found its target.</summary>
    public static void FoundTarget(Point cell)
    {
        Target = cell;
        TargetFound?.Invoke(cell);
    }

    /// <summary>An army of the player's fights; the place between it and its foe, on the map.</summary>
    public static event Action<Vec2>? OwnFight;

    /// <summary>Tells whoever leads that an army of the player's fights there.</summary>
    public static void Fighting(Vec2 between) => OwnFight?.Invoke(between);

    /// <summary>Marks a control as the guide point of a kind.</summary>
    public static T GuidePoint<T>(this T control, GuideMark mark) where T : Node
    {
        control.Attach(new GuidePoint(mark));
        return control;
    }

    public static GuideMark MarkOf(Node control) => control.Get<GuidePoint>()?.Mark ?? GuideMark.None;

    /// <summary>The control with the mark within a screen, on show or not.</summary>
    public static Node? Find(Node within, GuideMark mark) =>
        within.Subtree().FirstOrDefault(control => MarkOf(control) == mark);

    /// <summary>Every button within a screen that carries a mark.</summary>
    public static IEnumerable<MvButton> Buttons(Node within) =>
        within.Subtree().OfType<MvButton>().Where(button => MarkOf(button) != GuideMark.None);

    /// <summary>Points the hand at the guide point, if the screen has one. Returns it.</summary>
    /// <param name="beside">Lets the fingertip touch its corner, for a control whose text the hand would cover.</param>
    public static Node? PointAt(Node within, GuideMark mark, bool beside = false)
    {
        if (Find(within, mark) is not { } control)
            return null;
        if (beside)
            HandAnim.PointBeside(control);
        else
            HandAnim.PointAt(control);
        return control;
    }

    /// <summary>Starts or stops the pulse of the screen's guided buttons that are of these marks.</summary>
    public static void Pulse(Node within, bool isOn, params ReadOnlySpan<GuideMark> marks)
    {
        foreach (var button in Buttons(within))
        {
            if (marks.Contains(MarkOf(button)))
                button.ShowAnim(isOn);
        }
    }
}
