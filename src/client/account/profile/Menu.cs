namespace Tarvold.Client;

/// <summary>The player's menu.</summary>
public sealed partial class Menu : Window
{
    public readonly Label txtVIP = Ui.Strong();

    public readonly Dictionary<BonusType, MenuLine> bonusToObj = [];
}
