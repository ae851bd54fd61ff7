namespace Tarvold.Client;

// Sharing with people chosen from the contacts.
public sealed partial class SelectChat
{
    /// <summary>Lets the player choose people from the contacts, to whom the report then goes.</summary>
    public void OpenContact() => PopupPrefab.Open(
        PopupNames.Contacts, (Action<List<CReqPrm>>)(people => ShareTo(people.Select(person => person.uid))));
}
