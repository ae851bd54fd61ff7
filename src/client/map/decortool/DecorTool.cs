namespace Tarvold.Client;

/// <summary>A developer's screen in place of the game, to lay out one block's decor and export it.</summary>
public sealed partial class DecorTool : Node
{
    const int FirstCell = 10;
    const int UsualCount = 1000;
    const int UsualTheme = 1;
    const int PreviewLength = 200;
    const double SlideSeconds = 0.2;

    /// <summary>The themes that are asked for as 1, 2 and 3.</summary>
    static readonly MapGround[] themes = [MapGround.Desert, MapGround.Green, MapGround.Snow];

    bool isPartActive = true;
    string exported = "";

    internal static IEnumerator<Wait> StartUp()
    {
        yield return Wait.For(Lang.LoadLang(Preferences.GetString(SettingsValues.LangPrefs, "en"), null));
        Stage.Current.Root.Add(new DecorTool()).handler.Go(FirstCell, FirstCell);
    }

    static int NumberIn(InputField field, int usual) => int.TryParse(field.Text, out var number) ? number : usual;

    void Go()
    {
        if (int.TryParse(inpX.Text, out var x) && int.TryParse(inpY.Text, out var y))
            handler.Go(x, y);
    }

    /// <summary>Slides the palette out of the screen, or back in.</summary>
    void PartActive()
    {
        isPartActive = !isPartActive;
        var (from, to) = (partPanel.Offset.X, isPartActive ? 0 : PaletteWidth + Space.L);
        partPanel.StopRoutines();
        partPanel.Animate(SlideSeconds, share => partPanel.Offset = new(double.Lerp(from, to, share), 0), Ease.Out);
    }

    void Random()
    {
        var theme = themes.ElementAtOrDefault(NumberIn(inpTheme, UsualTheme) - 1);
        Climate? climate = theme == MapGround.Standart ? null : CameraHandler.ClimateOf(theme);
        handler.layout.FillAtRandom(NumberIn(inpSeed, UsualCount), NumberIn(inpTree, UsualCount), climate);
        handler.Redraw();
        if (climate is not null)
            handler.ChangeTheme(theme);
    }

    /// <summary>Leaves the text selected. One too long for a field is only previewed, and copied by button.</summary>
    void Export()
    {
        exported = handler.layout.Export(large: isServer.IsOn ? isAlpha.IsOn : null);
        exportPanel.Visible = true;
        if (exported.Length > Markup.MostCharacters)
        {
            inpExport.Text = $"{exported[..PreviewLength]}…";
            return;
        }
        inpExport.Text = exported;
        inpExport.Focus();
        inpExport.SelectAll();
    }

    void Copy() => Stage.Current.Desktop.Clipboard = exported;
}
