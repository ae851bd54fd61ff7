namespace Tarvold.Client;

// Lists, sliders, fields and choices.
public static partial class Ui
{
    const double FieldHeight = 76;
    const double HandleSide = 56;
    const double DropdownWidth = 360;

    /// <summary>A list that scrolls up and down, and takes the height that is left in its column.</summary>
    public static ScrollView List(out Node lines) => Scroll(lines = Column());

    /// <summary>Any content that scrolls, taking the room that is left in its row or column.</summary>
    public static ScrollView Scroll(Node content, ScrollAxes axes = ScrollAxes.Vertical) =>
        new ScrollView(content, axes).Growing();

    public static Slider Slider(Tone? tone = null) => new Slider(
        new Image(Skin.Groove).Tall(24),
        new Image((tone ?? Tone.Bright).Pill).Tall(18),
        new Image(Skin.Knob).Sized(HandleSide)).Tall(HandleSide);

    public static InputField Field(string placeholderKey = "")
    {
        var field = new InputField(Typeface.Strong with { Weight = FontWeight.SemiBold })
        {
            Background = new Image(Skin.Field),
            FocusLook = new Image(Skin.Rim) { Tint = Theme.Sky },
            MinSize = new(0, FieldHeight),
        };
        field.Placeholder.Colored(Theme.CaptionText).Attach(new SetLangToText(placeholderKey));
        return field.Padded(new(Space.M, Space.S));
    }

    /// <summary>Shows one of some texts, and drops a list of them to choose from.</summary>
    public static Dropdown Dropdown(Action<int> onChanged, params string[] options)
    {
        var caption = Strong().Growing();
        var dropdown = new Dropdown(caption, () => new Image(Skin.Plate).Raised(), DropdownLine)
        {
            Layout = new RowLayout(Space.S) { Padding = new(Space.L, 0, Space.M, 0) },
            MinSize = new(DropdownWidth, FieldHeight),
            Options = options,
            Sink = 0,
        };
        dropdown.Changed += onChanged;
        dropdown.Clicked += () => SoundManager.Play(SoundNames.Click);
        return dropdown.Holding(new Image(Skin.Card).Stretched(), caption, Icon(Symbol.ChevronDown, 48, Theme.Sky));
    }

    /// <summary>A box to tick, with its label.</summary>
    public static MvToggle Checkbox(string key)
    {
        var tick = Icon(Symbol.CheckBold, 44, Theme.Gain);
        var label = Body(key);
        return new MvToggle { Layout = new RowLayout(Space.M), OnLook = tick, text = label, Sink = 0 }
            .Named(key).Holding(new Image(Skin.Field).Sized(56).Holding(tick), label);
    }

    /// <summary>Makes any look one of several choices; the chosen one wears a golden rim.</summary>
    public static MvToggle Choice(Node look, ToggleGroup? group = null)
    {
        var rim = new Image(Skin.Rim) { Tint = Theme.Gold }.Stretched();
        return new MvToggle { Layout = new OverlayLayout(), OnLook = rim, Group = group, Sink = 2 }.Holding(look, rim);
    }

    static Toggle DropdownLine(string option)
    {
        var chosen = new Image(Skin.Chosen).Stretched();
        var hovered = new Image(Skin.Card).Stretched().Hidden();
        return new MvToggle { Layout = new RowLayout { Padding = new(Space.M, 0) }, OnLook = chosen, Sink = 0 }
            .Tall(FieldHeight).Having(new HoverListener(isOver => hovered.Visible = isOver))
            .Holding(hovered, chosen, Body().Colored(Theme.Text).Growing().With(label => label.Text = option));
    }
}
