/*
 * Answers the client's requests about industry buildings and carries each place through its cycle.
 * Order charges the cost and starts a builder's job, and when that ends, Ended puts the building
 * up. Produce then checks the maker, the power and the room before Start charges the inputs and
 * begins a run; Ended marks its product as done, and Collect moves the goods to the warehouse and
 * frees the place. The changing state lives in District, Jobs and Treasury, so each method reads
 * it afresh and sends the client the new lists after a change.
 */
using Protocols;
using static I.BuildingTypes;
using static I.C;

namespace Tarvold.Sandbox;

/// <summary>Puts up and tears down the district's buildings, and runs their production.</summary>
public sealed class Works : Feature
{
    const string NotPossible = "error1";
    /// <summary>
    /// Sent when a place has a run going or finished goods that wait for Collect.
    /// </summary>
    const string Busy = "error9";
    const int BuildSeconds = 30;
    const int HeadquarterLevel = 15;

    /// <summary>The power plants that the client may offer to build when there is none.</summary>
    static readonly int[] plants = [(int)f_thermal, (int)f_solar, (int)f_nuclear];

    /// <summary>The kinds of each catalogue tab, in the order of <see cref="industryTab"/>.</summary>
    static readonly IReadOnlyList<BuildingTypes>[] tabs =
        [C.production, C.powerPlant, C.otherIndustryBuildings, C.factory];

    District District => Get<District>();

    Jobs Jobs => Get<Jobs>();

    /// <summary>
    /// A place with a run shows the time left, one with finished goods shows zero, and an idle one
    /// yields null, which OfType drops. The list is always whole, so it has to go out after each
    /// change to a run or to finished goods.
    /// </summary>
    public void SendJobs() => Send(new _IndustryProducts
    {
        d =
        [
            .. District.ByPlace.Keys.Order().Select(place => Jobs.Find(completeType.industry, place) is { } job
                ? new ProductDetails { s = place, o = job.Subject, r = Jobs.SecondsLeft(job), t = job.Seconds }
                : District.DoneAt(place) is { } product
                    ? new ProductDetails { s = place, o = product, r = 0, t = Recipes.Of(product)?.Seconds ?? 0 }
                    : null)
            .OfType<ProductDetails>(),
        ],
    });

    protected override void Register()
    {
        AtLogin(() =>
        {
            if (District.OpenPlaces > 0)
                SendJobs();
        });
        On<IndustryBuildings>(request => SendCatalogue(request.s, request.t));
        On<Build>(request =>
        {
            // A request that fails this test gets no answer from here, while OrderAnywhere refuses
            // an unknown kind.
            if (IsIndustry((BuildingTypes)request.t) && District.IsOpen(request.p))
                Order((BuildingTypes)request.t, request.p);
        });
        On<IndustryBuildQuick>(request => OrderAnywhere(request.b));
        On<IndustryDestroy>(request => Destroy(request.s));
        On<IndustryBuildDetails>(request => SendDetails(request.s));
        On<IndustryGetProducts>(request => SendProducts(request.b));
        On<IndustryProductDetails>(request => SendProduct(request.o, request.s));
        On<IndustrySetProducts>(request =>
            Produce(request.s, request.o, ConvertBoolean(request.b), ConvertBoolean(request.r)));
        On<IndustrySetLogistic>(request => District.SetLogistics(request.s, ConvertBoolean(request.b)));
        On<IndustryCollect>(request => Collect(request.s));
        On<IndustryCancel>(request => Cancel(request.s));
        // Every ended job arrives here, whatever its kind; Ended picks out its own.
        When<Jobs.Ended>(news => Ended(news.Job));
    }

    /// <summary>
    /// The tabs decide what counts as industry, for orders as well as for the jobs that Ended takes
    /// up.
    /// </summary>
    static bool IsIndustry(BuildingTypes kind) => tabs.Any(tab => tab.Contains(kind));

