namespace Tarvold.Client;

/// <summary>Asks the account server for things. Each sender tells whether its frame went out.</summary>
public static partial class RequestChat
{
    static bool Send(object record) => Request.Send(record, ServerNames.Quorin);
}
