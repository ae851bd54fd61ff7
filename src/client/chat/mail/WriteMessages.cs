namespace Tarvold.Client;

/// <summary>Where a mail is written to players or to the whole alliance.</summary>
public sealed partial class WriteMessages : Popup
{
    /// <summary>Whom a mail is to go to when the popup opens: a few players, or the alliance.</summary>
    /// <param name="uids">The players' ids, or none.</param>
    /// <param name="names">Their names, in the same order.</param>
    public readonly record struct WMParam(long[]? uids, string[]? names, bool isAlly);

    public WriteMessages() : base(1760, 965) => SetContent(Headline(Words.Mail), Unbuilt.Notice());

    public override void Open(popupData data) => Unbuilt.Note();
}
