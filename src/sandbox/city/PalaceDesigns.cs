/*
 * Lists the palace designs with their prices, and lets the player buy or wear one. Offer describes
 * a design, Choose decides what a request leads to, and Wear records the design as owned and worn
 * and sends the player anew.
 */
using Protocols;

namespace Tarvold.Sandbox;

/// <summary>The palace's designs, each of which is bought once and kept.</summary>
public sealed class PalaceDesigns : Feature<PalaceDesigns.Saved>
{
    public sealed class Saved
    {
        public HashSet<int> Owned { get; init; } = [];
    }

    const int PricePerGrade = 400;

    static readonly Requirement forNewDesigns = new(BuildingTypes.palace, 2);

    Requirement[] Unmet => forNewDesigns.IsMetIn(World) ? [] : [forNewDesigns];

    protected override void Register()
    {
        On<PalaceDesign>(_ => Send(new _PalaceDesign
        {
            o = [.. ItemFacts.OfKind(ItemKind.PalaceDesign).Select(Offer)],
            q = [.. Unmet.Select(need => (int)need.Type)],
            l = [.. Unmet.Select(need => need.Level)],
        }));
        On<ObjProcess>(request =>
        {
            if (ItemFacts.Find(request.o) is { Kind: ItemKind.PalaceDesign } design)
                Choose(Offer(design), mayBuy: C.ConvertBoolean(request.b));
        });
    }

    /// <summary>
    /// The design worn at the start counts as owned, so it is not sold to the player again.
    /// </summary>
    protected internal override void Seed(StartingCity start)
    {
        if (Player.Palace > 0)
            State.Owned.Add(Player.Palace);
    }

    /// <summary>Gives the player a design to wear, as the client has already put it on.</summary>
    public void Give(int design) => State.Owned.Add(Player.Palace = design);

    /// <summary>
    /// Grade 3 costs 1,200 and has rarity value 2; the Max keeps grade 0 from giving a negative
    /// rarity.
    /// </summary>
    NullPro.ob Offer(ItemFact design) => new()
    {
        o = design.Id,
        c = State.Owned.Contains(design.Id) ? 1 : 0,
        r = (Rarity)Math.Max(0, design.Grade - 1),
        p = PricePerGrade * design.Grade,
        l = 1,
    };

    /// <summary>
    /// The order matters: an owned design is worn free of charge and whatever the palace's level,
    /// and the level is checked before any offer or payment.
    /// </summary>
    void Choose(NullPro.ob design, bool mayBuy)
    {
        if (design.c > 0)
            Wear(design.o);
        else if (Unmet.Length > 0)
            Refuse(Construction.RequirementsNotMet);
        else if (!mayBuy)
            Send(new _MissingObj { o = [design] });
        else if (Treasury.TryCharge([(Resource.dia, design.p)]))
            Wear(design.o);
    }

    void Wear(int design)
    {
        // Owned is a set, so wearing a design again adds nothing.
        State.Owned.Add(Player.Palace = design);
        Get<Session>().SendPlayer();
    }
}
