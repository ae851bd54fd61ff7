namespace Tarvold.Client;

/// <summary>Says that there is no room for more of an item.</summary>
public sealed class OverCapacityObj : Popup
{
    readonly Image bonusIco = Ui.Picture(null, 170);

    public OverCapacityObj() : base(835, 545) => SetContent(
        Headline(Words.Warning),
        Ui.CenteredColumn(Space.M, Ui.Spotlit(bonusIco), Ui.Message(Words.NoRoomForItem)).Growing(),
        Ui.Button(Words.Ok, CloseTop));

    public override void Open(popupData data) => SpriteManager.ShowItem(bonusIco, data.Param<int>());
}
