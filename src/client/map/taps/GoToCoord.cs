namespace Tarvold.Client;

/// <summary>The panel below the map's bar, in which the player types a cell to go to.</summary>
public sealed class GoToCoord : Node, ISelectHandler
{
    const double FieldWidth = 170;
    const int MostDigits = 4;
    const double SlideSeconds = 0.18;
    const double GraceSeconds = 0.1;

    public readonly InputField inpX = NumberField();
    public readonly InputField inpY = NumberField();

    readonly Map cm;
    readonly ClipPlayer coordPopup;
    bool isOpen;

    public GoToCoord(Map map)
    {
        cm = map;
        Layout = new OverlayLayout();
        this.Hidden().Pinned(Anchor.Bottom, Anchor.Top, y: -Space.M).Add(Ui.Panel(Ui.Row(
            Axis("X"), inpX, Axis("Y"), inpY, Ui.SmallButton(Words.Go, Go))).Raised());
        coordPopup = Attach(new ClipPlayer(new Clip(SlideSeconds)
            .Track(share => (Opacity, Offset) = (share, new(0, Space.L * (1 - share))), Ease.Out)));
        coordPopup.Finished += () => Visible = isOpen;
        inpX.Submitted += _ => inpY.Focus();
        inpY.Submitted += _ => Go();
        map.bar.CoordTapped += OpenCoordPopup;
    }

    /// <summary>A press on the bar counts, since its release is about to close the panel anyway.</summary>
    bool HasFocus => Stage.Current.Input.Selected?.IsWithin(this) == true
        || Stage.Current.Input.Touches.Any(touch => touch.PressHit?.IsWithin(cm.bar.btnCoord) == true);

    /// <summary>Opens the panel empty, or closes it.</summary>
    public void OpenCoordPopup()
    {
        if (isOpen)
        {
            Close();
            return;
        }
        isOpen = Visible = true;
        inpX.Text = inpY.Text = "";
        inpX.Focus();
        coordPopup.Play();
        Run(CloseWhenLeft());
    }

    public void Go()
    {
        if (int.TryParse(inpX.Text, out var x) && int.TryParse(inpY.Text, out var y))
        {
            // A cell's popup would be left pointing at whatever comes to lie under it.
            PopupPrefab.Close();
            cm.Open(OnMap(x), OnMap(y), cm.mapHandler.LocScale, force: false);
        }

        Close();

        static int OnMap(int line) => Math.Clamp(line, 1, Map.HoleMapSize);
    }

    // The focus can also leave from one of the fields, so it is watched instead.
    void ISelectHandler.OnDeselect(Node? hit) { }

    protected override void OnDisable() => isOpen = Visible = false;

    static Label Axis(string name) => Ui.Strong().Colored(Theme.Gold).With(label => label.Text = name);

    static InputField NumberField() =>
        Ui.Field().Wide(FieldWidth).With(field => (field.DigitsOnly, field.Limit) = (true, MostDigits));

    IEnumerator<Wait> CloseWhenLeft()
    {
        do
        {
            yield return Wait.Until(() => !HasFocus);
            yield return Wait.Seconds(GraceSeconds);
        }
        while (HasFocus);
        Close();
    }

    void Close()
    {
        isOpen = false;
        StopRoutines();
        coordPopup.PlayBackwards(from: coordPopup.Time);
    }
}
