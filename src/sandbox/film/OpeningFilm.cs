using QuorinUProtocols;

namespace Tarvold.Sandbox;

/// <summary>The opening film, which the account login starts for a new player until the client says that it is over.</summary>
public sealed class OpeningFilm : Feature<OpeningFilm.Reel>
{
    public sealed class Reel
    {
        /// <summary>Whether the client has said that the film was skipped or seen to its end.</summary>
        public bool IsOver { get; set; }
    }

    protected override void Register()
    {
        After<Login>(_ => Start());
        After<TermsAccept>(_ => Start());
        On<MovieSkip>(_ => State.IsOver = true);
    }

    /// <summary>Starts the film for a player who has accepted the terms, as long as it is not over.</summary>
    void Start()
    {
        if (!State.IsOver && Get<AccountDesk>().State.TermsAccepted)
            Realm.Asker.Send(new Frame(MessageCode.OnMovieStart, "{}"));
    }
}
