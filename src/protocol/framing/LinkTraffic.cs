namespace Tarvold.Protocol;

/// <summary>How far a connection has come, as one of its ends sees it.</summary>
public enum LinkPhase { Connecting, Open, Ended }

/// <summary>One end's account of a connection. When both ends' accounts agree, nothing is under way.</summary>
/// <param name="Phase">Ended once this end has stopped reading.</param>
/// <param name="ClientPort">The port of the client's end, which names the connection.</param>
/// <param name="Sent">Bytes given to the socket, counted before they are written.</param>
/// <param name="Handled">Bytes read, counted after all that they set off has been done or sent.</param>
public readonly record struct LinkTraffic(LinkPhase Phase, int ClientPort, long Sent, long Handled);
