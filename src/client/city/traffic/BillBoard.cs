/*
 * Builds its whole content once in the constructor: a showcase on one side, and on the other the
 * headquarters at the level that opens the district, the explanation, sample buildings and a
 * button that closes the window.
 */
namespace Tarvold.Client;

/// <summary>Says when the factory district opens.</summary>
public sealed class BillBoard : Window
{
    static readonly BuildingTypes[] samples =
        [BuildingTypes.p_ranch, BuildingTypes.p_coal, BuildingTypes.f_textile, BuildingTypes.f_solar];

    /// <summary>
    /// The headquarters is pictured at Highway.OpeningLevel, so the picture follows that constant.
    /// </summary>
    public BillBoard() => SetContent(Words.FactoryDistrict, Ui.Split(
        new Showcase(SceneryArt.Prospect).Sized(820, 700),
        Ui.Column(
            Ui.Well(Ui.Row(
                Ui.Picture(SpriteManager.Building(BuildingTypes.headquarter, Highway.OpeningLevel), 150),
                Ui.Heading(Words.DistrictOpensAt).Colored(Theme.Gold).Wrapping().Growing())),
            Ui.Paragraph(Words.HighwayInfo),
            Ui.EvenRow([.. samples.Select(type => Ui.Card(Ui.Picture(SpriteManager.Building(type), 160)))]),
            Ui.Spacer(),
            Ui.Button(Words.Ok, Close).Aligned(Align.Center)).Growing()));
}
