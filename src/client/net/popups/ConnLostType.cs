namespace Tarvold.Client;

/// <summary>Why the connection-lost popup is shown.</summary>
public enum ConnLostType { ConnLost, AnotherDevice }
