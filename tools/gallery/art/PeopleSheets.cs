/*
 * Builds gallery pages for blinking figures, composed emblems and three families of art at scales
 * of their own. Pages only lists them, and the drawing starts when a page's delegate gets its
 * target. Blinks and Emblems hand their nodes to Show, which takes a screenshot of a fresh stage,
 * while Sheet looks a family up by name and fills a contact sheet.
 */
using Tarvold.Art;

namespace Tarvold.Gallery;

/// <summary>People and emblems as they are put together, and what is too large for a family's plain sheet.</summary>
sealed class PeopleSheets : IAlbum
{
    public IEnumerable<Page> Pages() =>
    [
        Sheet("commander-figures", 0.3),
        Sheet("counsellors", 0.53),
        Sheet("class-backdrops", 0.25),
        new("art-blinks", Blinks),
        new("art-emblems-composed", Emblems),
    ];

    /// <summary>Figures as the engine draws them, caught in the middle of a blink.</summary>
    static void Blinks(PageTarget target)
    {
        FigureArt?[] cast =
        [
            CounsellorArt.Figure(0), CounsellorArt.Figure(1, CounsellorArt.Startled), CommanderArt.Figure(803),
            CommanderArt.Figure(815), .. Enumerable.Range(0, 4).Select(PetArt.Figure),
        ];
        // Missing figures drop out before places are counted, so the rest close up, four to a row
        // at x = -780, -260, 260 and 780.
        var figures = cast.OfType<FigureArt>()
            .Select((art, i) => new Figure(art).At(i % 4 * 520 - 780, i < 4 ? -280 : -610));
        Show(target, figures, Figure.BlinkCycleSeconds - 0.05);
    }

    static void Emblems(PageTarget target) => Show(target, EmblemArt.Logos.Select((logo, i) =>
    {
        var tint = EmblemArt.PatternColors[i % EmblemArt.PatternColors.Count];
        var pattern = new Image(EmblemArt.Patterns[i % EmblemArt.Patterns.Count]) { Tint = tint };
        pattern.Zoom = EmblemArt.PatternScale;
        // Six to a row: logo 7 lands at x = 1 * 360 - 900 = -540 and y = 410 - 1 * 410 = 0.
        return new Image(EmblemArt.Plate) { Tint = tint }.At(i % 6 * 360 - 900, 410 - i / 6 * 410)
            .Holding(pattern, new Image(logo) { Tint = EmblemArt.LogoColors[i * 5 % EmblemArt.LogoColors.Count] });
    }), seconds: 0);

    static void Show(PageTarget target, IEnumerable<Node> nodes, double seconds)
    {
        var driver = new Driver();
        driver.Root.Add(new Box(Palette.Navy.Darker(0.3)).Stretched());
        driver.Root.Add([.. nodes]);
        driver.Wait(seconds);
        driver.SaveScreenshot(target.Path);
    }

    static Page Sheet(string name, double scale) => new($"art-{name}", target =>
    {
        var sheet = new ContactSheet(name, SheetGround.Panel) { Scale = scale };
        // Single throws if no family, or more than one, has this name, so a renamed family fails
        // here instead of giving an empty sheet.
        var entries = ArtFamily.All.Single(family => family.Name == name).Entries();
        // Entries that share a sprite appear once, under the caption or key of the first.
        foreach (var entry in entries.DistinctBy(it => it.Sprite()))
            sheet.Add(entry.Caption ?? entry.Key, entry.Sprite());
        sheet.Write(target);
    });
}
