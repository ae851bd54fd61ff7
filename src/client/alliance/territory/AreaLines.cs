using Protocols;

namespace Tarvold.Client;

/// <summary>A line of the territory: a picture, a name and a cell, with a way to learn about it and to go there.</summary>
public abstract class AreaLine : Image
{
    const double PictureSide = 150;

    public readonly Label txtCoord = Ui.Small().Colored(Theme.Sky);
    public readonly Image ico = Ui.Picture(null, PictureSide);
    public readonly Label txtName = Ui.Strong();
    public int[] coord = [0, 0, 0];

    /// <summary>Goes to the line's cell; a mine that is not placed has none.</summary>
    public readonly MvButton btnGo;

    /// <summary>What the info button asks to have explained.</summary>
    public infoType infoType;

    protected AreaLine(infoType infoType) : base(Skin.Card)
    {
        this.infoType = infoType;
        btnGo = Ui.IconButton(Symbol.MapMarker, Go, Tone.Bright).Named(Words.Go).Tipped(Words.Go);
        Layout = new RowLayout(Space.M) { Align = Align.Center };
        this.Padded(Space.M);
    }

    /// <summary>"x:12 y:34".</summary>
    public static string CoordText(int[] coord) => $"x:{coord[0]} y:{coord[1]}";

    public void SetCoord(ulong packed)
    {
        coord = Point.convertCoord(packed);
        txtCoord.Text = CoordText(coord);
    }

    public void Info() => Request.Info(infoType);

    public void Go()
    {
        Window.CloseAll();
        Utils.GoToCoord(new Point(coord[2], coord[0], coord[1]));
    }

    /// <summary>The picture, then the name over the cell and what the kind of line adds, then its buttons.</summary>
    protected void Build(Node middle, params ReadOnlySpan<Node> buttons)
    {
        var tail = Ui.Row(Space.S, buttons);
        tail.Add(
            Ui.IconButton(Symbol.InformationVariant, Info, Tone.Neutral).Named(Words.Info).Tipped(Words.Info),
            btnGo);
        Add(ico, Ui.Column(Space.S, txtName, txtCoord, middle).Growing(), tail);
    }
}

/// <summary>A war base, its durability running on from the record, and its countdown.</summary>
public sealed class AreaBaseLine : AreaLine
{
    const double StatusSide = 56;
    const double RepairTick = 0.5;

    public readonly Timer timer;
    public readonly Image imgStatus = Ui.Picture(null, StatusSide);
    public readonly ProgressBar slStatus = new(height: 40);
    public readonly Node bottom;
    public readonly FaceButton btnRepair;
    public readonly Label txtStatus;
    public ulong coordL;

    /// <summary>Draws the durability as it runs; one at a time, since the pool hands the line to another base.</summary>
    Routine? cor;

    TownStatus? lastStatus;

    public AreaBaseLine() : base(infoType.warbase)
    {
        txtStatus = slStatus.Label;
        var time = Ui.Small();
        btnRepair = Ui.SmallButton(Words.Repair, Repair, Tone.Amber).Named(Words.Repair);
        bottom = Ui.Row(Space.S, Ui.Icon(Symbol.TimerSand, 40, Theme.CaptionText), time);
        timer = time.Attach(new Timer { txtTime = time });
        ico.Sprite = MapArt.Base.Thumb;
        ico.Owner = Theme.Allied;
        txtName.Text = Lang.Get(Words.WarBase);
        Build(Ui.Column(Space.S, Ui.Row(Space.S, imgStatus, slStatus.Growing()), bottom), btnRepair);
    }

    public double Shown => slStatus.Value;

    public void Repair()
    {
        PopupPrefab.Close(isAll: true);
        Request.AllRepairBase(coordL);
    }

    /// <summary>Draws the base's durability from now on, in place of what was drawn before.</summary>
    /// <param name="change">Per hour, below 0 while the base burns.</param>
    public void SetStatus(double val, double maxVal, double change)
    {
        cor?.Stop();
        lastStatus = null;
        cor = Run(calcSlider(val, maxVal, change));
    }

