namespace Tarvold.Client;

/// <summary>What a march to a place would be.</summary>
public enum TargetType { None, Me, Battle, Mine, CantGo, Rally, Reinforcement, ReinforcementBase }

/// <summary>The ring on the ground where a march ends or is aimed, with a sign for what it is to do.</summary>
public sealed class TargetP : Node
{
    public static readonly Vec2 UsualSize = (324, 189);

    const double SignSide = 130;
    const double RingWidth = 12;
    const double PulseSeconds = 1.2;

    readonly Node bottom;
    readonly Image disc = new Image(Skin.Dot).Stretched(6);
    readonly Image symbol = Ui.Picture(null, SignSide * 0.6);
    readonly Node top;

    public TargetP()
    {
        bottom = Add(new CustomDraw(DrawRing, RingWidth))
            .Looping(PulseSeconds, (ring, share) => ring.Zoom = 1.03 + 0.03 * Math.Sin(share * Math.Tau));
        top = Add(new Node(new Image(Skin.Dot).Stretched(), disc, symbol).Sized(SignSide));
    }

    public void Set(TargetType type, bool isMe, bool isAlly, Vec2 size)
    {
        bottom.Size = size;
        top.Visible = isMe;

        // Beside the rim, where nothing that stands in the ring hides it.
        top.Position = size.X > UsualSize.X ? new(-(size.X + SignSide) / 2, 0) : new(0, SignSide / 2);
        if (!isMe)
            disc.Tint = isAlly ? Theme.Allied : Theme.Other;
        else if (type != TargetType.None)
            (disc.Tint, symbol.Sprite) = LookOf(type);
    }

    static (Color, Sprite) LookOf(TargetType type) => type switch
    {
        TargetType.Battle or TargetType.Rally => (Theme.Other, Glyph.Of(Symbol.SwordCross)),
        TargetType.Mine => (Theme.Own, Glyph.Of(Symbol.Pickaxe)),
        TargetType.CantGo => (Theme.Other, Glyph.Of(Symbol.Cancel)),
        _ => (Theme.Own, Glyph.Of(Symbol.ShieldHome)),
    };

    void DrawRing(in DrawContext context)
    {
        context.Canvas.DrawOval(context.Bounds, context.Fill(disc.Tint.WithAlpha(0.2)));
        context.Canvas.DrawOval(context.Bounds, context.Stroke(disc.Tint.Lighter(0.15), RingWidth));
    }
}
