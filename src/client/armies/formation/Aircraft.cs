namespace Tarvold.Client;

/// <summary>Shows a jet that banks into its turns and trails vapour, or a missile along its arc.</summary>
sealed class Aircraft : Node
{
    const double TurnRate = 5;
    const double BankRate = 3;
    const double BankPerDegree = 3;
    const double SteepestBank = 42;

    /// <summary>A change too small to be worth drawing the mesh again.</summary>
    const double Settled = 0.1;

    readonly JetBody? jet;
    readonly FlightLine[] lines = [];

    public Aircraft(SoldiersOnMap model, Color owner)
    {
        Model = model;
        if (JetBody.Create(model.Key) is not { } body)
        {
            Add(new Image(MapMissile.InFlight) { UsesSpritePivot = true, Owner = owner });
            return;
        }

        jet = Add(body);
        (jet.Owner, jet.Heading, jet.Zoom) = (owner, model.lastAngle, SoldiersOnMap.Scale);
        var map = Map.Instance;
        lines = [.. Enumerable.Range(0, jet.TrailCount).Select(_ => map.flLinePool.GetFromPool(map.flightLines))];
    }

    public SoldiersOnMap Model { get; }

    /// <param name="origin">The point of the map at which the parent stands.</param>
    /// <param name="altitude">A missile's share of its greatest height.</param>
    public void Follow(Vec2 origin, double altitude)
    {
        Position = Model.Position - origin;
        if (jet is null)
        {
            var size = 0.75 + altitude / 2;
            var upright = Math.Abs(Math.Sin(double.DegreesToRadians(Model.lastAngle)));
            (Rotation, Scale) = (Model.lastAngle - 90, new(size, size * (1 - 0.18 * upright)));
            return;
        }

        var turn = Utils.GetShortest(Utils.AngleCorrect(Model.lastAngle), jet.Heading);
        var roll = Math.Clamp(turn * BankPerDegree, -SteepestBank, SteepestBank) - jet.Bank;
        if (Math.Abs(turn) > Settled)
            jet.Heading = Utils.AngleCorrect(jet.Heading + turn * TurnRate * Clock.Delta);
        if (Math.Abs(roll) > Settled)
            jet.Bank += roll * BankRate * Clock.Delta;
        for (var i = 0; i < lines.Length; i++)
            lines[i].Set(Model.Position + jet.TrailPoint(i) * SoldiersOnMap.Scale);
    }

    public void Remove()
    {
        foreach (var line in lines)
            Map.Instance.flLinePool.RemoveFromPool(line);
        Destroy();
    }
}
