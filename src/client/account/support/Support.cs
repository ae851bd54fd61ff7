namespace Tarvold.Client;

/// <summary>The support centre: the player's tickets, their messages and the forms that open one.</summary>
public sealed partial class Support : Window
{
    /// <summary>The picture that the player uploaded last for a ticket, or -1.</summary>
    public static long lastTicket = -1;

    /// <summary>The ticket on show.</summary>
    public static long lastMid = -1;

    /// <summary>The centre shows a form to be filled in.</summary>
    public bool isForm;

    /// <summary>The column of the ticket's blocks, laid out anew when a picture in it arrives.</summary>
    public readonly Node vGroup = Ui.Column();

    public Support() => SetContent(Words.HelpAndSupport, Unbuilt.Notice(), Unbuilt.Width);

    /// <summary>Takes back every block of the ticket on show.</summary>
    public void ClearForm() => Unbuilt.Note();

    /// <summary>Lets the player pick a picture and uploads it; the answer keeps its ticket in <see cref="lastTicket"/>.</summary>
    public void ImageUpload() => Unbuilt.Note();
}
