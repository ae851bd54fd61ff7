namespace Tarvold.Client;

/// <summary>The player's menu.</summary>
public sealed partial class Menu : Window
{
    public readonly Label txtVIP = Ui.Strong();

    public readonly MenuLine protect = new();

    public readonly Dictionary<BonusType, MenuLine> bonusToObj = [];
}
