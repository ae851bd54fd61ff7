namespace Tarvold.Client;

/// <summary>The window that trains units.</summary>
public sealed partial class Production : Window
{
    /// <summary>The building that was shown last.</summary>
    public static BuildingTypes lastType = BuildingTypes.Undefined;

    /// <summary>Until then, on <see cref="Clock.Seconds"/>, a new batch counts as the answer to an order.</summary>
    public static double soldierProduct;

    /// <summary>The training queue that was asked to be sped up last.</summary>
    public static int lastSoldierSlot { get; set; }

    public void startAnim() => Unbuilt.Note();

    public void SoldiersBar(BuildingTypes type) => Unbuilt.Note();

    public void OnBack() => Unbuilt.Note();

    public void UpdateWindow(bool isFirst) => Unbuilt.Note();
}