    IEnumerator<Wait> calcSlider(double val, double maxVal, double change)
    {
        var start = Clock.Seconds;
        var status = Utils.GetStatus(val, change, maxVal);
        while (true)
        {
            var value = Territory.Durability(val, maxVal, change, Clock.Seconds - start);
            slStatus.Set(value, maxVal);
            txtStatus.Text = Territory.DurabilityText(value, maxVal);
            var isTimeUp = timer.SecondsLeft <= 0;
            if (isTimeUp || status != lastStatus)
                ShowStatus(status, isTimeUp, isWhole: Math.Floor(value) == Math.Floor(maxVal));
            if (!Territory.CanMove(value, maxVal, change))
                yield break;
            yield return Wait.Seconds(RepairTick);
        }
    }

    /// <summary>Once the countdown is over, its row goes, and a base that is not whole may be repaired.</summary>
    void ShowStatus(TownStatus status, bool isTimeUp, bool isWhole)
    {
        lastStatus = status;
        (bottom.Visible, btnRepair.Visible) = (!isTimeUp, isTimeUp && !isWhole);
        var look = StatusLook.Of(status);
        (imgStatus.Sprite, imgStatus.Tint, slStatus.Tone) = (look.Icon, look.Color, look.Tone);
    }
}

/// <summary>One kind of mine: the alliance's own with its reserve, or the offer to place one.</summary>
public sealed class AreaResLine : AreaLine
{
    public readonly Label txtRemain = Ui.Strong().Colored(Theme.Gold);
    public readonly FaceButton btnBuild;

    /// <summary>The cell and reserve, shown for the alliance's own mine alone.</summary>
    public readonly Node noButton;

    public Resource rType;

    public AreaResLine() : base(infoType.allyMine)
    {
        btnBuild = Ui.SmallButton(Words.Build, Build, Tone.Go).Named(Words.Build);
        noButton = Ui.Row(Space.S, Ui.Caption(Words.Reserve), txtRemain);
        Build(noButton, btnBuild);
    }

    /// <param name="mine">The kind of the alliance's mine, or null while it has none.</param>
    public void Set(Resource kind, Resource? mine, ulong cell, int reserve)
    {
        rType = kind;
        txtName.Text = Lang.Get(Words.Name(900 + (int)kind));
        ico.Sprite = MapArt.AllianceMine((int)kind).Thumb;
        btnBuild.Visible = mine is null;
        var isOwn = mine == kind;
        (noButton.Visible, txtCoord.Visible, btnGo.Visible) = (isOwn, isOwn, isOwn);
        ico.Grey = mine is not null && !isOwn;
        if (isOwn)
        {
            SetCoord(cell);
            txtRemain.Text = Utils.NumberToString(reserve);
        }
    }

    /// <summary>Puts the mine's marker on the map at the player's city, where he chooses its cell.</summary>
    public void Build()
    {
        Window.CloseAll();
        var city = new Point(City.me.coord);
        Utils.GoToCoord(city);
        Map.Instance.moveable.Set(MapArt.AllianceMine((int)rType).World, city.X, city.Y, rType);
    }
}

/// <summary>A gateway to another map.</summary>
public sealed class AreaGateLine : AreaLine
{
    public readonly Label txtMapNo = Ui.Strong();

    public AreaGateLine() : base(infoType.wonder)
    {
        ico.Sprite = MapArt.Gate.Thumb;
        txtName.Text = Lang.Get(Words.Gateway);
        Build(Ui.Row(Space.S, Ui.Caption(Words.World), txtMapNo));
    }

    public void Set(ulong cell)
    {
        SetCoord(cell);
        txtMapNo.Text = $"{coord[2]}";
    }
}

/// <summary>A wonder with the bonuses it gives: one large, or up to three in a list; a tap shows them all.</summary>
public sealed class AreaWonderLine : AreaLine
{
    const int Slots = 3;
    const double BonusSide = 56;
    const double PopWidth = 640;

