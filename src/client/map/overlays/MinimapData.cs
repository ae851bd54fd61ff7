namespace Tarvold.Client;

/// <summary>What an icon of the minimap stands for, in the order in which they are drawn.</summary>
public enum MinimapKind { Base, Wonder, Gate, Bookmark, AlliedCity, OwnCity, Army }

/// <summary>One icon of the minimap.</summary>
public readonly record struct MinimapData(MinimapKind Kind, Point Cell, Color Color);
