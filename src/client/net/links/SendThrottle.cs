namespace Tarvold.Client;

/// <summary>Decides which frames of one connection follow their predecessors too closely to be sent.</summary>
public sealed class SendThrottle(short loginMsgId)
{
    /// <summary>Why a frame is held back. The numbers appear in the log.</summary>
    public enum Refusal { None = 0, SameCode = 1, SecondLogin = 2, SameText = 3 }

    /// <summary>The least time between two frames of one code.</summary>
    public const double CodePauseSeconds = 0.35;

    static readonly TimeSpan codePause = TimeSpan.FromSeconds(CodePauseSeconds);
    static readonly TimeSpan extraLoginPause = TimeSpan.FromMilliseconds(800);
    static readonly TimeSpan extraTextPause = TimeSpan.FromMilliseconds(500);

    readonly Dictionary<short, TimeSpan> lastTime = [];
    string? lastData;

    /// <summary>Tests the frame and, if it may go, records it as sent.</summary>
    public Refusal Admit(short code, string frame, TimeSpan now)
    {
        if (lastTime.TryGetValue(code, out var free))
        {
            if (now < free)
                return Refusal.SameCode;
            if (code == loginMsgId && now - free < extraLoginPause)
                return Refusal.SecondLogin;
            if (frame == lastData && now - free < extraTextPause)
                return Refusal.SameText;
        }

        lastData = frame;
        lastTime[code] = now + codePause;
        return Refusal.None;
    }
}
