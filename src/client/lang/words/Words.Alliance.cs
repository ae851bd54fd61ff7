/*
 * Gives names to the text keys of the alliance's windows: each constant holds a key, not the words
 * a player reads. The built-in tables and the overlay file their texts under the same keys, so a
 * value changed only here loses its text. All parts of Words make up one class, so a new name must
 * not be taken in another part, nor by a key-forming method such as Wonder. The compiler rejects a
 * repeated name but accepts two constants with the same key.
 */
namespace Tarvold.Client;

// Labels of the alliance's windows.
public static partial class Words
{
    /// <summary>
    /// AllianceAdvantage(1) forms this same key, so the label and the first of the seven advantages
    /// share one text.
    /// </summary>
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

    // The territory.
    public const string Bases = "h504";
    /// <summary>
    /// A fixed label. The key for the mine of one resource comes from AllianceMine, which adds 900
    /// to the resource's number: 5 gives "na905".
    /// </summary>
    public const string Mine = "h505";
    public const string Gateways = "h507";
    public const string MineInfo = "h508";
    public const string InvitationsWaiting = "h696";
    public const string PlayerOnline = "h738";
    public const string Territory = "h450";
    public const string Gifts = "h451";
    public const string Logbook = "h453";
    public const string Mining = "h454";
    public const string Statistics = "h457";
    public const string Manage = "h458";
    public const string Leave = "h459";
    public const string Create = "h463";
    public const string Invitations = "h465";
    public const string PublicText = "h466";
    public const string MembersOnly = "h468";
    public const string TotalPower = "h470";
    public const string Rank = "h471";
    public const string WhyAlliance = "h472";

    // Searching, invitations and applications.
    public const string FindAlliance = "h512";
    public const string AllianceName = "h513";
    public const string NoAllianceFound = "h514";
    public const string ApplyHint = "h515";
    public const string Apply = "h516";
    public const string Withdraw = "h517";
    public const string AlliancePage = "h518";
    public const string Applied = "h519";
    public const string Applications = "h520";
    public const string NoApplications = "h521";
    public const string GoToCity = "h522";
    public const string InvitePlayers = "h523";
    public const string PlayerName = "h524";
    public const string NoPlayerFound = "h525";
    public const string Invite = "h526";
    public const string Invited = "h527";

    // Members and rankings.
    public const string Expel = "h509";
    public const string YourPlace = "h528";
}
