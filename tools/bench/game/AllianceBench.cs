using I;
using Tarvold.Client;
using Tarvold.Sandbox;

namespace Tarvold.Bench;

/// <summary>The alliance's lists flung through with the pointer: a hundred members, the territory, the gifts' strip.</summary>
sealed class AllianceBench : SceneBench
{
    const int Members = 100;
    const int Strokes = 4;

    /// <summary>The first id of the members that the bench brings in, clear of the world's lords.</summary>
    const long FirstMember = 7_000_000;

    public override string Name => "game-alliance";

    protected override IEnumerable<Figure> Scenes(WindowedGame played)
    {
        var game = played.Game;
        played.Unseen(() =>
        {
            game.Sandbox.With<Alliances>(alliances => Recruit(alliances.Own ?? throw game.Failure("The player has no alliance.")));
            Request.AllyFunc(allFuncs.members, aid: -1);
            game.WaitUntil(() => PopupPrefab.IsActive(PopupNames.MemberAlly));
            game.Tap("Title 1");
            game.Wait(seconds: 1);
        });
        foreach (var figure in Time(played, $"the alliance's {Members} members", Flings(game, Strokes)))
            yield return figure;

        played.Unseen(() => Reopen<AreaAlly>(game, MenuAlly.Area));
        foreach (var figure in Time(played, "the alliance's territory", Flings(game, Strokes)))
            yield return figure;

        played.Unseen(() => Reopen<AllyGiftWant>(game, () => Request.AllWantGiftPage()));
        var strip = Flings(game, Strokes, flung: () => Window.GetWin<AllyGiftWant>().scroll);
        foreach (var figure in Time(played, "the gifts' strip, swiped", strip))
            yield return figure;
    }

    /// <summary>Members of the first title, half of them online.</summary>
    static void Recruit(Alliance alliance) => alliance.Members.AddRange(Enumerable.Range(0, Members).Select(i => new Member
    {
        Id = FirstMember + i,
        Name = $"Member {i}",
        Avatar = i % 8,
        Rank = 1,
        Power = 100_000 + 1_000 * i,
        City = new Tarvold.Protocol.Point(1, 100 + i % 300, 100 + i / 300).Packed,
        Level = 1 + i % 30,
        IsOnline = i % 2 == 0,
        DaysAway = i % 2 == 0 ? 0 : i % 9,
    }));
}