    public readonly Image bonusIco = Ui.Picture(null, BonusSide * 1.4);
    public readonly Label txtBonus = Ui.Body();
    public readonly Label txtBonusVal = Ui.Strong().Colored(Theme.Gain);
    public readonly Node bonusOne;
    public readonly Node list;
    public readonly BonusPanel bonusPop = new();
    public readonly Image[] bIco1 = [.. Enumerable.Range(0, Slots).Select(_ => Ui.Picture(null, BonusSide))];
    public readonly Label[] txtBName = [.. Enumerable.Range(0, Slots).Select(_ => Ui.Small())];
    public readonly Label[] txtBVal = [.. Enumerable.Range(0, Slots).Select(_ => Ui.Small().Colored(Theme.Gain))];
    public readonly Node[] bObj1;

    readonly MvButton bonuses;
    IReadOnlyList<(int Id, string Value)> shown = [];

    public AreaWonderLine() : base(infoType.wonder)
    {
        bonusOne = Ui.Row(Space.S, bonusIco, Ui.Column(0, txtBonus, txtBonusVal).Growing());
        bObj1 = [.. Enumerable.Range(0, Slots).Select(j => Ui.Row(Space.S, bIco1[j], txtBName[j].Growing(), txtBVal[j]))];
        list = Ui.Column(Space.S / 2, bObj1);
        bonuses = Ui.Tappable(Ui.Overlay(bonusOne, list), PopActive).Named(Words.Bonuses);
        Build(bonuses);
    }

    public void Set(int type, ulong cell, string? ids, string? values)
    {
        txtName.Text = Lang.Has(Words.Wonder(type)) ? Lang.Get(Words.Wonder(type)) : Lang.Get(Words.Wonders);
        ico.Sprite = MapArt.Wonder(type).Thumb;
        SetCoord(cell);
        bonusPop.Visible = false;
        shown = Territory.Bonuses(ids, values);
        (bonusOne.Visible, list.Visible) = (shown.Count == 1, shown.Count > 1);
        if (shown is [var only])
            Show(only, bonusIco, txtBonus, txtBonusVal);
        for (var j = 0; j < Slots; j++)
        {
            bObj1[j].Visible = j < shown.Count;
            if (j < shown.Count)
                Show(shown[j], bIco1[j], txtBName[j], txtBVal[j]);
        }
    }

    /// <summary>Shows every bonus beside the line until the player taps elsewhere.</summary>
    public void PopActive()
    {
        if (bonusPop.Visible || shown.Count == 0)
            return;
        bonusPop.Fill(shown, PopWidth);
        bonusPop.Visible = true;
        bonusPop.FloatBeside(bonuses);
        GameManager.SelectSceneObject(bonusPop);
    }

    static void Show((int Id, string Value) bonus, Image icon, Label name, Label value)
    {
        icon.Sprite = SpriteManager.Item(bonus.Id);
        name.Text = Lang.Get(Words.Name(bonus.Id));
        value.Text = bonus.Value;
    }

    /// <summary>The wonder's bonuses over everything; it goes when it loses the selection.</summary>
    public sealed class BonusPanel : Image, ISelectHandler
    {
        readonly Node rows = Ui.Column(Space.S);

        public BonusPanel() : base(Skin.Plate)
        {
            (Layout, Visible) = (new ColumnLayout(0), false);
            this.Padded(Space.M);
            Add(rows);
            this.Raised();
        }

        public void Fill(IReadOnlyList<(int Id, string Value)> bonuses, double width)
        {
            rows.DestroyChildren();
            foreach (var bonus in bonuses)
            {
                var (icon, name, value) = (Ui.Picture(null, BonusSide), Ui.Small(), Ui.Strong().Colored(Theme.Gain));
                Show(bonus, icon, name, value);
                rows.Add(Ui.Row(Space.S, icon, name.Growing(), value));
            }
            Width = width;
        }

        void ISelectHandler.OnDeselect(Node? hit) => Visible = false;
    }
}
