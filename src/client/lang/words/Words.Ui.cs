/*
 * Names the text keys for connecting, for the failures that can stop the game, and for the
 * questions and notices in system popups. Several are needed when the server cannot be reached, so
 * their texts have to come from the built-in tables.
 */
namespace Tarvold.Client;

// Labels of the heads-up display, the boot screen and the system popups.
public static partial class Words
{
    public const string Server = "h199";
    public const string TestServer = "h200";
    public const string DeviceId = "h201";
    public const string PlatformId = "h202";
    public const string RandomIds = "h211";
    public const string Connect = "h218";
    public const string DiskFull = "h142";
    public const string DataFolderUnwritable = "h159";
    public const string UpdateRequired = "error18";
    public const string OtherDevice = "error22";
    public const string NeedsAllianceBase = "error61";
    public const string NoEmptySlot = "error67";
    public const string AuthorizationFailed = "error76";
    public const string DifferentMap = "error86";
    public const string ConnectionWasLost = "error104";
    /// <summary>
    /// Must not depend on the overlay: without a connection LangOverlay.Fetch returns "", and Parse
    /// makes no entries from that. The key is rightly absent from OverlayOnly.
    /// </summary>
    public const string NoInternet = "error105";
    public const string ServerIsDown = "error106";
    public const string PageNotOpened = "error109";
    public const string ServerIsClosing = "error107";
    public const string AccountSuspended = "error108";
    public const string Reconnect = "h187";
    public const string Exit = "h184";
    public const string ConfirmExit = "h183";
    public const string AskForNotifications = "h180";
    public const string AskForTracking = "h178";
    public const string AskForRating = "h177";
    public const string AskForFeedback = "h176";
    /// <summary>
    /// The LN series is separate from the keys of Language, which begin with a small "lng":
    /// Language(175) gives "lng175".
    /// </summary>
    public const string Copied = "LN175";
    public const string ChatBannedUntil = "LN21";
    public const string RallyStarted = "LN113";
}
