using System.Security.Cryptography;
using System.Text;
using Protocols;

namespace Tarvold.Sandbox;

/// <summary>Announces the setup's version at login, and sends the setup to a client that lacks it.</summary>
public sealed class SetupRecord : Feature
{
    const int KeptCellsAcross = 40;
    const int ReplyTimeoutMilliseconds = 3000;
    const int FirstProduct = 600;
    const int Products = 93;

    static readonly _Setup setup = Versioned(new _Setup
    {
        m = [.. Enum.GetValues<BuildingTypes>().Except([BuildingTypes.Undefined]).Select(Rules.TopLevelOf)],
        c = [.. Rules.Commanders],
        h = $"1;{WebServer.CatalogueName}",
        f = $"1;{string.Join(',', Enumerable.Range(FirstProduct, Products))}",
        r = KeptCellsAcross,
        s = [.. Rules.UnitSizes],
        t = Rules.SecondsPerRound,
        o = ReplyTimeoutMilliseconds,
        a = Rules.AdvertisingLevel,
    });

    protected override void Register()
    {
        AtLogin(() => Send(new _SetupVersion { v = setup.v }), LoginStep.Setup);
        On<Setup>(_ => Send(setup));
    }

    // The version follows from the content, so no change of a rule can leave a client with a stale copy.
    static _Setup Versioned(_Setup record)
    {
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes(Wire.Write(record)));
        record.v = BitConverter.ToInt32(hash) & int.MaxValue;
        return record;
    }
}
