using System.Globalization;
using System.Runtime.ExceptionServices;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tarvold.Sandbox;

/// <summary>The running world: its features, its two links, its clock and its save, all behind one lock.</summary>
sealed class Realm
{
    const short FirstAccountCode = 4000;

    static readonly TimeSpan saveInterval = TimeSpan.FromSeconds(5);

    readonly SaveFile save;
    readonly DateTimeOffset openedAt;
    Characters characters = null!;
    World world = null!;
    FeatureSet features = null!;
    ExceptionDispatchInfo? loadFailure;
    volatile bool isLoaded;
    bool isLoading;
    Peer? asker;
    bool isChanged = true;
    bool isClosed;
    bool isFailingToSave;
    DateTimeOffset nextSave;

    /// <summary>The ports are taken at once. The saved world is read by the first that needs it.</summary>
    public Realm(SandboxOptions options)
    {
        Options = options;
        Now = openedAt = options.Time.GetUtcNow();
        save = new SaveFile(options);
        Account = new Listener(this, MessageCode.AccountLogin);
        Game = new Listener(this, MessageCode.GameLogin);
    }

    public Lock Lock { get; } = new();

    public SandboxOptions Options { get; }

    public World World
    {
        get
        {
            Load();
            return world;
        }

        private set => world = value;
    }

    public FeatureSet Features
    {
        get
        {
            Load();
            return features;
        }
    }

    public Routes Routes { get; } = new();

    public Listener Account { get; }

    public Listener Game { get; }

    public DateTimeOffset Now { get; private set; }

    /// <summary>The connection that brought the request in hand.</summary>
    public Peer Asker => asker ?? throw new InvalidOperationException("No request is being answered.");

    public void Tick()
    {
        lock (Lock)
        {
            if (isClosed)
                return;
            CatchUp();
            if (isChanged && Now >= nextSave)
                Save();
        }
    }

    /// <summary>Runs something from outside the features on a world that is up to date.</summary>
    public T Change<T>(Func<T> change)
    {
        lock (Lock)
        {
            CatchUp();
            isChanged = true;
            return change();
        }
    }

    /// <summary>Answers a request, with a ping if no feature has anything to say on its link.</summary>
    public void Answer(Peer peer, Frame request)
    {
        CatchUp();
        var sentBefore = peer.Traffic.Sent;
        if (peer.MayAsk(request.Code))
        {
            asker = peer;
            isChanged = true;
            Guard($"answering {request.Code}", () => Routes.Answer(request));
            asker = null;
        }

        if (peer.Traffic.Sent == sentBefore)
            peer.Ping();
    }

    public void Send(object record)
    {
        isChanged = true;
        var frame = Frame.Of(record);
        (frame.Code < FirstAccountCode ? Game : Account).Client?.Send(frame);
    }

    public void Reply(object record) => Asker.Send(Frame.Of(record));

