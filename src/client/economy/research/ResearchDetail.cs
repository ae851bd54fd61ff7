using Protocols;

namespace Tarvold.Client;

/// <summary>The page of one of the institute's researches: what its next level brings and takes.</summary>
public sealed class ResearchDetail : Window
{
    public readonly ResearchOffer offer;

    public ResearchDetail()
    {
        offer = new ResearchOffer(startResearch, Info);
        SetContent("", offer);
    }

    /// <summary>The research shown, until the next one opens.</summary>
    public BonusType currentType { get; private set; } = BonusType.Undefined;

    public void Open(_ResearchDetail msg)
    {
        var d = msg.d;
        currentType = d.t;
        HeaderCode = Words.Name(d.t);
        RefreshTitle();
        offer.Describe((int)d.t);
        offer.Set(d, Words.Name(d.t), SpriteManager.Item((int)d.t), hidesFreeCosts: false);
        CalcWinsize();
    }

    public void Info() => Request.ResearchInfo(currentType);

    /// <summary>The window closes as the order leaves: the server answers with the status or a shortage.</summary>
    public void startResearch(bool instant)
    {
        Close();
        Request.Research((int)currentType, dia: false, instant);
    }
}
