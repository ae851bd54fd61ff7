namespace Tarvold.Client;

/// <summary>The window of the hospital and of the repair shop.</summary>
public sealed partial class Hospital : Window
{
    /// <summary>The units of the last order, by type minus 100.</summary>
    public static int[] selectedSoldiers { get; set; } = [];

    public void UpdateWindow() => Unbuilt.Note();

    public void OnBack() => Unbuilt.Note();

    public void UpdateDia(int time, int dia) => Unbuilt.Note();
}
