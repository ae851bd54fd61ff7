namespace Tarvold.Client;

/// <summary>The vehicles, the president's convoy with its crowds, and the gates that open for them.</summary>
public sealed class Traffic : TimelineController, IUpdate
{
    const int TownVehicles = 18;
    const int DistrictVehicles = 15;
    const double FadeSeconds = 0.5;

    /// <summary>The looks have been chosen since the last login.</summary>
    public static bool isInit;

    static readonly Vec2[] palaceCrowds = [(-21.2, TownPlan.Parade + 1.7), (-16, TownPlan.Parade + 1.7)];
    static readonly Vec2[] bankCrowds = [(-8.6, DistrictPlan.Bank + 1.4), (-8.6, DistrictPlan.Bank - 1.6)];

    public readonly TrafficCar limo;
    public readonly IReadOnlyList<CityGate> gates;

    readonly CityView view;
    readonly TrafficCar[] carObjs;
    readonly TrafficCar[] convoy;
    readonly TrafficCar[] townCars;
    readonly TrafficCar[] districtCars;
    readonly Node[] people;

    Clip? cityPlayable, industryPlayable;
    int convoyCount;

    public Traffic(CityView view)
    {
        this.view = view;
        limo = new(view, TrafficArt.Limousine);
        convoy = [new(view, TrafficArt.Outrider), new(view, TrafficArt.Escort), limo, new(view, TrafficArt.Escort)];
        townCars = Fleet(TownVehicles, isTruck: index => index % 4 == 0);
        districtCars = Fleet(DistrictVehicles, isTruck: index => index % 3 != 2);
        carObjs = [.. convoy, .. townCars, .. districtCars];
        gates = [.. TownPlan.Gates.Select(spot => new CityGate(view.town.standing, spot))];
        people = [.. palaceCrowds.Select(spot => Crowd(view.town, spot)), .. bankCrowds.Select(spot =>
            Crowd(view.district, spot))];
    }

    public static Traffic Instance => GameManager.Instance.city.traffic;

    public IReadOnlyList<TrafficCar> Vehicles => carObjs;

    /// <summary>Sets the traffic going, once after each login.</summary>
    public void Init()
    {
        if (isInit)
            return;
        isInit = true;
        foreach (var car in carObjs)
            car.SelectCar();
        UpdateConvoy();
        Restart();
    }

    /// <summary>Plays the traffic from its beginning, where the convoy sets out for the palace.</summary>
    public void Restart()
    {
        foreach (var car in townCars.Concat(districtCars))
            car.Visible = false;
        playable.Play(Wanted());
    }

    /// <summary>Changes to the traffic with or without the district, if that has opened or closed.</summary>
    public void SetPlayable()
    {
        if (playable.Clip != Wanted())
            Restart();
    }

    /// <summary>A palace with a look has the convoy every second time; under a lead, only if the lesson asks.</summary>
    public void UpdateConvoy()
    {
        if (User.me.uf is not { } player)
            return;
        var isWanted = player.p > 0 && convoyCount++ % 2 == 1;
        if (Guide.IsOn)
            isWanted = Guide.Lesson.ShowsConvoy;
        foreach (var member in convoy.Concat(people))
            member.Visible = isWanted;
    }

    /// <summary>The convoy has reached the palace: the guide hears of it, and a camera that follows lets go.</summary>
    public void TutStopper() => Guide.Tell(GuideNews.ConvoyHalted);

    public void Update()
    {
        foreach (var gate in gates)
            gate.Watch(carObjs);
    }

    static Node Crowd(CitySide side, Vec2 spot) =>
        side.standing.Add(new FlipbookImage(SceneryArt.Crowd) { Lead = spot.X }.At(GroundPlan.ToScreen(spot)).Hidden());

    static void Schedule(Clip clip, Timetable timetable, TrafficCar[] cars, IReadOnlyList<Route> routes)
    {
        foreach (var (index, car) in cars.Index())
        {
            if (timetable.Book(routes[index % routes.Count]) is not { } trip)
                continue;
            clip.Track(share =>
            {
                car.Drive(trip(share * Timetable.Period));
                car.Visible = true;
            });
        }
    }

    TrafficCar[] Fleet(int count, Func<int, bool> isTruck) =>
    [
        .. Enumerable.Range(0, count)
            .Select(index => new TrafficCar(view, isTruck(index) ? TrafficArt.TruckLooks : TrafficArt.CarLooks)),
    ];

    Clip Wanted() => view.district.Visible
        ? industryPlayable ??= Timeline(withDistrict: true)
        : cityPlayable ??= Timeline(withDistrict: false);

    Clip Timeline(bool withDistrict)
    {
        var timetable = new Timetable(withDistrict ? Routes.StateVisit : Routes.TownParade);
        var clip = new Clip(Timetable.Period) { Loops = true }.At(timetable.HaltsAt, TutStopper).AtEnd(UpdateConvoy)
            .Keys(FadeConvoy, (0, 0), (FadeSeconds, 1), (Timetable.Period - FadeSeconds, 1), (Timetable.Period, 0));
        foreach (var (index, car) in convoy.Index())
        {
            var trip = timetable.BookConvoy(ahead: Array.IndexOf(convoy, limo) - index);
            clip.Track(share => car.Drive(trip(share * Timetable.Period)));
        }
        if (withDistrict)
            Schedule(clip, timetable, districtCars, Routes.InDistrict);
        Schedule(clip, timetable, townCars, Routes.InTown);
        return clip;
    }

    void FadeConvoy(double opacity)
    {
        // Called every frame, so two plain loops rather than a joined sequence.
        foreach (var member in convoy)
            member.Opacity = opacity;
        foreach (var member in people)
            member.Opacity = opacity;
    }
}
