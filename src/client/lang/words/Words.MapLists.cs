namespace Tarvold.Client;

// Labels of the bookmarks, the overview of the worlds and the decor tool.
public static partial class Words
{
    public const string Worlds = "h323";
    public const string Favorite = "h325";
    public const string Friend = "h326";
    public const string Enemy = "h327";
    public const string AddBookmark = "h328";
    public const string LargePieces = "h330";
    public const string SmallPieces = "h332";
    public const string DecorTheme = "h352";
    public const string RandomFill = "h353";
    public const string Export = "h354";
}
