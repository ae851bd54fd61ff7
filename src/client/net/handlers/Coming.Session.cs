using Protocols;

namespace Tarvold.Client;

public static partial class Coming
{
    public static void CommentRequest(_CommentRequest msg) => Unbuilt.Note();

    public static void NotifPromptWindow() => Unbuilt.Note();

    public static void IdfaPromptWindow(_IdfaPromptWindow msg) => Unbuilt.Note();
}
