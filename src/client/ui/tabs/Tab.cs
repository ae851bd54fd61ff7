namespace Tarvold.Client;

/// <summary>One tab of a strip: a label, an icon or both, and perhaps a count.</summary>
public sealed class Tab : MvButton
{
    public const double TabHeight = 93;

    const double IconSide = 56;
    const double LeastWidth = 130;

    /// <summary>The colour of the label while the tab is selected.</summary>
    static readonly Color defCol = Color.Hex(0x032C71);

    static readonly Sprite restingSkin = Skin.Tab("resting", Color.Hex(0x31496B), Color.Hex(0x1B2C46), Theme.Edge);
    static readonly Sprite chosenSkin = Skin.Tab("chosen", Color.Hex(0xF2F7FD), Color.Hex(0xA9C6EA), Color.White);

    public readonly Label txtMe;
    public readonly Image icon = Ui.Picture(null, IconSide);

    readonly Image selected = new Image(chosenSkin).Stretched().Hidden();
    readonly Badge badge = new Badge().At(-2, Space.M);
    readonly Tooltip tip;

    /// <summary>A symbol takes the label's colour; a picture keeps its own.</summary>
    readonly bool changeColor;

    /// <param name="key">"" for a label that the screen fills through <see cref="txtMe"/>.</param>
    public Tab(string key, Sprite? picture = null)
    {
        (Name, Height, MinSize, Sink) = (key, TabHeight, new(LeastWidth, 0), 0);
        Layout = new RowLayout(Space.M) { Padding = new(Space.L + Space.S, 0), Justify = Align.Center };
        (icon.Sprite, icon.Visible) = (picture, picture is not null);
        txtMe = Ui.Text(Typeface.Button with { Size = 34 }, key);
        Add(new Image(restingSkin).Stretched(new Insets(0, Space.S, 0, 0)), selected, icon, txtMe, badge);
        tip = Attach(new Tooltip(() => txtMe.Text) { Enabled = false });
    }

    public Tab(string key, Symbol symbol) : this(key, Glyph.Of(symbol)) => changeColor = true;

    public bool IsSelected => selected.Visible;

    /// <summary>The number on the tab's corner; 0 shows none.</summary>
    public int Count { get; set => badge.Count = field = value; }

    internal void Show(bool isSelected, bool isCloseText)
    {
        selected.Visible = isSelected;
        txtMe.Color = isSelected ? defCol : Theme.Text;
        txtMe.Visible = isSelected || !isCloseText || !icon.Visible;
        tip.Enabled = !txtMe.Visible;
        if (changeColor)
            icon.Tint = txtMe.Color;
    }
}
