namespace Tarvold.Client;

/// <summary>The window of the invitations that the player has received.</summary>
public sealed partial class AllMyInviteAlly : Window;
