namespace Tarvold.Client;

/// <summary>One kind of unit in the march set-up: how many of those at home are to go.</summary>
public sealed class SoldierSelectP : MvButton
{
    readonly Image imgSelect = new Image(Skin.Chosen).Stretched().Hidden();
    readonly Image imgSoldier = new Image { Fit = ImageFit.Contain }.Growing();
    readonly Label txtName = Ui.Small().Centered().Wrapping(2);
    readonly Label txtAtHome = Ui.Outlined().Colored(Theme.BodyText).Pinned(Anchor.BottomRight, -Space.S / 2);
    readonly ProgressBar slider = new(Tone.Go, height: 40);

    public SoldierSelectP(Action<SoldierSelectP> onSelect)
    {
        Clicked += () => onSelect(this);
        (setTime, Sink) = (false, 2);
        Layout = new ColumnLayout { Padding = Space.S };
        Add(new Image(Skin.Card).Stretched(), imgSelect, txtName, imgSoldier.Holding(txtAtHome), slider);
    }

    public SoldierTypes soldierTypes { get; private set; }

    /// <summary>The places of the troop capacity that one unit takes.</summary>
    public int size { get; private set; }

    public int AtHome { get; private set; }

    /// <summary>The places that one unit of a kind takes.</summary>
    public static int SizeOf(SoldierTypes type) => City.me.st.soldierSizes.GetValueOrDefault(type, 1);

    /// <summary>Kept within the units at home.</summary>
    public int Amount
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, AtHome);
            slider.Set(field, AtHome);
            slider.Label.Text = Utils.NumberToString(field);
        }
    }

    public long Places => (long)Amount * size;

    public bool IsSelected { get => imgSelect.Visible; set => imgSelect.Visible = value; }

    public void Set(SoldierTypes type, int atHome)
    {
        (soldierTypes, AtHome, IsSelected) = (type, Math.Max(0, atHome), false);
        size = SizeOf(type);
        Amount = AtHome;
        Name = txtName.Text = Lang.Get(Words.Unit(type));
        imgSoldier.Sprite = SpriteManager.Thumb(type);
        txtAtHome.Text = AtHome == 0 ? "" : $"×{Utils.NumberToShort(AtHome)}";
        imgSoldier.Grey = AtHome == 0;
        imgSoldier.Opacity = txtName.Opacity = slider.Opacity = AtHome == 0 ? 0.55 : 1;
    }
}
