/*
 * Shows the engine's widgets on three pages that share one layout and differ in a last action.
 * Page builds the stage from Controls, Fields and Pictures, then brings widgets into their states
 * by real input: one button is pressed, another hovered and the list scrolled. After that it runs
 * the page's own action, waits and saves. The nodes are found by name, so names given in the
 * builders have to match the ones looked up here. The remaining methods each make one kind of
 * sample, down to shapes drawn by hand.
 */
using SkiaSharp;
using static Tarvold.Gallery.Samples;

namespace Tarvold.Gallery;

/// <summary>Every widget of the engine in every state. Only one can have the keyboard, hence several pages.</summary>
sealed class WidgetSheet : IAlbum
{
    static readonly Sprite badge = new VectorSprite("badge", (96, 96), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Gold };
        canvas.DrawRoundRect(SKRect.Create(96, 96), 24, 24, paint);
        paint.Color = Blue;
        canvas.DrawCircle(48, 48, 22, paint);
    });

    /// <summary>
    /// The stroke is 4 wide and centred on its path, so an inset of 2 keeps it whole inside the 64
    /// pixels. The border of 20 is wider than the rounded corners, which therefore keep their shape
    /// when the sides are stretched.
    /// </summary>
    static readonly Sprite frame = new VectorSprite("frame", (64, 64), canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Gold, IsStroke = true, StrokeWidth = 4 };
        canvas.DrawRoundRect(SKRect.Create(2, 2, 60, 60), 12, 12, paint);
    })
    { Border = 20 };

    public IEnumerable<Page> Pages() =>
    [
        Page("engine-widgets", SelectAcrossDirections),
        Page("engine-widgets-composing", Compose),
        Page("engine-widgets-open", driver => driver.Root.Find<Dropdown>()?.Open()),
    ];

    /// <summary>
    /// The pointer goes down and is not released, which holds the button in its pressed look. The
    /// page's action comes after that, so the focus or open list it causes is still there for the
    /// picture. The wait gives transitions time to settle.
    /// </summary>
    static Page Page(string name, Action<Driver> act) => new(name, target =>
    {
        var driver = Sheet(() => [Controls(), Fields(), Pictures()]);
        driver.Stage.Input.PointerDown(1, Named(driver, "Pressed").ScreenPosition);
        driver.Hover(Named(driver, "Hovered"));
        Named(driver, "List").Get<ScrollView>()?.VerticalPosition = 0.6;
        act(driver);
        driver.Wait(0.2);
        driver.SaveScreenshot(target.Path);
    });

    /// <summary>
    /// Needs the focus first, as keys go to the focused field. Each press extends the selection by
    /// a word, in a text where Arabic and Latin runs meet.
    /// </summary>
    static void SelectAcrossDirections(Driver driver)
    {
        Named(driver, "Mixed").Get<InputField>()?.Focus();
        driver.Press(Key.Right, shift: true, control: true);
        driver.Press(Key.Right, shift: true, control: true);
    }

    /// <summary>
    /// Composition is text an input method has not committed yet, and it needs a focused field to
    /// appear in. The field's text ends in "Chào mừng đến", which the composed word continues after
    /// its leading space.
    /// </summary>
    static void Compose(Driver driver)
    {
        Named(driver, "Letter").Get<InputField>()?.Focus();
        driver.Stage.Input.Composition(" Việt");
    }

    /// <summary>
    /// Throws with the name that is missing, so a renamed sample fails the page instead of giving a
    /// picture without its state.
    /// </summary>
    static Node Named(Driver driver, string name) => driver.Root.Find(name) ?? throw driver.Failure($"No {name}.");

    /// <summary>
    /// The captions "Hovered" and "Pressed" are also node names that Page looks up, as is "List".
    /// The list is taller inside than its 400, so it can scroll, and the strip within it scrolls
    /// sideways.
    /// </summary>
    static Node Controls() => Column(
        Captioned("Button", Row(ButtonOf("Normal"), ButtonOf("Hovered"), ButtonOf("Pressed"),
            ButtonOf("Disabled").With(button => button.Interactable = false))),
        Captioned("Toggle", Row(ToggleOf("Off"), ToggleOf("On").With(toggle => toggle.IsOn = true),
            ToggleOf("Disabled").With(toggle => (toggle.IsOn, toggle.Interactable) = (true, false)))),
        Captioned("Slider: empty, midway, full, disabled, without a handle", Column(
            SliderAt(0), SliderAt(40), SliderAt(100), SliderAt(70).With(slider => slider.Interactable = false),
            SliderAt(25, hasHandle: false))),
        Captioned("Drop-down, and a disabled one", Row(
            DropdownOf(), DropdownOf().With(dropdown => dropdown.Interactable = false))),
        Captioned("Scroll view with a strip inside", InWell(new ScrollView(Column(
            Tile("First"), Tile("Second"),
            new ScrollView(Row([.. "ABCDEFGH".Select(letter => Tile($"{letter}").Sized(140))]).Padded(new(0, 0, 0, 16)),
                ScrollAxes.Horizontal),
            Tile("Fourth"), Tile("Fifth"), Tile("Sixth")).Padded(new(0, 0, 20, 0))).Named("List").Tall(400))));

    /// <summary>
    /// "Mixed" and "Letter" are looked up by the page actions. In the last field the tuple sets
    /// MultiLine before Text, so the field already takes several lines when the line breaks arrive.
    /// </summary>
    static Node Fields() => Column(
        Captioned("Input field with its placeholder", Field("")),
        Captioned("Turkish and Russian", Field("Iğdır şehri, город Ёлкино")),
        Captioned("Arabic with Latin and digits", Field("مرحبا بكم في Tarvold 2 اليوم").Named("Mixed")),
        Captioned("Longer than the field", Field("The northern army crossed the river at dawn with forty tanks")),
        Captioned("Digits, centred", Field("1.500", TextAlign.Center).With(field => field.DigitsOnly = true)),
        Captioned("Disabled", Field("Locked name").With(field => field.Interactable = false)),
        Captioned("Several lines", Field("").Named("Letter").Tall(260).With(field => (field.MultiLine, field.Text) =
            (true, "Commander,\nthe <b>allies</b> will gather at the eastern bridge at dawn.\nChào mừng đến"))));

    /// <summary>
    /// The fill samples follow the enum, so a new side appears by itself. The custom drawings use
    /// fixed coordinates, so their sizes here have to match DrawTerrain and DrawBlock.
    /// </summary>
    static Node Pictures() => Column(
        Captioned("Image: plain, tinted, grey, faded, mirrored and turned", Row(
            new Image(badge), new Image(badge) { Tint = Color.Hex(0xFF8060) }, new Image(badge) { Grey = true },
            new Image(badge) { Opacity = 0.4 }, new Image(badge) { Scale = (-0.8, 0.8), Rotation = 20 })),
        Captioned("Filled from each side, and radially", Row(
            [.. Enum.GetValues<FillFrom>().Select(from => new Image(badge) { FillFrom = from, FillAmount = 0.65 })])),
        Captioned("Nine-sliced", new Image(frame).Tall(110)),
        Captioned("Tiled", new Image(badge) { Fit = ImageFit.Tile }.Tall(144)),
        Captioned("Masks", Row(Masked(Mask.Rectangle), Masked(new Mask(40)), Masked(Mask.Round))),
        Captioned("Polyline: solid and dashed", Row(Zigzag(default), Zigzag((18, 14)))),
        Captioned("Custom drawing: terrain and a small mesh", Row(
            new CustomDraw(DrawTerrain).Sized(320, 110), new CustomDraw(DrawBlock).Sized(120, 110))));

    /// <summary>
    /// The text is both label and node name, which is how a button can be found by what it says.
    /// </summary>
    static Button ButtonOf(string text) => new Button().Named(text).Sized(159, 76)
        .Holding(new Box(Green, 16).Stretched(), new Label(text, Caption) { Color = Color.White });

    /// <summary>
    /// The mark is one node used twice: it sits inside the box and is also the toggle's OnLook, so
    /// the toggle controls a node already in its place. The drop-down makes its options with this
    /// method too.
    /// </summary>
    static Toggle ToggleOf(string text)
    {
        var mark = new Box(Green, 8).Sized(32);
        return new Toggle { OnLook = mark, Layout = new RowLayout(12) { Padding = 8 } }
            .Holding(new Box(Well, 12).Sized(52).Holding(mark), new Label(text, Body));
    }

    /// <summary>
    /// A null handle gives a slider that only shows its fill. Initialisers run in order, so Max is
    /// already 100 when Value is set.
    /// </summary>
    static Slider SliderAt(long value, bool hasHandle = true)
    {
        var handle = hasHandle ? new Box(Color.White, 24).Sized(48) : null;
        return new(new Box(Well, 10).Tall(20), new Box(Green, 10).Tall(20), handle) { Max = 100, Value = value };
    }

    /// <summary>
    /// The caption is passed to the drop-down and also held by it, after the box so that it lies on
    /// top. Its text starts empty because the drop-down fills it from the chosen option.
    /// </summary>
    static Dropdown DropdownOf()
    {
        var caption = new Label("", Bold).Stretched(new Insets(20, 0));
        return new Dropdown(caption, () => new Box(Color.Hex(0x33507A), 12), ToggleOf)
        {
            Options = ["Power", "Level", "Rarity", "Name"],
            Value = 1,
        }.Sized(320, 76).Holding(new Box(Blue, 16).Stretched(), caption);
    }

    /// <summary>
    /// The placeholder's braces set the text of the label the field already has, without replacing
    /// it. It shows only where the text is empty.
    /// </summary>
    static InputField Field(string text, TextAlign align = TextAlign.Natural) =>
        new InputField(Body with { Align = align })
        {
            Background = new Box(Well, 12),
            FocusLook = new Image(frame),
            Placeholder = { Text = "Write a message" },
            Text = text,
        }.Padded(new(20, 16));

    static Node Tile(string text) => new Box(Blue, 12).Tall(80).Holding(new Label(text, Bold));

    /// <summary>
    /// A badge of 150 turned by 45 degrees and moved 30 aside reaches past its box of 150, so there
    /// is something for the mask to cut.
    /// </summary>
    static Node Masked(Mask mask) =>
        new Box(Well) { Mask = mask }.Sized(150).Holding(new Image(badge) { Rotation = 45 }.Sized(150).At(30, 0));

    /// <summary>A strip of hexagonal fields in two greens, as the ground under a map is drawn.</summary>
    static void DrawTerrain(in DrawContext context)
    {
        const float radius = 22;
        // Hexagons standing on a corner are √3 radii wide, and their rows lie 1.5 radii apart.
        // Three rows take 22 + 2 * 33 + 22 = 110, the height given in Pictures.
        var (across, down) = (radius * MathF.Sqrt(3), radius * 1.5f);
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 8; column++)
            {
                // Odd rows move half a field to the right so that they interlock. Row 1, column 0
                // has its centre at about x = 38.1 and y = 55. Dividing by 2f matters, as whole
                // numbers would give no shift.
                var centre = new SKPoint(across * (column + (row % 2) / 2f) + across / 2, radius + down * row);
                // The first corner is at 30 degrees and the others follow every 60, which puts a
                // corner at the top. Taking 2 off the radius leaves a gap of about 3.5 pixels
                // between fields.
                using var hexagon = Polygon([.. Enumerable.Range(0, 6).Select(corner =>
                    centre + Turned(radius - 2, MathF.PI / 6 + corner * MathF.PI / 3))]);
                var grass = (row + column) % 3 == 0 ? Green.Darker(0.25) : Green;
                context.Canvas.DrawPath(hexagon, context.Fill(grass));
            }
        }
    }

    /// <summary>A block seen from above at an angle: three faces lit from the upper left.</summary>
    static void DrawBlock(in DrawContext context)
    {
        // The faces share these points, so their edges meet exactly and none covers another.
        // Moving one point reshapes each face that uses it.
        var (middle, top, bottom) = (new SKPoint(60, 50), new SKPoint(60, 10), new SKPoint(60, 100));
        var (left, right) = (new SKPoint(10, 30), new SKPoint(110, 30));
        var (lowLeft, lowRight) = (new SKPoint(10, 80), new SKPoint(110, 80));
        (SKPoint[] Corners, Color Color)[] faces =
        [
            ([top, right, middle, left], Gold.Lighter(0.3)),
            ([left, middle, bottom, lowLeft], Gold),
            ([middle, right, lowRight, bottom], Gold.Darker(0.35)),
        ];
        foreach (var (corners, color) in faces)
        {
            using var face = Polygon(corners);
            context.Canvas.DrawPath(face, context.Fill(color));
        }
    }

    static SKPoint Turned(float length, float angle) => new(length * MathF.Cos(angle), length * MathF.Sin(angle));

    /// <summary>
    /// The builder is disposed here, but the detached path belongs to the caller, who has to
    /// dispose it.
    /// </summary>
    static SKPath Polygon(SKPoint[] corners)
    {
        using var builder = new SKPathBuilder();
        builder.AddPoly(corners);
        return builder.Detach();
    }

    /// <summary>
    /// The default dash of (0, 0) draws a solid line. The points reach 140 to each side and 40 up
    /// and down, which leaves room for the thickness inside 320 by 110.
    /// </summary>
    static Polyline Zigzag((double, double) dash) =>
        new Polyline { Points = { (-140, -40), (-50, 40), (50, -40), (140, 40) }, Dash = dash, Thickness = 6 }
            .Sized(320, 110);
}
