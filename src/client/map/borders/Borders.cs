using Protocols;

namespace Tarvold.Client;

/// <summary>The alliances' war bases, and the lines around the land that they hold.</summary>
public sealed partial class Borders
{
    public static readonly Dictionary<ulong, bases> allBases = [];

    /// <summary>The cells of the bases that burn.</summary>
    public static readonly HashSet<ulong> baseFires = [];

    public static void AddBorders(bases c)
    {
        foreach (var (index, coord) in c.c.Index())
        {
            allBases[coord] = c;
            if (C.ConvertBoolean(index < c.r.Length ? c.r[index] : I.Boolean.False))
                baseFires.Add(coord);
            else
                baseFires.Remove(coord);

            // The others are placed when the view reaches them.
            if (Map.coordToHexa.ContainsKey(coord) || !Map.Instance.IsOutScreen(new Point(coord)))
                Map.UpdateHexa(c, TypeHexa.Base, coord);
        }
        Redraw();
    }

    static void Redraw() => Unbuilt.Note();
}
