namespace Tarvold.Harness;

// What goes over the wire.
public sealed partial class Game
{
    /// <summary>The latest frames that the client sent to either server, as they stood on the wire.</summary>
    public IReadOnlyList<string> Sent(short? code = null)
    {
        WireWatch.LetGoQuiet(Sandbox);
        var frames = Sandbox.Account.Received.Concat(Sandbox.Game.Received);
        return [.. frames.Where(frame => code is null || frame.Code == code).Select(frame => frame.ToString())];
    }

    /// <summary>Forgets what the client has sent so far, for a script that goes on as if it had just begun.</summary>
    public void ForgetSent()
    {
        WireWatch.LetGoQuiet(Sandbox);
        Sandbox.Account.ForgetReceived();
        Sandbox.Game.ForgetReceived();
    }

    public void AssertSent(string frame)
    {
        var code = short.Parse(frame[..frame.IndexOf('~')]);
        for (var step = 0; step < Patience * Clock.StepsPerSecond && !Sent(code).Contains(frame); step++)
            Step();
        if (!Sent(code).Contains(frame))
            throw Failure($"{frame} was not sent. With that code there were: [{string.Join(' ', Sent(code))}]");
    }

    /// <summary>Has a server send a record, and lets the client handle it.</summary>
    public void Push(object record, ServerNames from = ServerNames.Game)
    {
        Sandbox[from].Push(record);
        Step(2);
    }

    /// <summary>Silences a link and sends on it, so that the watchdog will find it dead.</summary>
    public void Lose(ServerNames server)
    {
        AllowSocketErrors();
        Sandbox[server].Silence();
        Wait(ThrottleSeconds);
        ClientAsync.Send(server, "{}", MessageCode.Ping);
    }

    /// <summary>Loses the game link, and waits until the new login has been drawn.</summary>
    public void Reconnect()
    {
        var logins = Sent(MessageCode.GameLogin).Count;
        Lose(ServerNames.Game);
        WaitUntil(() => Sent(MessageCode.GameLogin).Count > logins);
        Wait(seconds: 1);
    }

    /// <summary>For a script that drops or refuses connections.</summary>
    public void AllowSocketErrors()
    {
        Allow("Receive 0");
        Allow("SocketException");
    }
}
