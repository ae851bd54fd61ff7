namespace Tarvold.Client;

/// <summary>The pictures of things, by kind and number.</summary>
public static partial class SpriteManager
{
    public static Sprite? ResourceIcon(Resource resource) => ItemArt.Of((int)resource);
}
