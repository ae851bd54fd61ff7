/*
 * Sends the requests for buying and using resources and items, and for the crates. ResourceBuy and
 * ResourceUse first put their order into StaminaHint.send, where each new one replaces the last.
 */
using static I.C;

namespace Tarvold.Client;

// Buying and using resources and items, and the supply crates.
public static partial class Request
{
    public static bool ResourceBuy(int obj, long[] price, bool isOver)
    {
        // A purchase has no count of its own, so 0 is noted, and isUse false tells it from a use.
        StaminaHint.send = new StaminaSend(obj, count: 0, price, isUse: false);
        return Send(new Protocols.resourceBuy { r = obj, e = price, t = ConvertBoolean(isOver) });
    }

    /// <summary>
    /// A count of 0 or less sends nothing and gives false.
    /// </summary>
    public static bool ObjProcess(int count, int obj, bool useIt, bool buyIt) =>
        count > 0 && Send(new Protocols.ObjProcess
        {
            c = count,
            o = obj,
            u = ConvertBoolean(useIt),
            b = ConvertBoolean(buyIt),
        });

    public static bool ItemList(objType obj, bool isFabric) =>
        Send(new Protocols.ItemList { o = obj, s = ConvertBoolean(isFabric) });

    public static bool ResourceUse(int obj, int count, long[] price, bool isOver)
    {
        // Noted before sending, so it is there even if Send returns false.
        StaminaHint.send = new StaminaSend(obj, count, price, isUse: true);
        return Send(new Protocols.resourceUse { r = obj, c = count, p = price, t = ConvertBoolean(isOver) });
    }

    public static bool MissingResource(long[] price, Resource res) =>
        Send(new Protocols.MissingResource { r = price, t = res });

    public static bool Dropzone() => Send(new Protocols.Dropzone());

    public static bool DropContent(int id) => Send(new Protocols.DropContent { o = id });
}
