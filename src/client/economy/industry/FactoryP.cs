/*
 * Draws one factory as a tappable card; Set gives it a type, and a tap requests that type's
 * products from the server.
 */
namespace Tarvold.Client;

/// <summary>A factory whose products can be researched: its picture and name. A tap lists its products.</summary>
public sealed class FactoryP : Node
{
    const double PictureSide = 200;

    public readonly Image imgFabric = Ui.Picture(null, PictureSide);
    public readonly Label txtName = Ui.Strong().Centered().Wrapping(2);

    public FactoryP()
    {
        this.Sized(ResearchP.LineWidth * 2 / 3, PictureSide + 150);
        Add(Ui.Tappable(
            Ui.Card(Ui.CenteredColumn(Space.S, imgFabric, txtName)),
            Select).Stretched().Named(nameof(FactoryP)));
    }

    public BuildingTypes bType { get; private set; }

    public void Set(BuildingTypes type)
    {
        bType = type;
        txtName.Text = Lang.Get(Words.Name(type));
        imgFabric.Sprite = SpriteManager.Building(type);
        // A type without a sprite shows its name alone.
        imgFabric.Visible = imgFabric.Sprite is not null;
    }

    public void Select()
    {
        // Kept beyond this card, because the way back from a product's detail page asks for
        // lastBuild again.
        FabricResearch.lastBuild = bType;
        Request.IndustryResearchOpen(bType);
    }
}
