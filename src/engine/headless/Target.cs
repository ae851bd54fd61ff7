namespace Tarvold.Engine;

/// <summary>What a gesture aims at: a node, a text that can be read, or a place on the screen.</summary>
public readonly record struct Target(Node? Node, string? Text, Vec2 Position)
{
    public static implicit operator Target(Node node) => new(node, null, default);

    public static implicit operator Target(string text) => new(null, text, default);

    public static implicit operator Target(Vec2 position) => new(null, null, position);

    public static implicit operator Target((double X, double Y) position) => new(null, null, position);

    public override string ToString() => Node?.ToString() ?? (Text is null ? Position.ToString() : $"\"{Text}\"");
}
