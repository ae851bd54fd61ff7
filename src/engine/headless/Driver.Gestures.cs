namespace Tarvold.Engine;

// What a player does. Every gesture is raw input at screen positions, so it goes through hit testing.
// `within` narrows a text down to the one in a node of that name, or to the one nearest to that other text.
public partial class Driver
{
    const int Finger = 0;
    const int SecondFinger = 1;
    const double TapSeconds = 2 * Clock.Delta;
    const double FlingSeconds = 0.1;
    const double PinchSpan = 300;
    const int MostScrollDrags = 200;

    /// <summary>Long enough for a view to forget the speed of the finger.</summary>
    const double RestSeconds = 0.3;

    /// <summary>A target that moves for longer, such as a bobbing badge, is pressed as it moves.</summary>
    const double SettleSeconds = 0.75;

    double liftTime = double.NegativeInfinity;

    /// <summary>The least pause between letting go and the next tap, for a scene that drops hasty ones.</summary>
    public double TapGap { get; set; }

    Input Input => Stage.Input;

    public void Tap(Target target, string? within = null) => LongPress(target, TapSeconds, within);

    public void LongPress(Target target, double seconds = 1, string? within = null)
    {
        Wait(Math.Max(0, liftTime + TapGap - Clock.Seconds));
        var point = Aim(target, within);
        Input.PointerDown(Finger, point);
        Wait(seconds);
        Lift(point);
    }

    public void Hover(Target target, string? within = null)
    {
        Input.PointerMove(Finger, Aim(target, within));
        Step();
    }

    /// <summary>Drags, and rests before letting go, so that nothing coasts on.</summary>
    public void Drag(Target from, Vec2 by, double seconds = 0.3, string? within = null)
    {
        var end = PressAndSlide(Aim(from, within), by, seconds);
        Wait(RestSeconds);
        Lift(end);
    }

    /// <summary>Drags quickly and lets go while still moving.</summary>
    public void Fling(Target from, Vec2 by, string? within = null) =>
        Lift(PressAndSlide(Aim(from, within), by, FlingSeconds));

    /// <param name="notches">Positive turns the wheel away from the player.</param>
    public void Wheel(Target over, double notches, string? within = null)
    {
        Input.Wheel(Aim(over, within), new(0, notches));
        Step();
    }

    /// <summary>Spreads two fingers to so many times their distance, or closes them with a factor below 1.</summary>
    public void Pinch(Target around, double factor, double seconds = 0.3)
    {
        var center = Aim(around, null);
        var start = new Vec2(PinchSpan / 2, 0);
        Input.PointerDown(Finger, center - start);
        Input.PointerDown(SecondFinger, center + start);
        Slide(start, start * factor, seconds, reach =>
        {
            Input.PointerMove(Finger, center - reach);
            Input.PointerMove(SecondFinger, center + reach);
        });
        Input.PointerUp(SecondFinger, center + start * factor);
        Lift(center - start * factor);
    }

    /// <summary>Drags the list or view around a node or text until that can be seen.</summary>
    public void ScrollTo(Target target, string? within = null)
    {
        Node? Sought() => target.Node ?? Matching(target.Text, within).FirstOrDefault();
        if (!Eventually(() => Sought() is { IsShown: true }, Patience))
            throw Failure($"Cannot scroll to {target}: it is in no list that is shown.");
        for (var drags = 0; drags < MostScrollDrags && Sought() is { } node; drags++)
        {
            var (opening, before) = (Sight.Opening(node), node.ScreenBounds.Center);
            if (opening.Contains(before))
                return;
            var stroke = Rect.Around(Vec2.Zero, opening.Size * 0.9).Clamp(opening.Center - before);
            Drag(opening.Center, opening.Clamp(before).X == before.X ? stroke with { X = 0 } : stroke with { Y = 0 });
            if (Vec2.Distance(before, node.ScreenBounds.Center) < 1)
                break;
        }
        throw Failure($"Dragging does not bring {target} into view.");
    }

    /// <summary>Types into the field that has the keyboard.</summary>
    public void Type(string text)
    {
        if (Desktop.TextInputArea is null)
            throw Failure($"Cannot type \"{text}\": no field has the keyboard.");
        foreach (var character in text.EnumerateRunes())
            Input.Text(character.ToString());
        Step();
    }

    /// <summary>Taps a field and replaces what it holds.</summary>
    public void Fill(Target field, string text, string? within = null)
    {
        Tap(field, within);
        Press(Key.A, control: true);
        Press(Key.Backspace);
        Type(text);
    }

    public void Press(Key key, bool shift = false, bool control = false)
    {
        Input.KeyDown(new(key, shift, control));
        Step();
    }

    Vec2 PressAndSlide(Vec2 from, Vec2 by, double seconds)
    {
        Input.PointerDown(Finger, from);
        Slide(from, from + by, seconds, point => Input.PointerMove(Finger, point));
        return from + by;
    }

    void Slide(Vec2 from, Vec2 to, double seconds, Action<Vec2> moveTo)
    {
        Step();
        var steps = Math.Max(1, StepsIn(seconds));
        for (var step = 1; step <= steps; step++)
        {
            moveTo(Vec2.Lerp(from, to, (double)step / steps));
            Step();
        }
    }

    void Lift(Vec2 point)
    {
        Input.PointerUp(Finger, point);
        Step();
        liftTime = Clock.Seconds;
    }

    /// <summary>Waits, as a player would, until the target can be reached and has stopped sliding in.</summary>
    Vec2 Aim(Target target, string? within)
    {
        if (target is { Node: null, Text: null, Position: var place })
            return Screen.Bounds.Contains(place) ? place : throw Failure($"{place} is off the screen.");

        Vec2? Locate() => (target.Node ?? ChoosePressable(target.Text, within)) is { } it ? Sight.PressPoint(it) : null;

        Vec2? point = null;
        Eventually(() => (point = Locate()) is not null, Patience);
        for (var step = 0; point is { } before && step < StepsIn(SettleSeconds); step++)
        {
            Step();
            point = Locate();
            if (point == before)
                break;
        }
        return point ?? throw Failure($"Cannot press {Describe(target, within)}: {Excuse(target, within)}.");
    }
}
