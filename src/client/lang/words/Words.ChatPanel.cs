namespace Tarvold.Client;

// Labels of the chat panel and its strip.
public static partial class Words
{
    public const string More = "h529";
    public const string Camera = "h530";
    public const string PictureFile = "h531";
    public const string PictureTooLarge = "h535";
    public const string NoPictureInFile = "h536";
}
