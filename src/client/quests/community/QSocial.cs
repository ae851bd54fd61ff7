using Protocols;

namespace Tarvold.Client;

/// <summary>The panel of the community's pages, which pays for following them.</summary>
public sealed partial class QSocial : Node
{
    public void Set(_QuestCommunity record) => Unbuilt.Note();
}
