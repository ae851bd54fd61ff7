/*
 * Shows one building with three faces in the same space: the costs with the build button, the
 * unmet requirements, or the description. Set fills everything from the server's data and works
 * out whether the building is locked; ShowFace then keeps exactly one face visible. Info and
 * InfoDeselect switch the description on and off and share deTime, which blocks a quick reopening.
 * BuildBtn sends the order and closes the window.
 */
namespace Tarvold.Client;

/// <summary>The card of a building that can be put up: its picture, and its costs or what it still needs.</summary>
public sealed class BuildPrefab : Image
{
    const double CardWidth = 390;
    const double PictureHeight = 330;
    const double IconSide = 48;
    const int MostCosts = 4;
    /// <summary>
    /// Marks in the server's data that a building has no energy value or no fuel.
    /// </summary>
    const int None = -1;

    /// <summary>The press that takes the selection from the description must not open it again as it ends.</summary>
    const double ReopenDelay = 0.2;

    public readonly FaceButton btnUpgrade;

    readonly bool isFactory;
    readonly Label txtHeader = Ui.Heading().Centered();
    readonly Label txtInfo = Ui.Text(Typeface.Body with { Size = 32 }).Wrapping().Centered();
    readonly Label txtEnergy = Ui.Strong();
    readonly Label txtTime;
    readonly Showcase showcase = new();
    readonly Image padlock = Ui.Plate(Ui.Icon(Symbol.Lock, IconSide, Theme.Gold)).Padded(Space.S);
    readonly NeedItem[] needs = NeedItem.Many(MostCosts, IconSide);
    readonly ItemAmount consumption = new(IconSide);
    readonly RequirementCard need = new();
    readonly Node energy;
    readonly Node running;
    readonly Node build;
    readonly Node info;
    /// <summary>
    /// Kept apart from need.Visible, which ShowFace also turns off while the description covers a
    /// locked card.
    /// </summary>
    bool isLocked;
    /// <summary>
    /// Until this moment Info does nothing. Negative infinity lets the very first press through.
    /// </summary>
    double deTime = double.NegativeInfinity;

    /// <param name="isFactory">Also shows the energy and the fuel that the building runs on.</param>
    public BuildPrefab(bool isFactory = false) : base(Skin.Card)
    {
        this.isFactory = isFactory;
        Width = CardWidth;
        Layout = new ColumnLayout(Space.M) { Padding = Space.M };

        energy = Ui.Row(Space.S, Ui.Icon(Symbol.LightningBolt, IconSide, Theme.Gold), txtEnergy);
        running = Ui.Plate(energy, consumption).Pinned(Anchor.Bottom, y: Space.S);
        showcase.Tall(PictureHeight).Holding(
            running,
            padlock.Pinned(Anchor.TopLeft, Space.S, -Space.S),
            Ui.RoundButton(Symbol.InformationVariant, () => Info(true), Tone.Neutral, side: 68)
                .Named("btnInfo").Pinned(Anchor.TopRight, -Space.S, -Space.S));
        build = Ui.Column(
            Ui.Column(Space.S, needs).Growing(),
            btnUpgrade = Ui.TimedButton(Words.Build, out txtTime, BuildBtn));
        info = Ui.Well(txtInfo).Padded(Space.M)
            .Having(new DeselectListener(_ => InfoDeselect())).Having(new ClickListener(_ => Info(false)))
            .Entering(0.15, (face, share) => face.Opacity = share);
        Add(txtHeader, showcase, Ui.Overlay(build, need, info).Growing());
    }

    public BuildingTypes type { get; private set; }

    /// <summary>Fills the card. One that can be built moves to the head of its list.</summary>
    public void Set(NullPro.buildData data)
    {
        type = data.t;
        var realType = Utils.GetRealType(type);
        txtHeader.Text = Lang.Get(Words.Name(realType));
        txtInfo.Text = Lang.Get(Words.Description(realType));
        txtTime.Text = Utils.CalculateFromSeconds(data.i, withStr: false);
        showcase.Subject.Sprite = SpriteManager.Building(realType);
        NeedItem.SetAll(needs, data.p);
        ShowRunningCosts(data);

        // Has to run before the next step, which reads from need.Visible whether anything is
        // unmet.
        need.Set(Prerequisite.All(data.q, data.l),
            unmet => $"{unmet.Name}\n{Lang.GetWithParam(Words.LevelNumber, $"{unmet.Level}")}");
        isLocked = showcase.Subject.Grey = padlock.Visible = need.Visible;
        if (!isLocked)
            SendToBack();
        btnUpgrade.ShowAnim(true);
        ShowFace(isInfo: false);
    }

    /// <summary>Shows or hides the description, which also goes at a press anywhere else.</summary>
    public void Info(bool active)
    {
        // After a deselection at 10.0 the limit is 10.2, so a press at 10.1 is ignored and one at
        // 10.3 opens the description again.
        if (info.Visible == active || Clock.Seconds <= deTime)
            return;
        ShowFace(active);
        // Only a selected panel can lose the selection, and that loss is what calls InfoDeselect
        // when the player presses elsewhere.
        if (info.IsShown)
            GameManager.SelectSceneObject(info);
    }

    void InfoDeselect()
    {
        // A click on the description itself has already hidden it through Info, so a deselection
        // that follows must not start the delay.
        if (!info.Visible)
            return;
        ShowFace(isInfo: false);
        deTime = Clock.Seconds + ReopenDelay;
    }

    void BuildBtn()
    {
        // While a lesson is about building one kind, the buttons of other kinds do nothing;
        // without such a lesson every kind passes.
        if (Buildings.Lesson is { } lesson && lesson != type)
            return;
        Request.Build((int)type, dia: false, instant: false, Slot.NoPlace);
        Window.lastOpen?.Close();
    }

    /// <summary>
    /// The description wins over both other faces; without it, isLocked decides between the
    /// requirements and the build button.
    /// </summary>
    void ShowFace(bool isInfo) =>
        (info.Visible, need.Visible, build.Visible) = (isInfo, !isInfo && isLocked, !isInfo && !isLocked);

    /// <summary>
    /// On a card not made for factories both parts stay hidden whatever the data says. For a
    /// factory with y at -1 and d at 12, the plate shows the fuel alone.
    /// </summary>
    void ShowRunningCosts(NullPro.buildData data)
    {
        (energy.Visible, consumption.Visible) = (isFactory && data.y != None, isFactory && data.d != None);
        running.Visible = energy.Visible || consumption.Visible;
        txtEnergy.Text = Utils.NumberToShort(data.y);
        // Skipped when hidden, so that -1 is not passed on as an item.
        if (consumption.Visible)
            consumption.Set(data.d, data.z);
    }
}
