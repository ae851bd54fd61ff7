using Protocols;

namespace Tarvold.Client;

/// <summary>Advertising: a line for each medium, with its price and length, or the campaign that runs on it.</summary>
public sealed class FabricAds : Window
{
    public readonly Node adsParent = Ui.Column(Space.M);

    readonly ObjectPooling<AdsTypeP> pool = new(() => new AdsTypeP());

    public FabricAds() => SetContent(Words.Advertising, adsParent);

    public IReadOnlyList<AdsTypeP> Lines => [.. pool.GetArray()];

    public void Open(_IndustryAdvertise msg)
    {
        pool.RemoveAll();
        AdsTypeP.ForgetChoices();
        for (var k = 0; k < Room.For(msg.m.Length, Room.MostRows, "The kinds of advertising"); k++)
        {
            pool.GetFromPool(adsParent).Set((AdvertisingType)k, At(msg.r, k), msg.m[k], At(msg.p, k),
                At(msg.u, k, none: -1), At(msg.b, k), At(msg.h, k));
        }
        CalcWinsize();
    }

    /// <summary>Shows on each line the product that was chosen for it.</summary>
    public void OnBack()
    {
        foreach (var line in pool.GetArray())
            line.ShowChoice();
    }

    static T At<T>(T[] values, int index, T none = default!) where T : struct =>
        index < values.Length ? values[index] : none;
}
