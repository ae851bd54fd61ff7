using Protocols;
using static I.BuildingTypes;

namespace Tarvold.Sandbox;

/// <summary>
/// Leads a new player through the first minutes, a step at a time: the client shows the step that it is sent, and the
/// next comes when the player has done what the step asks, or has said so.
/// </summary>
public sealed class Tutoring : Feature<Tutoring.Saved>
{
    public sealed class Saved
    {
        /// <summary>The step on show, or <see cref="Over"/>.</summary>
        public int Step { get; set; } = Over;
    }

    public const int Over = -1;

    /// <summary>How long each building of the tutorial takes, so that the player waits a moment and no more.</summary>
    public const int LessonSeconds = 5;

    const int ChooseCharacter = 1;
    const int CollectIron = 5;
    const int OpenCrate = 17;
    const int TrainTroops = 19;
    const int AttackRebels = 20;
    const int BuildPalace = 23;
    const int JoinAlliance = 24;
    const int TakeReward = 25;
    const int Last = 27;

    /// <summary>The client sends its plane off this long before the crate is due, so a shorter wait flies it at once.</summary>
    const int PlaneLead = 20;

    const int CommonCrate = 0;

    /// <summary>The steps that end when the client reports them.</summary>
    static readonly HashSet<int> reported = [2, 3, 9, 10, 11, 12, 13, 14, 15, 21, 22, 24, 25, 26, Last];

    /// <summary>The steps that end when their building has gained a level.</summary>
    static readonly Dictionary<int, BuildingTypes> lessons = new()
    {
        [4] = ironmine1,
        [6] = oilwell1,
        [7] = goldmine1,
        [8] = headquarter,
        [16] = dropzone,
        [18] = barrack,
        [23] = palace,
    };

    static readonly Amount[] reward = [(Resource.dia, 200), (300, 3), (400, 1), (407, 1)];

    public bool IsRunning => State.Step != Over;

    /// <summary>The kind that the step on show asks to put up on an empty place, if it asks that of this one.</summary>
    public BuildingTypes? LessonOn(int place) =>
        lessons.TryGetValue(State.Step, out var type) && World.Find(type) is null
        && BuildingRules.KindsFor(place).Contains(type)
            ? type
            : null;

    /// <summary>Whether the step on show is about building this kind.</summary>
    public bool IsLesson(BuildingTypes type) => lessons.GetValueOrDefault(State.Step, Undefined) == type;

    protected internal override void Seed(StartingCity start) =>
        State.Step = start == StartingCity.New ? ChooseCharacter : Over;

    protected override void Register()
    {
        AtLogin(Resume);
        On<TutorialStep>(report =>
        {
            if (report.c == State.Step && reported.Contains(State.Step))
                Enter(State.Step == Last ? Over : State.Step + 1);
        });
        After<SetChar>(_ =>
        {
            if (State.Step == ChooseCharacter && Player is { Counsellor: not -1, Pet: not -1 })
                Enter(ChooseCharacter + 1);
        });
        // The palace of the tutorial gets its first look as its offer is shown, just as the client puts it on.
        After<Buildings>(request =>
        {
            if (State.Step == BuildPalace && World.At(request.s)?.Type == palace && Player.Palace <= 0)
                Get<PalaceDesigns>().Give(NewWorld.FirstPalace);
        });
        When<Alliances.Joined>(_ =>
        {
            if (State.Step == JoinAlliance)
                Enter(JoinAlliance + 1);
        });
        When<Construction.Raised>(news =>
        {
            if (IsLesson(news.Building.Type))
                Enter(State.Step + 1);
        });
        After<Collect>(request =>
        {
            if (State.Step == CollectIron && request.t == (int)Resource.iron)
                Enter(CollectIron + 1);
        });

        // The client goes on to the next step by itself once it has shown what the crate held.
        When<Crates.Opened>(news =>
        {
            if (State.Step == OpenCrate && news.Crate == Crates.FirstCrate + CommonCrate)
                State.Step = OpenCrate + 1;
        });
        After<Soldier>(_ =>
        {
            if (State.Step == TrainTroops && Get<Training>().IsBusy(barrack))
                Enter(TrainTroops + 1);
        });
        When<Battles.Ended>(battle =>
        {
            if (State.Step == AttackRebels && battle is { IsWon: true, Defender.Owner: null }
                && Get<Armies>().IsOwn(battle.Attacker))
                Enter(AttackRebels + 1);
        });
    }

    /// <summary>
    /// Puts the player at a later step, with the choice made and the buildings raised that the earlier steps ask for, as
    /// if they had been played. For scripts that begin midway.
    /// </summary>
    public void SkipTo(int step)
    {
        if (step > ChooseCharacter)
            (Player.Counsellor, Player.Pet) = (Math.Max(Player.Counsellor, 0), Math.Max(Player.Pet, 0));
        foreach (var (lesson, type) in lessons.Where(lesson => lesson.Key < step))
        {
            if (World.Find(type) is { } building)
                building.Level++;
            else
                World.Buildings.Add(new Building { Type = type, Place = FreePlaces[lesson], Level = 1 });
        }
        if (step > BuildPalace && Player.Palace <= 0)
        {
            Get<PalaceDesigns>().Give(NewWorld.FirstPalace);
            Get<Session>().SendPlayer();
        }
        Get<CityRecords>().SendCity();
        Enter(step);
    }

    /// <summary>
    /// Leads the player, whatever the city, from this step on, or ends the lead with <see cref="Over"/>; the city stays
    /// as it is. For scripts that try a step's rules.
    /// </summary>
    public void Lead(int step)
    {
        State.Step = step;
        Send(new _Tutorial { s = step });
    }

    /// <summary>The places of the buildings that the tutorial has the player put up on free ground.</summary>
    static readonly Dictionary<int, int> FreePlaces = new() { [16] = 14, [18] = 4 };

    void Enter(int step)
    {
        State.Step = step;
        if (step == CollectIron)
            FillIronMine();
        if (step != Over)
            Show();
        if (step == OpenCrate)
            Get<SupplyDrops>().Bring(CommonCrate, PlaneLead);
        else if (step == TakeReward)
            Treasury.Grant(reward);
    }

    /// <summary>Sends the step again, which the client shows from its beginning.</summary>
    void Resume()
    {
        if (IsRunning)
            Show();
    }

    void Show()
    {
        Send(new _Tutorial { s = State.Step });

        // Showing a step closes every window, so the office can only come after it.
        if (State.Step == ChooseCharacter)
            Send(Get<Office>().Offer());
    }

    /// <summary>The mine built just now has its first load ready, for the player to collect.</summary>
    void FillIronMine()
    {
        Get<Production>().Fill(Resource.iron);
        Get<CityRecords>().SendCity();
    }
}
