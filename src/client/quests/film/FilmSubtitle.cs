namespace Tarvold.Client;

/// <summary>The film's line of subtitles. It keeps its key, so that texts loaded later or another language show too.</summary>
public sealed class FilmSubtitle : Node
{
    const double LineWidth = 1700;

    public readonly Label text = Ui.Heading().Centered().Wrapping(2).Wide(LineWidth);

    public FilmSubtitle()
    {
        Add(Ui.Plate(text).Padded(new(Space.XL, Space.M)));
        Visible = false;
        Lang.completeEvent += ShowAgain;
    }

    /// <summary>The key on show; "" until the film names one.</summary>
    public string _code { get; private set; } = "";

    /// <summary>Shows the text of a key; the film's last key hides the line.</summary>
    public void SetCode(string code)
    {
        _code = code;
        text.Text = Lang.Get(code);
        Visible = code != Words.FilmEnd;
    }

    void ShowAgain()
    {
        if (_code.Length > 0)
            text.Text = Lang.Get(_code);
    }
}
