namespace Tarvold.Client;

// Labels of the alliance's windows.
public static partial class Words
{
    public const string FirstJoinGift = "all1";
    public const string RankTitle = "h158";
    public const string OpenToEveryone = "h286";
    public const string ApplicationNeeded = "h287";
    public const string Leader = "h324";
    public const string Helpers = "h357";
    public const string ConfirmInvitation = "h369";
    public const string Turn = "h558";
    public const string MarkAsSuggestion = "h560";
    public const string Suggested = "h561";
    public const string ConfirmLeaveAlliance = "h596";
    public const string NoAllianceText = "h602";
    public const string NoAllianceBases = "h636";
    public const string NoWonders = "h637";
    public const string NoGateways = "h638";
    public const string InvitationsWaiting = "h696";
    public const string PlayerOnline = "h738";
}
