/*
 * Names the text keys of chat and mail, from notices about groups to the titles of reports. The
 * keys belong to several series (A, c, h and msgt), and the prefix with its case is part of the
 * key.
 */
namespace Tarvold.Client;

/// <summary>Labels of chat and mail.</summary>
public static partial class Words
{
    public const string MemberLeft = "A11";
    public const string YouLeft = "A13";
    public const string YouClearedHistory = "A14";
    public const string MemberCreatedGroup = "A15";
    public const string YouCreatedGroup = "A16";
    public const string WaitSeconds = "A17";
    public const string PublicChatClosed = "A18";
    public const string GroupDeleted = "A19";
    /// <summary>
    /// The series with one small c is apart from two that Words.cs forms: CommanderClass(1) gives
    /// "cc1" and Greeting(1) gives "C1H1".
    /// </summary>
    public const string AddFriends = "c1";
    public const string FriendRequests = "c2";
    public const string NewChat = "c3";
    public const string Mute = "c5";
    public const string WorldChat = "c19";
    public const string GroupChat = "c30";
    public const string SetAdmin = "c32";
    public const string Unmute = "c34";
    public const string Pin = "c39";
    public const string Unpin = "c40";
    public const string SentPhoto = "c41";
    public const string RemoveAdmin = "c43";
    public const string SharedCoordinate = "h373";
    public const string ConfirmReportPlayer = "h681";
    public const string BattleReport = "msgt2";
    public const string DroneReport = "msgt3";
    public const string SystemLog = "msgt4";
    public const string GatheringReport = "msgt5";
}
