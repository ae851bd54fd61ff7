using Protocols;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>Moves the player's city to a free cell, for an item.</summary>
public sealed class Relocation : Feature<Relocation.Saved>
{
    public const int Item = 54;
    public const int RestSeconds = 10;

    const int ItemsAtStart = 3;
    const string Occupied = "error29";
    const string NotReady = "error95";
    const string ArmiesAreOut = "error80";
    const string NeedsFreeCell = "h335";
    const string RestsAfterwards = "h336";

    public sealed class Saved
    {
        public DateTimeOffset ReadyAt;
    }

    Atlas Atlas => Get<Atlas>();

    protected internal override void Seed(StartingCity start) =>
        World.Stock[Item] = Math.Max(ItemsAtStart, World.Stock[Item]);

    protected override void Register()
    {
        On<Move>(_ => SendTerms());
        On<Movable>(asked => Send(new _Movable { c = asked.c, r = ConvertBoolean(CanTake(new(asked.c))) }));
        On<MoveBuy>(request => MoveTo(new(request.t)));
        On<ObjProcess>(request =>
        {
            if (request.o == Item && ConvertBoolean(request.u) && !ConvertBoolean(request.b))
                Offer();
        });
    }

    void SendTerms() => Send(new _Move
    {
        r = SecondsUntil(State.ReadyAt),
        c = ItemRules.Tile(Item, Treasury[Item]),
        q = [NeedsFreeCell, ArmiesAreOut, RestsAfterwards],
    });

    /// <summary>The item is spent by the move itself, so using it only leads there, or to where it is sold.</summary>
    void Offer()
    {
        if (Treasury[Item] > 0)
            SendTerms();
        else
            Send(new _MissingObj { o = [new Amount(Item, 1).ToRecord()] });
    }

    void MoveTo(Point cell)
    {
        if (Obstacle(cell) is { } error)
        {
            Refuse(error);
        }
        else if (Treasury.TryCharge([(Item, 1)]))
        {
            State.ReadyAt = Now.AddSeconds(RestSeconds);
            Atlas.MoveCity(cell);
            Get<Armies>().SendHome();
        }
    }

    /// <summary>A free cell where no army camps either, since the city and the army would hide each other.</summary>
    public bool CanTake(Point cell) => Atlas.IsFree(cell) && Get<Droids>().At(cell) is null
        && !Get<Armies>().All.Any(army => army.Route is [var only] && only.Cell() == cell);

    string? Obstacle(Point cell) =>
        !CanTake(cell) ? Occupied
        : Get<Armies>().Own.Any() ? ArmiesAreOut
        : Now < State.ReadyAt ? NotReady
        : null;
}
