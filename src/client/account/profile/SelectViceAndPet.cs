namespace Tarvold.Client;

/// <summary>The pictures that the choice popup shows.</summary>
public enum SpriteType { Counselor = 13, Pets = 14 }

/// <summary>The candidates of the choice popup, in the order shown, and whether they are counsellors or pets.</summary>
public readonly record struct VicePetParam(int[] arr, SpriteType type);

/// <summary>Where the player picks the counsellor or the pet of the office.</summary>
public sealed class SelectViceAndPet : Popup
{
    const double PortraitSide = 400;

    /// <summary>Room for the two lines of what a counsellor says.</summary>
    const double SayHeight = 120;
    const double PulseSpeed = 2;
    const double PulsePause = 0.2;

    public static readonly Color green = Theme.Gain;
    public static readonly Color blue = Theme.Sky;

    readonly Node list = Ui.CenteredRow(Space.L);
    readonly ScrollView strip;
    readonly MvButton btnAccept;
    readonly Label txtSay = Ui.Paragraph().Centered();
    readonly Label txtHead = Headline();
    readonly List<Image> selIco = [];
    readonly ObjectPooling<VicePetP> pool;

    /// <summary>The candidate picked; its frame shows.</summary>
    public readonly Selection<VicePetP> chosen = new(VicePetP.Mark);

    public SelectViceAndPet() : base(1760, 970)
    {
        pool = new(() => new VicePetP(this, PortraitSide));
        btnAccept = Ui.Button(Words.Accept, Accept, Tone.Go).Named(nameof(btnAccept));
        strip = Ui.Scroll(list, ScrollAxes.Horizontal).Tall(PortraitSide + 2 * Space.L).Growing(0);
        // The portraits and what the counsellor says stand together in the middle, for counsellors and pets alike.
        txtSay.MinSize = new(0, SayHeight);
        SetContent(txtHead, Ui.Spacer(), strip, txtSay, Ui.Spacer(), Ui.CenteredRow(0, btnAccept));
    }

    public override void Open(popupData data)
    {
        var (arr, type) = data.Param<VicePetParam>();
        var isVice = type == SpriteType.Counselor;
        chosen.Forget();
        txtSay.Text = "";
        txtHead.Text = Lang.Get(isVice ? Words.SelectCounsellor : Words.SelectPet);
        var chosenId = isVice ? OvalOffice.updateVice : OvalOffice.updatePet;
        if (!isVice && chosenId == -1 && arr.Length > 0)
            chosenId = arr[0];

        selIco.Clear();
        // A short list stands in the middle; a long one scrolls.
        list.MinSize = new(strip.Width, 0);
        pool.Refill(list, arr, (portrait, id) =>
        {
            portrait.Set(id, isVice);
            if (isVice && selIco.Count < 2)
                selIco.Add(portrait.green);
        });
        foreach (var portrait in pool.GetArray())
        {
            portrait.green.Tint = green;
            if (portrait.Id == chosenId)
                portrait.Select();
            else
                portrait.green.Visible = false;
        }

        SetAcceptable(!isVice || OvalOffice.updateVice != -1);
        if (isVice && OvalOffice.updateVice == -1)
            Run(Pulse());
    }

    public void Say(string text) => txtSay.Text = text;

    public void Accept()
    {
        Window.Built<OvalOffice>()?.UpdateWin(Avatar.Unchanged);
        Dismiss();
    }

    protected override void OnEnable() => HandAnim.Instance.Visible = false;

    protected override void OnDisable()
    {
        if (HandAnim.parentType != HandParent.None)
            HandAnim.Instance.Visible = true;
    }

    void SetAcceptable(bool isOn)
    {
        (btnAccept.Interactable, btnAccept.IsGray) = (isOn, !isOn);
        btnAccept.ShowAnim(isOn && Guide.IsOn);
    }

    /// <summary>The first two counsellors take turns to glow until one of them is picked.</summary>
    IEnumerator<Wait> Pulse()
    {
        foreach (var frame in selIco)
            (frame.Tint, frame.Visible) = (blue, true);
        var (t, speed) = (0.0, PulseSpeed);
        while (OvalOffice.updateVice == -1)
        {
            var share = Math.Clamp(t, 0, 1);
            if (selIco.Count > 0)
                selIco[0].Opacity = 0.2 + 0.8 * share;
            if (selIco.Count > 1)
                selIco[1].Opacity = 1 - 0.8 * share;
            t += Clock.Delta * speed;
            if (t < 0 || t > 1)
            {
                (t, speed) = t < 0 ? (0.0, PulseSpeed / 2) : (1.0, -PulseSpeed);
                yield return Wait.Seconds(PulsePause);
            }
            else
            {
                yield return Wait.Frame;
            }
        }

        SetAcceptable(true);
        foreach (var frame in selIco)
            (frame.Tint, frame.Opacity, frame.Visible) = (green, 1, false);
        chosen.Current?.green.Visible = true;
    }
}

/// <summary>A candidate of the choice popup: its portrait, and a frame while it is the one picked.</summary>
public sealed class VicePetP : MvButton
{
    readonly SelectViceAndPet popup;

    public readonly Image green = new Image(Skin.Rim).Stretched(-Space.S);
    readonly Image headIco;

    public VicePetP(SelectViceAndPet popup, double side)
    {
        this.popup = popup;
        Clicked += Select;
        (Layout, Sink) = (new OverlayLayout(), 2);
        this.Sized(side).Holding(Ui.Card().Stretched(), headIco = Ui.Picture(null, side - 2 * Space.M), green);
    }

    public int Id { get; private set; }

    public bool isVice { get; private set; }

    public void Set(int id, bool vice)
    {
        (Id, isVice) = (id, vice);
        Name = $"{(vice ? "Counsellor" : "Pet")}{id}";
        headIco.Sprite = vice ? SpriteManager.Counselor(id) : SpriteManager.Pet(id);
    }

    /// <summary>Shows the frame, full and green, on the candidate picked; hides it on the one picked before.</summary>
    public static void Mark(VicePetP portrait, bool isChosen)
    {
        if (isChosen)
            (portrait.green.Visible, portrait.green.Opacity, portrait.green.Tint) = (true, 1, SelectViceAndPet.green);
        else
            portrait.green.Visible = false;
    }

    public void Select()
    {
        popup.chosen.Choose(this);
        if (isVice)
        {
            OvalOffice.updateVice = Id;
            popup.Say(Lang.Get($"C{Id}H1"));
        }
        else
        {
            OvalOffice.updatePet = Id;
            popup.Say("");
        }
    }
}
