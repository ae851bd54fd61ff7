namespace Tarvold.Client;

/// <summary>A plate across the top of a picture, with a player's avatar and name and a line below that.</summary>
public sealed class PlayerTag : Node
{
    public readonly Avatar avIco = new(96);
    public readonly Label txtName = Ui.Heading().Verbatim();
    public readonly Label txtBelow = Ui.Small().Verbatim();

    public PlayerTag()
    {
        Layout = new OverlayLayout();
        this.Stretched(Anchor.TopLeft, Anchor.TopRight, new(Space.M, 0));
        Pivot = Anchor.Top;
        this.At(0, -Space.M).Add(Ui.Plate(avIco, Ui.Column(0, txtName, txtBelow).Growing()).Padded(Space.M).Raised());
    }

    /// <summary>An alliance's tag as it stands beside a name; nothing for no alliance.</summary>
    public static string Bracketed(string? tag) => string.IsNullOrEmpty(tag) ? "" : $"[{tag}]";

    /// <summary>A name with its alliance's tag after it, a space between: "Ironside [NWD]".</summary>
    public static string Named(string? name, string? tag) =>
        string.IsNullOrEmpty(tag) ? name ?? "" : $"{name} {Bracketed(tag)}".TrimStart();
}
