namespace Tarvold.Client;

// The layers, the talkers and the balloon.
public sealed partial class Tutorial
{
    public const double BalloonWidth = 650;

    /// <summary>A mission line widens the balloon to its own width and this much.</summary>
    public const double MissionMargin = 101;

    const double TalkerInset = 400;
    const double FrameWidth = 300;

    /// <summary>The frames' heights: the figure at ease stands lower, so it is drawn taller.</summary>
    const double AtEaseHeight = 660, InPoseHeight = 380, CommanderHeight = 600;
    const double ViceAtEase = -575;
    const double ViceInPose = -75;
    const double CommanderFoot = -20;
    const double ShadeWidth = 900;
    const double ArrowSide = 70;

    /// <summary>The size of the tap window over the drop zone's button.</summary>
    public static readonly Vec2 DropZoneWindow = new(181, 196);

    /// <summary>The size of the tap window over the search button.</summary>
    public static readonly Vec2 SearchWindow = new(330, 150);

    public double viceScale = 2.5;
    public double commScale = 1.3;

    /// <summary>The balloon's text is being typed.</summary>
    public bool isTalking;

    /// <summary>From entering step 5 until its collection has been asked for.</summary>
    public bool first5;

    /// <summary>The drag hint of step 20 runs.</summary>
    public bool T20DragC;

    /// <summary>The steps' objects, under the windows.</summary>
    readonly Node taps = new Node().Named("TutorialTaps").Stretched();

    /// <summary>Shown in the steps of a screen of its own: 1, 2, 3 and 9.</summary>
    public readonly Node over = new Box(Theme.Groove).Stretched().Hidden().Having(new PointerBlocker())
        .Having(new ClearsTheBar());

    /// <summary>Takes every tap while the server's next step is awaited.</summary>
    public readonly Node block = new Node().Named("TutorialBlock").Stretched().Hidden().Having(new PointerBlocker());

    public readonly Image leftGradient = new Image(TutorialLook.Shade).Pinned(Anchor.Left, Anchor.Left)
        .Sized(ShadeWidth, Screen.Height).Hidden().With(shade => shade.IgnoresPointer = true);

    public readonly Image rightGradient = new Image(TutorialLook.Shade).Pinned(Anchor.Right, Anchor.Right)
        .Sized(ShadeWidth, Screen.Height).Hidden().With(shade => (shade.IgnoresPointer, shade.Scale) = (true, new(-1, 1)));

    /// <summary>What the talking figures stand in.</summary>
    public readonly Node commAnimP = new Node().Named("Talkers").Stretched().Hidden()
        .With(holder => holder.IgnoresPointer = true);

    /// <summary>The counsellor, or the pet beside the counsellor in step 1.</summary>
    public readonly Companion viceRect = new Companion().Named("Counsellor").Hidden();

    public readonly Companion commRect = new Companion().Named("Commander").Hidden();

    public readonly Image baloon = new Image(TutorialLook.Balloon) { Layout = new ColumnLayout(Space.S) }
        .Named("Balloon").Padded(new Insets(Space.L, Space.M)).Hidden();

    public readonly Label txtTalk = Ui.Paragraph().With(label => label.Color = Theme.DarkText);

    public readonly Label txtMission = Ui.Strong().With(label => label.Color = Theme.DarkText);

    /// <summary>The ground of the mission line.</summary>
    public readonly Image back2 = new Image(Tone.Diamond.Pill) { Layout = new OverlayLayout() }
        .Padded(new Insets(Space.M, Space.S)).Hidden();

    public readonly Image talkArrow = new Image(TutorialLook.Arrow).Sized(ArrowSide).Named("TalkArrow");

    /// <summary>Asks for a tap to go on.</summary>
    public readonly Label tapText = Ui.Small(Words.Continue).With(label => label.Color = Theme.DarkText).Hidden();

    /// <summary>Lets one control under the blocking layer take taps, which run the step's done action.</summary>
    public readonly Node tut20Event = new Node().Named("TutorialTapWindow").Pinned(Anchor.BottomLeft, Anchor.Center)
        .Hidden();

    /// <summary>The tap catchers on the left and on the right half of the screen.</summary>
    public readonly Node leftIco = new Node().Named("LeftIco").Stretched(Anchor.BottomLeft, new Vec2(0.5, 1));

    public readonly Node rightIco = new Node().Named("RightIco").Stretched(new Vec2(0.5, 0), Anchor.TopRight);

    /// <summary>Keeps taps off the controls along the right edge.</summary>
    public readonly Node imgRightIco = Tutorial.TapEater().Stretched(new Vec2(0.8, 0), Anchor.TopRight);

    Routine? typing;

    partial void BuildSteps();

    partial void ResetSteps();

    /// <summary>Puts the balloon together and makes the tap catchers that call the tutorial.</summary>
    void BuildLayers()
    {
        baloon.Add(txtTalk, back2.Holding(txtMission), tapText.Aligned(Align.End), talkArrow);
        talkArrow.IgnoresLayout = true;
        tut20Event.Attach(new ClickListener(_ => NextStep()));
        tut20Event.Attach(new PointerBlocker());
    }

