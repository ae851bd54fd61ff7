namespace Tarvold.Client;

/// <summary>The usual button: a coloured face with a label and, below or beside it, a price or a time.</summary>
public sealed class FaceButton : MvButton
{
    public const double DetailSide = 44;

    static readonly TextStyle compactStyle = Typeface.Button with { Size = 32 };
    static readonly TextShadow inkShadow = new(Color.Black.WithAlpha(0.28), new(0, -3));

    readonly Image face = new();
    Label? detail;

    public FaceButton(string key, Tone tone, Action onClick) : base(onClick)
    {
        Name = key;
        animType = ButtonAnimType.Rectangle;
        MinSize = new(280, 104);
        Layout = new ColumnLayout
        {
            Align = Align.Center,
            Justify = Align.Center,
            Padding = new(Space.L, Space.S, Space.L, Space.S + Skin.Lip),
        };
        Add(face.Stretched(), Label = Ui.Text(Typeface.Button, key));
        Tone = tone;
    }

    public Label Label { get; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            face.Sprite = value.Button;
            Restyle(Label.Style);
        }
    }

    /// <summary>Gives the button another label, which follows the language like the first.</summary>
    public void SetKey(string key) =>
        (Label.Get<SetLangToText>() ?? Label.Attach(new SetLangToText(key))).langcode = key;

    public FaceButton Compact()
    {
        MinSize = new(190, 80);
        Restyle(compactStyle);
        return this;
    }

    /// <summary>Adds a line with a small picture and a value. A button without a key shows that line alone.</summary>
    public Label AddDetail(Node picture)
    {
        Label.Visible = Label.Get<SetLangToText>() is not null;
        detail = Ui.Text(Label.Style with { UpperCase = false });
        Add(Ui.Row(Space.S, picture, detail));
        return detail;
    }

    /// <summary>White letters need a shadow to stand out from the lighter faces.</summary>
    void Restyle(TextStyle style)
    {
        Label.Style = style with { Color = Tone.Ink, Shadow = Tone.Ink == Theme.Text ? inkShadow : null };
        detail?.Style = Label.Style with { UpperCase = false };
    }
}
