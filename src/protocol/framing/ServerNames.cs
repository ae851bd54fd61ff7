namespace Tarvold.Protocol;

/// <summary>The two servers: Quorin keeps accounts and chat, and forwards the client to a game server.</summary>
public enum ServerNames { Quorin, Game }