    /// <summary>Shows a talking figure: the counsellor in a pose, or a commander by type.</summary>
    /// <param name="type">The pose, "" at ease, "N" or "S"; for a commander, the commander's type.</param>
    public void SetTalker(bool isLeft, string type, bool isComm)
    {
        commAnimP.Visible = true;
        Companion frame;
        double y, scale, height;
        if (isComm)
        {
            (frame, y, scale, height) = (commRect, CommanderFoot, commScale, CommanderHeight);
            commRect.ShowCommander(int.Parse(type, System.Globalization.CultureInfo.InvariantCulture));
        }
        else
        {
            var atEase = type.Length == 0;
            (frame, y, scale) = (viceRect, atEase ? ViceAtEase : ViceInPose, viceScale);
            height = atEase ? AtEaseHeight : InPoseHeight;
            viceRect.ShowAdviser(User.me.uf?.c ?? 0, type);
        }

        frame.Size = new(FrameWidth * height / InPoseHeight, height);
        if (frame.Parent != commAnimP)
            commAnimP.Add(frame);
        if (isLeft)
            frame.Pinned(Anchor.BottomLeft, Anchor.Bottom, TalkerInset, y);
        else
            frame.Pinned(Anchor.BottomRight, Anchor.Bottom, -TalkerInset, y);
        frame.Zoom = scale;
        frame.IsMirrored = !isLeft;
        frame.Visible = true;
    }

    /// <summary>Shows the balloon with the step's text and types it.</summary>
    /// <param name="pos">From the lower corner of the balloon's side.</param>
    /// <param name="arrowPos">From the arrow's anchor on the balloon.</param>
    /// <param name="angle">The arrow's turn in degrees; at 0 it points left.</param>
    public void Talk(bool left, Vec2 pos, Vec2 arrowPos, Vec2 ancArrow, int angle, string mission = "", bool isTap = false)
    {
        txtTalk.Text = Lang.Get($"T{currentStep}");
        txtMission.Text = mission.Length > 0 ? Lang.Get(mission) : "";
        back2.Visible = mission.Length > 0;
        var width = back2.Visible ? Math.Truncate(txtMission.PreferredWidth) + MissionMargin : BalloonWidth;
        var corner = left ? Anchor.BottomLeft : Anchor.BottomRight;
        baloon.Pinned(corner, corner, pos.X, pos.Y);
        baloon.Width = width;
        talkArrow.Pinned(ancArrow, Anchor.Center, arrowPos.X, arrowPos.Y);
        talkArrow.Rotation = angle;
        baloon.Visible = true;
        typing?.Stop();
        typing = baloon.Run(Typing(isTap));
    }

    IEnumerator<Wait> Typing(bool isTap)
    {
        isTalking = true;
        tapText.Visible = false;
        var length = txtTalk.Text.Length;
        for (var shown = 0; shown <= length && isTalking; shown++)
        {
            txtTalk.VisibleCharacters = shown;
            yield return Wait.Frame;
        }
        txtTalk.VisibleCharacters = int.MaxValue;
        tapText.Visible = isTap;
        isTalking = false;
    }

    /// <summary>Shows or hides the layer that takes all taps while the server's next step is awaited.</summary>
    public void ShowBlock(bool isShown) => block.Visible = isShown;

    /// <summary>Shows or hides the talking figure, with its balloon, as a window covers them or leaves.</summary>
    public void ShowTalker(bool isShown)
    {
        if (isShown)
            commAnimP.Visible = true;
        viceRect.Visible = isShown && !viceRect.IsEmpty;
        baloon.Visible = isShown && txtTalk.Text.Length > 0;
        leftIco.Visible = rightIco.Visible = isShown;
    }

    public void HideBalloon() => baloon.Visible = false;

    /// <summary>Shows the line that asks for a tap to go on.</summary>
    public void ShowTapText()
    {
        isTalking = false;
        tapText.Visible = true;
    }

    /// <summary>Lets taps through the blocking layer to one control, or with null to none.</summary>
    public void SetTapWindow(Node? control)
    {
        if (control is null || !control.IsShown)
        {
            tut20Event.Visible = false;
            return;
        }
        var size = currentStep == TutorialSteps.AttackRebels ? SearchWindow : DropZoneWindow;
        tut20Event.Size = size;
        tut20Event.Position = control.ScreenBounds.Center;
        tut20Event.Visible = true;
        tut20Event.StopRoutines();
        tut20Event.Run(KeepOver(control));
    }

    /// <summary>The control moves on a screen that changes its shape, and the tap window goes with it.</summary>
    IEnumerator<Wait> KeepOver(Node control)
    {
        while (true)
        {
            yield return Wait.Frame;
            tut20Event.Position = control.ScreenBounds.Center;
        }
    }

    /// <summary>Stops the timed sequences of a step.</summary>
    void StopSequences() => StopRoutines();
}
