using Protocols;

namespace Tarvold.Client;

/// <summary>The panel of the diamonds that consecutive logins store up.</summary>
public sealed partial class DailyLogin : Node
{
    public void Set(_DailyLogin record) => Unbuilt.Note();
}
