namespace Tarvold.Client;

/// <summary>The label below a hex.</summary>
public enum HexaLabel { None, Name, Level, Alliance }

/// <summary>What is written and signed over a hex: its far icon, its label, and its health in a fight.</summary>
public sealed class HexaSigns : Node
{
    const double BarHeight = 22;
    const double LevelY = -208;
    const double NearNameY = -220;
    const double FarNameY = -196;
    const double HomePinLift = 90;

    /// <summary>The parent of the numbers that fly up in a fight.</summary>
    public readonly Node txtDamageP = new();

    /// <summary>The health bar with its frame, hidden outside fights.</summary>
    public readonly Box healthTR = new Box(Theme.Groove, BarHeight / 2).Hidden();

    public readonly Image healthBar = new Image(HexaPlates.Ground).Stretched(3);

    readonly Image icon = new Image().Hidden();
    readonly Node info = new();
    readonly LevelBadge mineObj = new LevelBadge().At(0, LevelY).Hidden();

    NamePlate? cityObj;
    AlliancePlate? baseObj;
    AllyForIcons? allyIcon;
    StatusForIcons? statusIcon;
    HeadForIcons? headIcon;
    Node? myCityAnim;
    bool isOwn;
    bool burns;

    public HexaSigns()
    {
        CullMargin = 2 * Map.width;
        Add(icon, info.Holding(mineObj), healthTR.Holding(healthBar), txtDamageP);
    }

    /// <summary>A bookmark's marker takes the place of the pin over the player's city.</summary>
    public bool HasBookmark
    {
        get;
        set
        {
            field = value;
            ShowHomePin();
        }
    }

    /// <summary>How much of the icon and the label is seen, while their object comes or goes.</summary>
    public double Presence { set => icon.Opacity = info.Opacity = value; }

    public void SetIcon(Sprite sprite, Color? owner = null, bool burns = false)
    {
        (icon.Sprite, icon.Owner, this.burns) = (sprite, owner ?? Color.White, burns);
        if (burns)
            statusIcon ??= icon.Add(new StatusForIcons());
    }

    public void SetLevel(int level) => mineObj.Level = level;

    public void SetName(string name, int level, Color owner) =>
        (cityObj ??= info.Add(new NamePlate())).Set(name, level, owner);

    /// <summary>Marks the player's own city, with a pin from near by and with their face from afar.</summary>
    public void SetOwn(bool own, double roof = 0)
    {
        isOwn = own;
        if (own)
        {
            (headIcon ??= icon.Add(new HeadForIcons())).Set();
            myCityAnim ??= info.Add(HomePin());
            myCityAnim.Y = roof + HomePinLift;
        }
        headIcon?.Visible = own;
        ShowHomePin();
    }

    /// <param name="iconTag">The tag to write beside the flag on the far icon.</param>
    public void SetAlliance(FlagInfo flag, string title, double y, string iconTag = "")
    {
        (baseObj ??= info.Add(new AlliancePlate())).At(0, y).Set(flag, title);
        (allyIcon ??= icon.Add(new AllyForIcons())).Set(flag, iconTag);
    }

    public void PlaceHealth(double y, double width, double damageY)
    {
        healthTR.At(0, y).Sized(width, BarHeight);
        txtDamageP.Y = damageY;
    }

    /// <summary>Each label grows about its own middle, so that it keeps its place below the object.</summary>
    public void SetScales(double labels, double damage)
    {
        foreach (var label in info.Children)
            label.Zoom = labels;
        txtDamageP.Zoom = damage;
    }

    /// <summary>
    /// Hides the labels while one of them lies under a control over the map, where a level beside a round button would
    /// pass for the button's badge.
    /// </summary>
    /// <param name="controls">The screen's areas that the controls take.</param>
    public void KeepClearOf(IReadOnlyList<Rect> controls)
    {
        var isCovered = false;
        foreach (var label in info.Children)
        {
            if (!label.Visible)
                continue;
            var bounds = label.ScreenBounds;
            foreach (var control in controls)
                isCovered |= bounds.Overlaps(control);
        }
        info.Visible = !isCovered;
    }

    /// <summary>Adds the screen's areas that the far icon and the labels take, as far as they are shown.</summary>
    public void AddAreas(List<Rect> areas)
    {
        if (icon.Visible)
        {
            areas.Add(icon.ScreenBounds);
            foreach (var mark in icon.Children)
                if (mark.Visible)
                    areas.Add(mark.ScreenBounds);
        }
        if (!info.Visible)
            return;
        foreach (var label in info.Children)
            if (label.Visible)
                areas.Add(label.ScreenBounds);
    }

    public void ShowLevel(int level, HexaLabel label)
    {
        icon.Visible = level != ZoomLevel.Near;
        statusIcon?.Visible = burns && level != ZoomLevel.Strategic;
        mineObj.Visible = label == HexaLabel.Level;
        baseObj?.Visible = label == HexaLabel.Alliance;
        cityObj?.Visible = label == HexaLabel.Name;
        cityObj?.Y = icon.Visible ? FarNameY : NearNameY;
        ShowHomePin();
    }

    public void Clear()
    {
        (icon.Sprite, burns, healthTR.Visible, info.Visible) = (null, false, false, true);
        allyIcon?.Visible = false;
        SetOwn(false);
        ShowLevel(ZoomLevel.Near, HexaLabel.None);
    }

    void ShowHomePin() => myCityAnim?.Visible = isOwn && !HasBookmark && !icon.Visible;

    static Node HomePin() => new Node(
        new Node(Ui.Icon(Symbol.MapMarker, 136, Theme.Groove), Ui.Icon(Symbol.MapMarker, 120, Theme.Gold))
            .Looping(1.6, (pin, share) => pin.Y = 14 * Math.Sin(share * Math.Tau))).Named("myCityAnim");
}
