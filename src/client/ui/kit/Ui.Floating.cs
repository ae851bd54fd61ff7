namespace Tarvold.Client;

// What floats over the windows for a moment.
public static partial class Ui
{
    /// <summary>Explains a node while the pointer rests on it.</summary>
    public static T Tipped<T>(this T node, string key) where T : Node => node.Having(new Tooltip(() => Lang.Get(key)));

    /// <summary>Puts a panel over everything, below or above another node, or on the side that has room.</summary>
    public static void FloatBeside(this Node panel, Node target, bool above = false)
    {
        Stage.Current.Root.Add(panel);
        var (spot, size, room) = (target.ScreenBounds.Inflated(Space.S), panel.Size, Screen.Bounds.Inflated(-Space.M));
        var (roomAbove, roomBelow) = (room.Max.Y - spot.Max.Y, spot.Min.Y - room.Min.Y);
        if ((above ? roomAbove : roomBelow) < size.Y)
            above = roomAbove > roomBelow;

        var corner = new Rect(room.Min + size with { X = 0 }, room.Max - size with { Y = 0 })
            .Clamp(new(spot.Center.X - size.X / 2, above ? spot.Max.Y + size.Y : spot.Min.Y));
        panel.Pinned(Anchor.BottomLeft, Anchor.TopLeft, corner.X, corner.Y);
    }
}
