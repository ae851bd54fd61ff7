using QuorinUProtocols;

namespace Tarvold.Sandbox;

/// <summary>Issues a ticket for each picture, and takes a picture only with its ticket, once.</summary>
public sealed class Uploads : Feature<Uploads.Saved>
{
    public sealed class Saved
    {
        /// <summary>The latest profile photo's number. The first is 3, as the avatars -1 and -2 are taken.</summary>
        public int LastPhoto { get; set; } = 2;
    }

    /// <summary>News of a stored picture: the request for its ticket, and its file name within its folder.</summary>
    public sealed record Arrived(ImageUpload Request, string Name);

    const int LargestSide = 1024;

    readonly Dictionary<Ticket, ImageUpload> open = [];

    /// <summary>Stores the picture if the ticket was issued to this player for this purpose.</summary>
    internal bool TryTake(long playerId, Ticket ticket, msgType purpose, byte[] picture, PictureStore store)
    {
        if (playerId != Player.Id || !open.TryGetValue(ticket, out var request) || request.t != purpose)
            return false;
        open.Remove(ticket);

        var (folder, name) = purpose switch
        {
            msgType.profile_photo => ($"profile/{playerId}", $"{++State.LastPhoto}.png"),
            msgType.support => ("support", $"{playerId}_{ticket.Number}.jpg"),
            _ => ("chat", $"{playerId}_{ticket.Number}.jpg"),
        };
        store.Add($"{folder}/{name}", picture);
        if (purpose == msgType.profile_photo)
            WearLatestPhoto();
        Raise(new Arrived(request, name));
        return true;
    }

    protected override void Register() => On<ImageUpload>(Issue);

    void Issue(ImageUpload request)
    {
        var ticket = Ticket.Issue();
        open[ticket] = request;
        Reply(new _ImageUpload
        {
            h = ticket.Hash,
            w = LargestSide,
            e = LargestSide,
            t = ticket.Number,
            p = request.t,
        });
    }

    void WearLatestPhoto()
    {
        Player.Avatar = -State.LastPhoto;
        Get<Session>().SendPlayer();
    }
}
