namespace Tarvold.Client;

/// <summary>The window of the intelligence centre.</summary>
public sealed partial class SpyDetail : Window
{
    public void SetRemainTime() => Unbuilt.Note();

    public void UpdateWindow() => Unbuilt.Note();
}