    /// <summary>Keeps one failure from taking the others' work, or the servers, with it.</summary>
    public void Guard(string doing, Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Options.Report($"The sandbox failed while {doing}: {failure}");
        }
    }

    /// <summary>
    /// The city of the character on a server, in play or not; null for a server that has none of its own, or whose
    /// character has not played yet.
    /// </summary>
    public World? WorldOf(int server) => Characters.Of(server) != server ? null
        : server == characters.InPlay ? World
        : characters.Asleep.GetValueOrDefault(server)?.World;

    /// <summary>
    /// Puts the character of a server in play, with a young city of its own the first time, and lays the one in
    /// play to rest. The account's own state stays.
    /// </summary>
    public void PlayOn(int server)
    {
        var next = Characters.Of(server);
        if (next == characters.InPlay)
            return;
        var resting = characters.Asleep.Remove(next, out var stored) ? stored : null;
        characters.Asleep[characters.InPlay] = new(World, Features.Sections());
        characters.InPlay = next;
        // Only the second character can be new, and only the first is in play before it.
        World = resting?.World ?? AccountDesk.SecondCharacter(World.Player.Id);
        Features.Swap(resting?.Features ?? []);
        isChanged = true;
    }

    /// <summary>The city in play and the state of every feature but the account's, to go back to.</summary>
    public Kept Keep()
    {
        lock (Lock)
        {
            CatchUp();
            return new(Now, SaveFile.ToSection(World), Features.Sections());
        }
    }

    /// <summary>
    /// Puts the city in play and the features back as they were kept, with every moment in them moved on by as much
    /// as <paramref name="moment"/> lies after the keeping: what was due a minute after it is due a minute after that.
    /// </summary>
    public void GoBackTo(Kept kept, DateTimeOffset moment)
    {
        var later = moment - kept.Moment;
        lock (Lock)
        {
            World = SaveFile.FromSection<World>(Moved(kept.World, later));
            Features.Swap(kept.Features.ToDictionary(section => section.Key, section => Moved(section.Value, later)));
            isChanged = true;
        }
    }

    static JsonElement Moved(JsonElement section, TimeSpan later) =>
        JsonSerializer.SerializeToElement(Moved(JsonNode.Parse(section.GetRawText()), later));

    static JsonNode? Moved(JsonNode? node, TimeSpan later) => node switch
    {
        JsonObject members => new JsonObject(
            members.Select(member => KeyValuePair.Create(member.Key, Moved(member.Value, later)))),
        JsonArray items => new JsonArray([.. items.Select(item => Moved(item, later))]),
        JsonValue value when value.TryGetValue<string>(out var text) && IsMoment(text, out var moment) =>
            JsonValue.Create(moment + later),
        _ => node?.DeepClone(),
    };

    /// <summary>A moment as the save writes it, such as "2026-03-02T12:00:00+00:00"; a bare day is not one.</summary>
    static bool IsMoment(string text, out DateTimeOffset moment)
    {
        moment = default;
        return text is [_, _, _, _, '-', _, _, '-', _, _, 'T', ..]
            && DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out moment);
    }

    public void Close()
    {
        lock (Lock)
        {
            if (isClosed)
                return;
            isClosed = true;
            Account.Close();
            Game.Close();
            Save();
        }
    }

    void CatchUp()
    {
        Now = Options.Time.GetUtcNow();
        foreach (var feature in Features.All)
            Guard("keeping time", feature.Tick);
    }

    /// <summary>
    /// Reads the saved world on a thread of its own, so that the caller goes on. Whatever needs the world meanwhile
    /// waits for it, as does what a client sends.
    /// </summary>
    public void LoadAhead() => Task.Factory.StartNew(
        () => Guard("reading the world", Load), CancellationToken.None, TaskCreationOptions.LongRunning,
        TaskScheduler.Default);

    /// <summary>
    /// Reads the saved world, once: the first to ask does, and the others wait for it. The features may ask for the
    /// world while they are seeded. It is read and seeded as at the opening, whenever that is done, and catches up
    /// from there. A failure is thrown again to every later asker.
    /// </summary>
    void Load()
    {
        if (isLoaded)
            return;
        lock (Lock)
        {
            loadFailure?.Throw();
            if (isLoaded || isLoading)
                return;
            isLoading = true;
            var now = Now;
            Now = openedAt;
            try
            {
                (world, features, characters) = save.Load(Now);
                features.Join(this);
                isLoaded = true;
            }
            catch (Exception failure)
            {
                loadFailure = ExceptionDispatchInfo.Capture(failure);
                throw;
            }
            finally
            {
                (isLoading, Now) = (false, now);
            }
        }
    }

    /// <summary>A save that fails is told once and tried again at the next interval, until it works.</summary>
    void Save()
    {
        Load();
        nextSave = Now + saveInterval;
        try
        {
            save.Write(World, Features, characters);
            (isChanged, isFailingToSave) = (false, false);
            Options.Saved(null);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            if (!isFailingToSave)
                Options.Report($"The world cannot be saved, and saving is tried again: {failure.Message}");
            isFailingToSave = true;
            Options.Saved(failure);
        }
        catch (Exception failure)
        {
            isChanged = false;
            Options.Report($"The sandbox failed while saving: {failure}");
        }
    }
}

/// <summary>A city and its features' state as <see cref="Realm.Keep"/> took them.</summary>
public sealed record Kept(DateTimeOffset Moment, JsonElement World, IReadOnlyDictionary<string, JsonElement> Features);