    void SendCatalogue(int place, industryTab tab)
    {
        // An occupied place shows only its own building, whatever the tab. A tab number out of
        // range gives an empty list instead of an exception.
        var kinds = District.At(place) is { } standing ? [standing] : tabs.ElementAtOrDefault((int)tab) ?? [];
        Reply(new _IndustryBuildings
        {
            t = tab,
            s = place,
            d = [.. kinds.Select(kind => CardOf(kind, District.At(place) == kind))],
            c = [.. tabs.Select(kinds => kinds.Count)],
        });
    }

    /// <summary>
    /// Each cost goes out with the amount needed in p and the amount owned in c. The fields q and l
    /// stay empty once the headquarter is at level 15. The value -1 stands for nothing: a solar
    /// plant has y = 40 but z and d at -1, while a thermal one has y = 120, z = 1 and d = 617.
    /// </summary>
    NullPro.buildData CardOf(BuildingTypes kind, bool isStanding)
    {
        var fuel = Recipes.FuelOf(kind);
        return new NullPro.buildData
        {
            t = kind,
            s = Prices.OfSeconds(BuildSeconds),
            p = [.. Cost().Select(cost => new NullPro.ob { o = cost.Id, p = cost.Count, c = Treasury[cost.Id] })],
            i = BuildSeconds,
            q = World.LevelOf(headquarter) < HeadquarterLevel ? [(int)headquarter] : [],
            l = World.LevelOf(headquarter) < HeadquarterLevel ? [HeadquarterLevel] : [],
            e = isStanding ? 1 : 0,
            m = 1,
            y = C.powerPlant.Contains(kind) ? PlantEnergy(kind) : -1,
            z = fuel is null ? -1 : 1,
            d = fuel ?? -1,
        };
    }

    /// <summary>
    /// CardOf asks only for kinds in C.powerPlant, so the default serves those that are neither
    /// solar nor thermal.
    /// </summary>
    static int PlantEnergy(BuildingTypes kind) => kind switch
    {
        f_solar => 40,
        f_thermal => 120,
        _ => 300,
    };

    /// <summary>
    /// The card and the charge in Order both read this, so the price shown is the price paid.
    /// </summary>
    static Amount[] Cost() => [(Resource.iron, 20_000), (Resource.gold, 12_000), (Resource.oil, 6_000)];

    /// <summary>
    /// Takes the lowest empty place. The fallback is -1 because 0 is itself a place: with 0 and 1
    /// taken the answer is 2, and with none free it is -1, which leads to the refusal. Order checks
    /// the place once more.
    /// </summary>
    void OrderAnywhere(BuildingTypes kind)
    {
        if (!IsIndustry(kind))
            Refuse(NotPossible);
        else if (Enumerable.Range(0, District.Places).FirstOrDefault(District.IsEmpty, -1) is var place and >= 0)
            Order(kind, place);
        else
            Refuse("error67");
    }

    void Order(BuildingTypes kind, int place)
    {
        var construction = Get<Construction>();
        // The first builder is preferred, and the second is used only when the player has one.
        // Null means that nobody is free, and then the client is sent the contract.
        var builder = construction.Work switch
        {
            [null, _] => completeType.build,
            [_, null] when construction.HasSecondBuilder => (completeType?)completeType.build2,
            _ => null,
        };
        // A building stands only when its job ends, so a place under construction has to be found
        // through the builders' jobs. Their subject is tested too, because a job for another kind
        // of building may carry the same place number. The charge comes last, so a refusal costs
        // nothing.
        if (!District.IsEmpty(place) || construction.Work.Any(job => job?.Place == place && IsIndustry((BuildingTypes)job.Subject)))
            Refuse(NotPossible);
        else if (builder is null)
            construction.SendContract();
        else if (Treasury.TryCharge(Cost()))
        {
            // Ended reads the place and the kind back from this job.
            Jobs.Start(builder.Value, place, (int)kind, BuildSeconds);
            Get<CityRecords>().SendBuilders();
        }
    }

