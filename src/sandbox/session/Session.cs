namespace Tarvold.Sandbox;

/// <summary>Both logins: the account server forwards with a ticket, and the game server sends the state.</summary>
public sealed class Session : Feature
{
    public const int ServerId = 1;

    const string LoginRefused = "error76";

    // One for the whole run, because a game link reconnects with the ticket of its first login.
    readonly Ticket ticket = Ticket.Issue();

    /// <summary>The language code of the latest login.</summary>
    public string Language { get; private set; } = "en";

    public void SendPlayer() => Send(new Protocols._User
    {
        u = Player.Id,
        f = Player.AllianceFlag,
        t = Player.AllianceTag,
        n = Player.Name,
        a = Player.AllianceId,
        v = (byte)Player.VipLevel,
        p = Player.Palace,
        c = Player.Counsellor,
        e = Player.Pet,
        r = Player.Avatar,
    });

    protected override void Register()
    {
        On<QuorinUProtocols.Login>(Welcome);
        On<QuorinUProtocols.ServerDown>(_ => Forward());
        On<Protocols.Login>(Admit);
        AtLogin(SendPlayer, LoginStep.Player);
    }

    void Welcome(QuorinUProtocols.Login login)
    {
        Language = login.l;
        Realm.Account.Admit(Realm.Asker);
        if (!Get<AccountDesk>().HoldsForward())
            Forward();
    }

    /// <summary>Hands the account link over to the game server that the account plays on.</summary>
    internal void Forward() => Reply(new QuorinUProtocols._ForwardServer
    {
        d = SandboxServer.Host,
        p = Realm.Game.Port,
        i = Get<AccountDesk>().State.ServerInPlay,
        r = ticket.Number,
        h = ticket.Hash,
    });

    void Admit(Protocols.Login login)
    {
        if (new Ticket(login.r, login.h) != ticket)
        {
            Refuse(LoginRefused);
            return;
        }

        Realm.Game.Admit(Realm.Asker);
        Realm.PlayOn(login.s);
        foreach (var send in Realm.Routes.Login)
            Realm.Guard("logging in", send);
    }
}
