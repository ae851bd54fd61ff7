/*
 * Builds the window's controls once, in the constructor, and keeps in fields those that change
 * later; the rest of the class only fills, shows and hides them. The upgrade face and the table
 * share the space under the properties, and ShowFace shows one and hides the other. Within the
 * upgrade face, ShowOffer swaps the costs for the notice of the highest level.
 */
namespace Tarvold.Client;

// The building's picture on the left; on the right what it does, and below that the offer or the table.
public sealed partial class Upgrade
{
    /// <summary>
    /// ShowProperties cuts longer lists to this number, so six properties in a message give four
    /// rows.
    /// </summary>
    const int MostProperties = 4;
    const int MostCosts = 4;
    const double LeastHeight = 760;
    const double PictureWidth = 640;

    readonly Showcase showcase = new();
    readonly LevelPlate levels = new();
    readonly Image imgUnlock = Ui.Picture(null, 120);
    readonly Label txtUnlock = Ui.Strong().Colored(Theme.Gold).Wrapping(2).Growing();
    readonly Label txtDescription = Ui.Paragraph().Growing();
    readonly Node properties = Ui.Column(Space.S);
    readonly ObjectPooling<UpgradeProperty> sliders = new(() => new UpgradeProperty());
    readonly NeedItem[] need = NeedItem.Many(MostCosts);
    readonly RequirementP requirement = new();
    readonly LevelTable table = new LevelTable().Growing();
    readonly Label txtDia;
    readonly Label txtTime;
    readonly MvButton btnInfo;
    readonly MvButton btnOffer;
    readonly FaceButton btnInstant;
    readonly FaceButton btnTime;
    readonly Node buildUnlock;
    readonly Node costs;
    readonly Node topLevel;
    readonly Node buttons;
    readonly Node upgradeFace;
    readonly Node content;

    public Upgrade()
    {
        // Both icons call Info, which turns to the face not on show. ShowFace leaves one of the
        // two visible, so together they act as a single toggle.
        btnInfo = Ui.IconButton(Symbol.InformationVariant, Info).Named(nameof(btnInfo));
        btnOffer = Ui.IconButton(Symbol.ArrowUpBold, Info).Named(nameof(btnOffer));
        buildUnlock = Ui.Plate(imgUnlock, txtUnlock).Raised()
            .Stretched(Anchor.BottomLeft, Anchor.BottomRight, new(Space.L, 0)).At(0, Space.L);

        // The assignments inside the expression store nested nodes while the tree is built, which
        // lets ShowOffer hide one part and leave its neighbours alone.
        upgradeFace = Ui.Column(Space.L,
            costs = Ui.Column(Space.S, Ui.Caption(Words.Cost), Ui.EvenRow(need)).Growing(),
            topLevel = Ui.Well(Ui.CenteredColumn(Space.L,
                Ui.Emblem(Symbol.Trophy, Tone.Diamond), Ui.Message(Words.HighestLevelReached))).Growing(),
            requirement,
            buttons = Ui.EvenRow(
                btnInstant = Ui.DiamondButton(Words.FinishNow, out txtDia, () => startBuild(instant: true)),
                btnTime = Ui.TimedButton(Words.Upgrade, out txtTime, () => startBuild(instant: false)).GuidePoint(GuideMark.Build)));

        minHeight = LeastHeight;
        SetContent("", content = Ui.Split(
            showcase.Wide(PictureWidth).Holding(levels, buildUnlock),
            Ui.Column(
                Ui.Row(txtDescription, btnInfo, btnOffer).Padded(new(0, 0, Space.L, 0)),
                properties,
                upgradeFace.Growing(),
                table).Growing()));
    }
}
