namespace Tarvold.Engine;

/// <summary>Makes a text fit its box: first by shrinking it, then by cutting it.</summary>
static class TextFitter
{
    const int LongText = 200;

    public static (TextLayout Layout, double Scale) Fit(in TextRequest request, Vec2 room, double minSize)
    {
        minSize = Math.Min(minSize, request.Size);
        return request.Wrap ? FitWrapped(request, room, minSize) : FitUnwrapped(request, room, minSize);
    }

    /// <summary>The text at its full size within a width.</summary>
    public static TextLayout Within(in TextRequest request, double width)
    {
        // A text that fits needs no layout of its own for each width; a long one is not worth the try.
        if (request.Text.Length < LongText && TextCache.Get(request) is var natural
            && natural.Size.X <= width + Typesetter.Tolerance)
            return natural;
        return TextCache.Get(request with { Width = width });
    }

    static (TextLayout, double) FitUnwrapped(in TextRequest request, Vec2 room, double minSize)
    {
        var natural = TextCache.Get(request);
        var share = (room.X + Typesetter.Tolerance) / Math.Max(1, natural.Size.X);
        if (natural.Lines.Length > 1)
            share = Math.Min(share, (room.Y + Typesetter.Tolerance) / natural.Size.Y);
        if (share >= 1)
            return (natural, 1);

        // Whole sizes only, since every size has its own glyph pictures.
        var scale = Math.Max(minSize, Math.Floor(request.Size * share)) / request.Size;
        return (Within(request, room.X / scale), scale);
    }

    static (TextLayout, double) FitWrapped(in TextRequest request, Vec2 room, double minSize)
    {
        var layout = Within(request, room.X);
        if (minSize == request.Size || Fits(layout, room.Y))
            return (layout, 1);

        var scale = minSize / request.Size;
        var smallest = Within(request, room.X / scale);
        if (!Fits(smallest, room.Y / scale))
        {
            var lines = Math.Max(1, smallest.Lines.Count(line => line.Bottom <= room.Y / scale + Typesetter.Tolerance));
            return (TextCache.Get(request with { Width = room.X / scale, MaxLines = lines }), scale);
        }
        for (var size = request.Size - 2; size > minSize; size -= 2)
        {
            var share = size / request.Size;
            if (Within(request, room.X / share) is var smaller && Fits(smaller, room.Y / share))
                return (smaller, share);
        }
        return (smallest, scale);
    }

    static bool Fits(TextLayout layout, double height) =>
        !layout.IsCut && layout.Size.Y <= height + Typesetter.Tolerance;
}
