using Protocols;

namespace Tarvold.Client;

/// <summary>Names the building that an order needs, and offers to build it.</summary>
public sealed class NoFabric : Popup
{
    readonly Image imgIco = Ui.Picture(null, 260);
    readonly Label txtHead = Headline();

    public NoFabric() : base(835, 595) => SetContent(
        txtHead,
        Ui.CenteredColumn(Space.M, imgIco).Growing(),
        Ui.EvenRow(Ui.Button(Words.Build, Build)));

    /// <summary>The missing building; undefined until the popup is opened.</summary>
    public BuildingTypes type { get; private set; } = BuildingTypes.Undefined;

    public override void Open(popupData data)
    {
        type = data.Param<_IndustryFactoryNotFound>().b;
        txtHead.Text = Lang.GetWithParam(Words.BuildingMissing, Lang.Get(Words.Name(Utils.GetRealType(type))));
        imgIco.Sprite = SpriteManager.Building(type);
    }

    /// <summary>The popup stays, so that the player sees the builder start.</summary>
    public void Build()
    {
        if (type != BuildingTypes.Undefined)
            Request.IndustryBuildQuick(type);
    }
}
