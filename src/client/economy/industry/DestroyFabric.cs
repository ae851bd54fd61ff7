namespace Tarvold.Client;

/// <summary>Asks before a factory is torn down.</summary>
public sealed partial class DestroyFabric : Popup
{
    public DestroyFabric() : base(820, 470) => SetContent(Headline(Words.Demolish), Unbuilt.Notice());

    public override void Open(popupData data) => Unbuilt.Note();
}
