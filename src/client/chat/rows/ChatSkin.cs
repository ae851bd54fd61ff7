/*
 * Holds the sprites that the chat's rows share, each built once through Skin.Framed under its own
 * name when the class is initialised, and read-only afterwards.
 */
namespace Tarvold.Client;

/// <summary>The grounds of the chat's bubbles and cards.</summary>
public static class ChatSkin
{
    const double Radius = 26;

    public static Sprite Own { get; } =
        Skin.Framed("chat-own", Radius, Color.Hex(0x3A7FC8), Color.Hex(0x25609F), Color.Hex(0x6FA8E6));

    public static Sprite Other { get; } =
        Skin.Framed("chat-other", Radius, Color.Hex(0x2B3F5C), Color.Hex(0x1F3048), Theme.Edge);

    public static Sprite Staff { get; } =
        Skin.Framed("chat-staff", Radius, Color.Hex(0x4A3A1C), Color.Hex(0x33270F), Theme.Gold);

    /// <summary>
    /// Laid over OwnCard or OtherCard, so its first two colours are clear and only the last is
    /// drawn; those two leave their last colour clear in turn.
    /// </summary>
    public static Sprite Card { get; } =
        Skin.Framed("chat-card", Radius, Color.Clear, Color.Clear, Theme.Edge);

    /// <summary>The ground of a card that the player shared.</summary>
    public static Sprite OwnCard { get; } =
        Skin.Framed("chat-own-card", Radius, Color.Hex(0x284B74), Color.Hex(0x1B3452), Color.Clear);

    public static Sprite OtherCard { get; } =
        Skin.Framed("chat-other-card", Radius, Color.Hex(0x22354F), Color.Hex(0x172538), Color.Clear);
}