    void Destroy(int place)
    {
        if (District.At(place) is null)
        {
            Refuse(NotPossible);
            return;
        }
        // The run goes before the building, so that it can't end on a cleared place. Its inputs
        // are lost.
        CancelJob(place, refund: false);
        District.Clear(place);
        SendJobs();
    }

    void SendDetails(int place)
    {
        if (District.At(place) is not { } kind)
        {
            Refuse(NotPossible);
            return;
        }
        var job = Jobs.Find(completeType.industry, place);
        // A running job takes precedence over finished goods; with neither, the product is -1 and
        // both times are 0.
        var done = District.DoneAt(place);
        Reply(new _IndustryBuildDetails
        {
            s = place,
            b = kind,
            l = ConvertBoolean(District.HasLogistics(place)),
            o = job?.Subject ?? done ?? -1,
            t = job?.Seconds ?? (done is { } product ? Recipes.Of(product)?.Seconds ?? 0 : 0),
            r = job is null ? 0 : Jobs.SecondsLeft(job),
        });
    }

    void SendProducts(BuildingTypes kind)
    {
        // A kind that makes nothing, such as a power plant, gets two empty lists and no refusal.
        var made = Recipes.MadeIn(kind).ToArray();
        Reply(new _IndustryGetProducts
        {
            b = kind,
            o = [.. made.Select(recipe => recipe.Product)],
            c = [.. made.Select(recipe => Treasury[recipe.Product])],
        });
    }

    void SendProduct(int product, int place)
    {
        if (Recipes.Of(product) is not { } recipe)
        {
            Refuse(NotPossible);
            return;
        }
        var uses = Recipes.UsesOf(product).ToArray();
        // The value of d is fixed for each product and lies between 35 and 94: for 617, 617 * 37 %
        // 60 is 29, which gives 64.
        var detail = new NullPro.ProductDetail
        {
            o = product,
            b = recipe.Maker,
            t = recipe.Seconds,
            s = place,
            d = 35 + product * 37 % 60,
            m = recipe.LowPrice,
            x = recipe.HighPrice,
            u = uses,
            r = [.. recipe.Inputs.Select(input => new NullPro.ob { o = input.Id, c = Treasury[input.Id], p = input.Count })],
        };
        // Raw is tested first, since raw goods have uses too. So 617 goes out as raw, 622 as semi
        // because other recipes take it, and 692 as a product because none does.
        Reply(recipe.IsRaw ? new _IndustryRawDetail { d = detail }
            : uses.Length > 0 ? new _IndustrySemiDetail { d = detail }
            : new _IndustryProductDetail { d = detail });
    }

    void Produce(int place, int product, bool buyMissing, bool refill)
    {
        if (District.At(place) is not { } kind || Recipes.Of(product) is not { } recipe)
        {
            Refuse(NotPossible);
            return;
        }
        if (recipe.Maker != kind)
        {
            // If the right building stands elsewhere, the place was wrong; if there is none, the
            // client learns which one to build.
            if (District.ByPlace.Values.Contains(recipe.Maker))
                Refuse(NotPossible);
            else
                Reply(new _IndustryFactoryNotFound { b = recipe.Maker });
            return;
        }
        // Power is settled before Start counts the stock, because a refill may use up coal that
        // the recipe also needs.
        if (Jobs.Find(completeType.industry, place) is not null || District.DoneAt(place) is not null)
            Refuse(Busy);
        else if (HasPowerFor(place, recipe, refill) && HasRoomFor(recipe))
            Start(place, recipe, buyMissing);
    }

    bool HasPowerFor(int place, Recipe recipe, bool refill)
    {
        if (District.HasPower)
            return true;
        // No power and no dry plant means that fuel can't help, so the client is offered plants to
        // build.
        var dry = District.DryPlants.ToArray();
        if (dry.Length == 0)
        {
            Reply(new _IndustryNeedPowerPlant { b = plants });
            return false;
        }
        if (!refill)
        {
            Reply(new _IndustryFuelNeed
            {
                o = [.. Get<Plants>().HourFor(dry).Select(fuel => fuel.ToRecord())],
                b = [.. dry.Select(place => District.At(place)!.Value)],
                s = place,
                j = recipe.Product,
            });
            return false;
        }
        // Refill tells the client itself when fuel is short. Power is read again because the
        // refilled plants may still not suffice.
        return Get<Plants>().Refill(dry, recipe.Product) && District.HasPower;
    }


