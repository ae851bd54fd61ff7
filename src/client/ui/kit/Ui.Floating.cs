namespace Tarvold.Client;

// What floats over the windows for a moment.
public static partial class Ui
{
    /// <summary>Explains a node while the pointer rests on it.</summary>
    public static T Tipped<T>(this T node, string key) where T : Node => node.Having(new Tooltip(() => Lang.Get(key)));

    /// <summary>Lets a panel or a plate cast a shadow.</summary>
    public static Image Raised(this Image ground) => ground.Holding(
        new Image(ground.Sprite == Skin.Panel ? Skin.PanelShadow : Skin.PlateShadow).Stretched(-Skin.ShadowReach));

    /// <summary>Puts a panel over everything, below or above another node, or on the side that has room.</summary>
    /// <param name="across">0 lines up the left edges, 1 the right ones.</param>
    public static void FloatBeside(this Node panel, Node target, bool above = false, double across = 0.5)
    {
        Stage.Current.Root.Add(panel);
        var (spot, size, room) = (target.ScreenBounds.Inflated(Space.S), panel.Size, Screen.Bounds.Inflated(-Space.M));
        var (roomAbove, roomBelow) = (room.Max.Y - spot.Max.Y, spot.Min.Y - room.Min.Y);
        if ((above ? roomAbove : roomBelow) < size.Y)
            above = roomAbove > roomBelow;

        var corner = new Rect(room.Min + size with { X = 0 }, room.Max - size with { Y = 0 })
            .Clamp(new(double.Lerp(spot.Min.X, spot.Max.X - size.X, across), above ? spot.Max.Y + size.Y : spot.Min.Y));
        panel.Pinned(Anchor.BottomLeft, Anchor.TopLeft, corner.X, corner.Y);
    }
}
