/*
 * Sends the requests about the research of the institute and of the alliance. Research and
 * AllResearch call RememberOrder before they send; the other methods only fill a message and
 * return the result of Send.
 */
using static I.C;

namespace Tarvold.Client;

// The research of the institute and of the alliance.
public static partial class Request
{
    public static bool Research(int type, bool dia, bool instant)
    {
        // Called without flags, which marks the order as neither the alliance's nor a factory's.
        RememberOrder(type);
        return Send(new Protocols.Research { t = type, d = ConvertBoolean(dia), i = ConvertBoolean(instant) });
    }

    public static bool Researches(ResearchTypes type) => Send(new Protocols.Researches { t = type });

    public static bool ResearchDetail(BonusType type) => Send(new Protocols.ResearchDetail { t = type });

    public static bool ResearchInfo(BonusType type) => Send(new Protocols.ResearchInfo { t = type });

    public static bool AllResearches(ResearchTypes type, bool isRecommended) =>
        Send(new Protocols.AllResearches { t = type, b = ConvertBoolean(isRecommended) });

    public static bool AllResearch(int type, bool isUpgrade, bool isSuggest)
    {
        // Here isAllyRes marks the order as the alliance's, since the type number alone would not
        // tell it from one of the institute.
        RememberOrder(type, isAllyRes: true);
        return Send(new Protocols.AllResearch
        {
            t = type,
            b = ConvertBoolean(isUpgrade),
            s = ConvertBoolean(isSuggest),
        });
    }

    public static bool AllResearchDetail(BonusType type) => Send(new Protocols.AllResearchDetail { t = type });

    public static bool AllResearchInfo(BonusType type) => Send(new Protocols.AllResearchInfo { t = type });
}
