using System.Globalization;

namespace Tarvold.Client;

/// <summary>A row that shows a value as it is and as it will be after an upgrade.</summary>
public sealed class UpgradeProperty : Image
{
    const double IconSide = 76;
    const double ChangeWidth = 110;

    public readonly Image icon = Ui.Picture(null, IconSide);
    public readonly Label txtName = Ui.Strong().Growing();
    public readonly Label txtCurrent = Ui.Strong();
    public readonly Label txtNext = Ui.Strong().RightAligned().With(label => label.MinSize = new(ChangeWidth, 0));
    public readonly ProgressBar slider = new(Tone.Bright);

    public UpgradeProperty() : base(Skin.Well)
    {
        Layout = new RowLayout(Space.M) { Padding = new(Space.L, Space.S, Space.L, Space.M) };
        Add(icon, Ui.Column(Space.S / 2, Ui.Row(txtName, txtCurrent, txtNext), slider).Growing());
    }

    /// <summary>The next value less the current one.</summary>
    public double nextVal { get; private set; }

    /// <summary>Shows the current value, the next one and the most that there can be.</summary>
    /// <param name="code">The key of the value's name, which also names its icon.</param>
    /// <param name="sign">What is written before the values: "+", "-", "%" or "".</param>
    public void Set(double c, double n, double x, string code, string sign)
    {
        txtName.Text = Lang.Get(code);
        icon.Sprite = IconOf(code);
        icon.Visible = icon.Sprite is not null;

        nextVal = n - c;
        (txtCurrent.Text, txtNext.Text) = (CurrentText(c, sign), ChangeText(nextVal, sign));
        (txtNext.Color, slider.PreviewTone) = nextVal >= 0 ? (Theme.Gain, Tone.Go) : (Theme.Orange, Tone.Amber);
        txtNext.Visible = true;
        slider.Set(Math.Min(c, n), x);
        slider.Preview = x > 0 ? Math.Max(c, n) / x : 0;
    }

    /// <summary>Leaves only the current value, as at the highest level, until the row is set again.</summary>
    public void HideNext()
    {
        if (nextVal < 0)
            slider.Value = slider.Preview;
        (txtNext.Visible, slider.Preview) = (false, 0);
    }

    static Sprite? IconOf(string code)
    {
        var id = code.Replace("n", "");
        return GameAssets.Find($"texture/StrUpgrade/{code}") ?? GameAssets.Find($"NoItems/{id}/{id}")
            ?? GameAssets.Find($"Items/{id}");
    }

    /// <summary>A value as it stands carries no sign of change: "2500", not "+2500".</summary>
    static string CurrentText(double value, string sign) => sign switch
    {
        "%" => Utils.Percent(value),
        "+" or "-" => Figure(value),
        _ => sign + Figure(value),
    };

    static string ChangeText(double change, string sign) => (sign, change < 0) switch
    {
        ("%", _) => Utils.Percent(change, signed: true),
        ("+", true) => Figure(change),
        ("-", true) => $"+{Figure(-change)}",
        _ => sign + Figure(change),
    };

    /// <summary>The values arrive as floats, whose noise begins after the third decimal.</summary>
    static string Figure(double value) => value.ToString("0.###", CultureInfo.InvariantCulture);
}
