namespace Tarvold.Client;

/// <summary>An alliance's emblem: a patterned shield with a sign. An unknown choice changes nothing.</summary>
public sealed class PatternP : Node
{
    const double LogoShare = 0.5;

    readonly Image patternColor = new Image(EmblemArt.Plate).Stretched();
    readonly Image pattern = new Image().Stretched();
    readonly Image logoShadow;
    readonly Image logo;

    public PatternP(double height)
    {
        Size = EmblemArt.Plate.Size * (height / EmblemArt.Plate.Size.Y);
        logoShadow = Ui.Picture(null, height * LogoShare).At(height * 0.01, height * 0.02);
        logoShadow.Tint = Color.Black.WithAlpha(0.45);
        logo = Ui.Picture(null, height * LogoShare).At(0, height * 0.04);
        Add(patternColor, pattern, logoShadow, logo);
    }

    /// <summary>What the emblem shows now.</summary>
    public FlagInfo Flag => new(init: true, logo.Tint, pattern.Tint, logo.Sprite, pattern.Sprite);

    /// <summary>Shows a flag in the form in which it travels.</summary>
    public void SetByString(string flag) => Show(Utils.GetFlagInfo(flag));

    /// <summary>Shows those parts of a flag that it has.</summary>
    public void Show(FlagInfo flag)
    {
        pattern.Sprite = flag.spPattern ?? pattern.Sprite;
        logo.Sprite = logoShadow.Sprite = flag.spTerritory ?? logo.Sprite;
        if (flag.clrPattern != default)
            pattern.Tint = patternColor.Tint = flag.clrPattern;
        if (flag.clrTerritory != default)
            logo.Tint = flag.clrTerritory;
    }

    /// <summary>Tells whether there is such a pattern.</summary>
    public bool PatternChange(int index) => Change(new() { spPattern = EmblemArt.Patterns.ElementAtOrDefault(index) });

    /// <summary>Tells whether there is such a sign.</summary>
    public bool TerritoryChange(int index) => Change(new() { spTerritory = EmblemArt.Logos.ElementAtOrDefault(index) });

    public void PatternColorChange(int index) =>
        Show(new() { clrPattern = EmblemArt.PatternColors.ElementAtOrDefault(index) });

    public void TerritoryColorChange(int index) =>
        Show(new() { clrTerritory = EmblemArt.LogoColors.ElementAtOrDefault(index) });

    bool Change(FlagInfo part)
    {
        Show(part);
        return part != default;
    }
}
