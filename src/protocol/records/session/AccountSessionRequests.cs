namespace QuorinUProtocols;

/// <summary>Asks for any answer, to see that the link lives.</summary>
[Code(MessageCode.Ping)]
public sealed class Ping;

/// <summary>Reports the advertising id.</summary>
[Code(MessageCode.IdfaSave)]
public sealed class idfaSave
{
    public string p = ""; // the id
}

/// <summary>Reports the push token.</summary>
[Code(MessageCode.PushIdSave)]
public sealed class PushIdSave
{
    public string p = ""; // the token
}

/// <summary>Asks again for a game server that is down.</summary>
[Code(MessageCode.ServerDown)]
public sealed class ServerDown;

/// <summary>Reports how the device is held.</summary>
[Code(MessageCode.Gyro)]
public sealed class Gyro
{
    public string g = ""; // attitude in degrees
}

/// <summary>Accepts the terms.</summary>
[Code(MessageCode.TermsAccept)]
public sealed class TermsAccept;

/// <summary>Reports that the player went to write a review.</summary>
[Code(MessageCode.CommentRequestWent)]
public sealed class CommentRequestWent;

/// <summary>Reports the player's rating.</summary>
[Code(MessageCode.CommentRequestStar)]
public sealed class CommentRequestStar
{
    public int s; // stars
}

/// <summary>Reports a failure of the client.</summary>
[Code(MessageCode.ClientErrorReport)]
public sealed class ClientErrorReport
{
    public string e = ""; // the text in Base64
}

/// <summary>Reports where the installation came from.</summary>
[Code(MessageCode.InstallReferrer)]
public sealed class installReferrer
{
    public string s = ""; // referrer address
}
