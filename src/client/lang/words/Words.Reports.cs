namespace Tarvold.Client;

// Labels of the blocks of reports, the support form and sharing.
public static partial class Words
{
    public const string Participants = "h562";
    public const string SendToContacts = "h564";
    public const string ShareWhere = "h565";
    public const string FieldRequired = "h566";
    public const string UploadPicture = "h567";
    public const string From = "h572";
    public const string To = "h574";
    public const string Recipients = "h575";
    public const string OpenReport = "h576";
}
