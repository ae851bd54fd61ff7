namespace Tarvold.Client;

/// <summary>Thanks the player for a purchase.</summary>
public sealed partial class ThanksDia : Window
{
    public ThanksDia() => SetContent(Words.Shop, Unbuilt.Notice(), Unbuilt.Width);

    /// <summary>The totals must take off inside this call, or they are put on the bar without a flight.</summary>
    public void Open(string payment) => Unbuilt.Note();
}
