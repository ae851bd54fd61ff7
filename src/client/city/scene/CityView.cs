namespace Tarvold.Client;

/// <summary>The city and the factory district, with everything that stands and moves in them.</summary>
public sealed partial class CityView : Node
{
    /// <summary>What is panned and zoomed.</summary>
    public Node Content { get; } = new();

    /// <summary>Switches panning and zooming on or off.</summary>
    public void SetInputActive(bool active) => Unbuilt.Note();

    /// <summary>The pictures to have ready before the city is first shown.</summary>
    public IEnumerable<Sprite?> FirstPictures() => [];

    /// <summary>Empties the city and the district for a new login.</summary>
    public void ResetOnReconnect() => Unbuilt.Note();
}
