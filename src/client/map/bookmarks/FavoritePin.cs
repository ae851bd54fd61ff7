namespace Tarvold.Client;

/// <summary>A pin in the colour of a type of bookmark, with that type's sign. Its pivot is its tip.</summary>
public sealed class FavoritePin : Node
{
    public const double HeadSide = 92;
    public const double PinHeight = 112;

    const double RimWidth = 6;
    const double TipSide = 40;

    readonly Image head = new Image(Skin.Dot).Stretched(RimWidth);
    readonly Image favIcon = Ui.Picture(null, HeadSide * 0.58);

    public FavoritePin()
    {
        this.Sized(HeadSide, PinHeight).Pinned(Anchor.Center, Anchor.Bottom);
        Add(new Box(Color.White, cornerRadius: 4) { Rotation = 45 }.Sized(TipSide)
                .Pinned(Anchor.Bottom, Anchor.Center, y: TipSide * 0.68),
            new Image(Skin.Dot).Sized(HeadSide).Pinned(Anchor.Top).Holding(head, favIcon));
    }

    /// <summary>A picture of open land with this pin stuck in it.</summary>
    public Showcase OnLand(double zoom)
    {
        var land = new Showcase(MapArt.OpenLand);
        Zoom = zoom;
        land.Subject.Add(this);
        return land;
    }

    public void Set(FavTypes type) =>
        (favIcon.Sprite, head.Tint) = (SpriteManager.Favorite(type), Utils.FavColor(type).Darker(0.15));
}
