using Tarvold.Art;

namespace Tarvold.Gallery;

/// <summary>The towns with their trees and owners, and the plots with the crane on its mast.</summary>
sealed class CitySheets : IAlbum
{
    static readonly Color[] Owners = [Palette.Own, Palette.Allied, Palette.Hostile];

    public IEnumerable<Page> Pages() => [new("art-towns", Towns), new("art-plots", Plots)];

    static void Towns(PageTarget target)
    {
        var sheet = new ContactSheet("towns") { Width = 2000 };
        for (var stage = 0; stage < TownArt.Stages; stage++)
        {
            var tree = TownArt.Tree((Climate)(stage % 3));
            var trees = TownArt.TreeSpots.Select(spot => new Shifted(tree, spot));
            sheet.Add($"stage {stage}", [TownArt.Of(stage), .. trees], Owners[stage % Owners.Length]);
        }
        sheet.Add("icon", TownArt.Icon(TownArt.Stages - 1)).Write(target);
    }

    static void Plots(PageTarget target)
    {
        var sheet = new ContactSheet("plots") { Width = 1500 };
        foreach (var phase in (double[])[0, 0.25, 0.5])
            sheet.Add($"site at {phase}", [PlotArt.Site, PlotArt.CraneJib(phase)]);
        sheet.NewRow().Add("empty", PlotArt.Empty).Add("locked", PlotArt.Locked).Write(target);
    }

    /// <summary>A sprite that stands away from the pivot of the layers that it is drawn with.</summary>
    sealed class Shifted : Sprite
    {
        readonly Sprite sprite;

        public Shifted(Sprite sprite, Vec2 offset) : base(sprite.Name, sprite.Size)
        {
            this.sprite = sprite;
            Pivot = sprite.Pivot - (offset.X / Size.X, offset.Y / Size.Y);
        }

        public override SpritePixels? Pixels(double scale, bool wait) => sprite.Pixels(scale, wait);
    }
}
