/*
 * Names the text keys of quests, daily rewards, the community links and the runner game.
 */
namespace Tarvold.Client;

// Labels of quests, the tutorial, daily rewards and the mini-games.
public static partial class Words
{
    public const string StacksUpToDays = "h655";
    public const string PerDay = "h673";
    public const string NextDiamondsIn = "h674";
    public const string NewQuestsIn = "h675";
    public const string Spin = "h676";
    public const string FollowUs = "h736";
    public const string CommunityTitle = "h670";
    public const string CommunityHint = "h671";
    public const string RunnerIntro = "h758";
    /// <summary>
    /// This key and the next are in OverlayOnly, so both texts are "" when the overlay cannot be
    /// fetched or lacks them.
    /// </summary>
    public const string RunnerSaved = "h762";
    public const string RunnerStart = "h763";
    public const string TryAgain = "h677";
    public const string RunnerLost = "h678";
    public const string RunnerSteer = "h679";
    public const string RunnerWon = "h680";
    /// <summary>
    /// The key that FilmSubtitle(6) forms. It too is in OverlayOnly, so the built-in tables have no
    /// such line.
    /// </summary>
    public const string FilmEnd = "FL6";
}
