using Protocols;

namespace Tarvold.Client;

/// <summary>
/// The panel of the community's pages, which pays for following them: a button for each page, and the reward with
/// its collect button once the first visit has been reported.
/// </summary>
public sealed partial class QSocial : Node
{
    /// <summary>The width of one page's button with its share of the gaps; the tile is a whole number of them.</summary>
    public const double LinkWidth = 267;

    public const string CommunityCode = "community";

    /// <summary>The menu of the quest window whose tab this panel marks.</summary>
    public const int CommunityMenu = 5;

    /// <summary>What the tile leaves free at the sides of the panel.</summary>
    const double SideRoom = 80;

    const double LinkHeight = 210;
    const double MarkSide = 128;
    const double ClaimWidth = 610;
    const double ClaimHeight = 90;
    const double CollectableClaimHeight = 230;

    /// <summary>How many diamonds fly to the counter when the reward is collected.</summary>
    const int CollectParticles = 15;

    /// <summary>The page buttons, wrapped into rows.</summary>
    public readonly Node tile = new Node().Named("tile");

    /// <summary>The reward's line and its collect button.</summary>
    public readonly Image rectClaim = new(Skin.Well);

    public readonly Label lblClaim = Ui.Text(Typeface.Small with { Weight = FontWeight.Bold, Color = Theme.Text })
        .Centered().Wrapping(maxLines: 2);
    public readonly Node claimObj;
    public readonly FaceButton btnCollect;
    public readonly Node lblCollected;

    /// <summary>The community quest's state as the server last sent it.</summary>
    public QuestStatus sta;

    int tileColumns = -1;

    public QSocial()
    {
        Name = "QSocial";
        Layout = new ColumnLayout(Space.L) { Align = Align.Center, Padding = new(0, Space.M) };
        btnCollect = Ui.Button(Words.Collect, Collect).Wide(ClaimWidth - 2 * Space.XL).Hidden();
        btnCollect.Name = "btnCollect";
        btnCollect.animType = ButtonAnimType.Rectangle;
        lblCollected = Ui.CenteredRow(Space.S, Ui.Icon(Symbol.CheckCircle, 48, Theme.Gain),
            Ui.Strong(Words.Collected).Colored(Theme.Gain)).Hidden();
        rectClaim.Layout = new ColumnLayout(Space.M) { Padding = new(Space.L, Space.S), Justify = Align.Center };
        claimObj = rectClaim.Holding(
            Ui.CenteredRow(Space.S, Ui.Picture(SpriteManager.ResourceIcon(Resource.dia), 56), lblClaim.Growing()),
            lblCollected, btnCollect).Sized(ClaimWidth, ClaimHeight);
        Add(Heading(), claimObj, tile.Holding([.. Enumerable.Range(0, CommunityArt.PageCount).Select(LinkButton)]));
    }

    /// <summary>The width of the tile in a panel so wide: as many whole buttons as fit beside the side room.</summary>
    public static double TileWidth(double panelWidth) =>
        Math.Max(0, Math.Floor((panelWidth - SideRoom) / LinkWidth)) * LinkWidth;

    public void Set(_QuestCommunity record)
    {
        QuestWin.Select(CommunityMenu);
        sta = record.s;
        FitTile();
        claimObj.Visible = record.r != 0;
        lblClaim.Text = Lang.GetWithParam(Words.FollowUs, Utils.NumberToString(record.r));
        var collectable = sta == QuestStatus.Collectable;
        claimObj.Size = new(ClaimWidth, collectable ? CollectableClaimHeight : ClaimHeight);
        btnCollect.Visible = collectable;
        btnCollect.ShowAnim(collectable);
        lblCollected.Visible = sta == QuestStatus.Completed;
    }

    /// <summary>Asks for the reward, if it can be collected.</summary>
    public void Collect()
    {
        if (sta == QuestStatus.Collectable)
            Request.QuestCollect(CommunityCode);
    }

    /// <summary>Opens a page of the community; while the quest is not done, the visit is reported first.</summary>
    /// <param name="link">The page's number; one without an address opens nothing.</param>
    public void OpenLink(int link)
    {
        if (sta == QuestStatus.notDone)
            Request.QuestCollect(CommunityCode);
        if (MonoInstance.Instance.Addresses.CommunityPages.ElementAtOrDefault(link) is { } page)
            GameManager.OpenPage(page);
    }

    /// <summary>The reward's diamonds fly from the collect button to the counter, which ends on the new total.</summary>
    public void CollectAnim(long diamonds) =>
        new CollectParticle().Collect((int)Resource.dia, CollectParticles, diamonds, btnCollect.ScreenPosition);

    protected override void OnResized() => FitTile();

    /// <summary>Sets the tile to whole buttons, so that they wrap into even rows.</summary>
    void FitTile()
    {
        var width = TileWidth(Width);
        tile.Width = width;
        var columns = Math.Max(1, (int)Math.Round(width / LinkWidth));
        if (columns != tileColumns)
            tile.Layout = new GridLayout(tileColumns = columns);
    }

    static Node Heading() => Ui.Card(Ui.Row(Space.L,
        Ui.Emblem(Symbol.AccountGroup, Tone.Neutral),
        Ui.Column(Space.S, Ui.Title(Words.CommunityTitle), Ui.Paragraph(Words.CommunityHint)).Growing()))
        .Aligned(Align.Stretch);

    Node LinkButton(int link)
    {
        var button = new MvButton(() => OpenLink(link)) { Layout = new OverlayLayout(), Sink = 2 }.Named($"link{link}")
            .Holding(new Image(Skin.Card).Stretched(), Ui.Picture(CommunityArt.Page(link), MarkSide),
                Ui.Icon(Symbol.OpenInNew, 40, Theme.CaptionText).Pinned(Anchor.TopRight, -Space.M, -Space.M));
        return new Node(button.Stretched(Space.S)).Sized(LinkWidth, LinkHeight);
    }
}
