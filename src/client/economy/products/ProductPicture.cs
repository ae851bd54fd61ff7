namespace Tarvold.Client;

/// <summary>How products are named and pictured wherever they are listed.</summary>
public static class ProductPicture
{
    public static string Name(int objId) => Lang.Get(Words.Name(objId));

    /// <summary>Hides the picture and shows the spinner until the product's picture is there.</summary>
    public static void Show(Image icon, Node? loading, int objId)
    {
        (icon.Sprite, icon.Visible) = (null, false);
        loading?.Visible = true;
        GameAssets.GetRemote($"NoItems/{objId}/{objId}", icon, picture =>
        {
            (icon.Sprite, icon.Visible) = (picture, true);
            loading?.Visible = false;
        });
    }
}