    /// <summary>
    /// Collect makes the same check again, since the warehouse may fill up during the run.
    /// </summary>
    bool HasRoomFor(Recipe recipe)
    {
        if (District.HasRoomFor(recipe.Yield))
            return true;
        Reply(new _IndustryWarehouseFull());
        return false;
    }

    void Start(int place, Recipe recipe, bool buyMissing)
    {
        // Keeps only the shortfall: an input of 4 with 1 in stock becomes 3.
        var lacking = recipe.Inputs.Where(input => Treasury[input.Id] < input.Count)
            .Select(input => input with { Count = input.Count - Treasury[input.Id] }).ToArray();
        if (lacking.Length > 0 && !buyMissing)
        {
            Reply(new _IndustryMissing
            {
                o = recipe.Product,
                t = [.. lacking.Select(input => input.Id)],
                c = [.. lacking.Select(input => (int)input.Count)],
            });
            return;
        }
        // An input without a recipe adds nothing to the price. For 622 with 2 copper and no coal
        // in stock, the 2 missing coal cost 2 * 26 = 52.
        var price = lacking.Sum(input => Recipes.Of(input.Id)?.HighPrice * input.Count ?? 0);
        // Takes what is in stock and pays for the rest in a single charge: in that example 2
        // copper, 0 coal and 52 money.
        Amount[] cost =
        [
            .. recipe.Inputs.Select(input => input with { Count = Math.Min(input.Count, Treasury[input.Id]) }),
            (Resource.money, price),
        ];
        if (!Treasury.TryCharge(cost))
            return;
        Jobs.Start(completeType.industry, place, recipe.Product, recipe.Seconds);
        SendJobs();
        District.SendWarehouse();
    }

    void Collect(int place)
    {
        if (District.DoneAt(place) is not { } product || Recipes.Of(product) is not { } recipe)
        {
            Refuse(NotPossible);
            return;
        }
        if (!District.HasRoomFor(recipe.Yield))
        {
            Reply(new _IndustryWarehouseFull());
            return;
        }
        // Without this the next request would grant the yield again, and Produce would keep
        // answering that the place is busy.
        District.SetDone(place, null);
        Treasury.Grant([(product, recipe.Yield)], giftLocation.industryCollectProduct, $"{place}", show: false);
        SendJobs();
        District.SendWarehouse();
    }

    void Cancel(int place)
    {
        // Finished goods are no longer a job, so a cancel leaves them in place. The list is sent
        // even if there was nothing to cancel.
        CancelJob(place, refund: true);
        SendJobs();
    }

    void CancelJob(int place, bool refund)
    {
        if (Jobs.Find(completeType.industry, place) is not { } job)
            return;
        Jobs.Drop(job);
        // The full inputs come back as goods, including units that were bought with money. Raw
        // runs used none, so there is nothing to return.
        if (refund && Recipes.Of(job.Subject) is { IsRaw: false } recipe)
        {
            Treasury.Grant(recipe.Inputs, show: false);
            District.SendWarehouse();
        }
    }

    void Ended(Job job)
    {
        if (job.Kind == completeType.industry)
        {
            // The goods wait at the place, outside the warehouse, until Collect.
            District.SetDone(job.Place, job.Subject);
            SendJobs();
        }
        else if (job.Kind is completeType.build or completeType.build2 && IsIndustry((BuildingTypes)job.Subject))
        {
            District.Stand(job.Place, (BuildingTypes)job.Subject);
            Get<CityRecords>().SendBuilders();
            SendJobs();
        }
    }
}
