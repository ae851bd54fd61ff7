namespace Tarvold.Client;

/// <summary>The road that grows with the headquarters and at last opens the factory district.</summary>
public sealed partial class Highway
{
    public const int OpeningLevel = 15;

    public static Highway Instance { get; } = new();

    public void SetLev(int lev) => GameManager.Instance.city.district.Visible = lev >= OpeningLevel;
}
