using QuorinUProtocols;
using Node = Tarvold.Engine.Node;

namespace Tarvold.Client;

/// <summary>
/// The change log: what the latest version of the game changed, the player's version beside the latest, the way to
/// the store when they differ, and a gift for reading it that is collected once.
/// </summary>
public sealed class ChangeLogs : Node
{
    const double TileSide = 260;
    const double LinesWidth = 1180;

    public readonly Node btnCollect, btnUpdate, lastest, lblTop, lblGift, arrow, tile;
    public readonly ItemObj itemL = new(), itemR = new();
    public readonly Label txtNewVersion = Ui.Heading().Verbatim();
    public readonly Label txtCurrentVersion = Ui.Body().Verbatim().Colored(Theme.CaptionText);
    public readonly Label txtNew2 = Ui.Title().Verbatim();
    public readonly Node lineParent = Ui.Column(Space.M);
    ObjectPooling<Label>? pool;

    public ChangeLogs()
    {
        btnCollect = Ui.Button(Words.Collect, Collect, Tone.Go).Named(nameof(Collect));
        btnUpdate = Ui.Button(Words.UpdateGame, UpdateVersion, Tone.Diamond).Named(nameof(UpdateVersion));
        lastest = Ui.Disc(Symbol.CheckBold, Tone.Go, 96).Named(nameof(lastest));
        lblTop = Ui.Text(Typeface.Strong, "error18").Colored(Theme.Gold).Wrapping(2).Named(nameof(lblTop));
        lblGift = Ui.Caption(Words.Rewards).Named(nameof(lblGift));
        arrow = Ui.Icon(Symbol.ArrowRightBold, 72, Theme.Gold).Named(nameof(arrow));
        tile = VersionTile();
        var versions = Ui.CenteredRow(Space.L, txtCurrentVersion, arrow, tile, lastest);
        var gift = Ui.CenteredColumn(Space.M, lblGift, Ui.CenteredRow(Space.M, itemL, itemR), btnCollect);
        var side = Ui.CenteredColumn(Space.L, txtNewVersion, versions, lblTop, btnUpdate, gift).Wide(720);
        Layout = new RowLayout(Space.L) { Align = Align.Stretch };
        Add(Ui.Well(Ui.Scroll(lineParent).Growing()).Wide(LinesWidth), side.Growing());
    }

    /// <summary>The tile of the latest version: its number on a raised plate with a glow behind it.</summary>
    Node VersionTile() => Ui.Spotlit(
        new Image(Tone.Amber.Pill).Sized(TileSide, TileSide * 0.62).Holding(
            Ui.CenteredColumn(0, Ui.Icon(Symbol.RocketLaunch, 64, Theme.DarkText), txtNew2.Colored(Theme.DarkText))))
        .Named(nameof(tile));

    /// <summary>Draws the change log anew from the server's answer.</summary>
    public void Set(_ChangeLogOpen msg)
    {
        pool ??= new ObjectPooling<Label>(() => Ui.Paragraph().Verbatim().Colored(Theme.BodyText));
        pool.RemoveAll();
        foreach (var piece in Lines(msg.t))
            pool.GetFromPool(lineParent).Text = $"• {Lang.Get2(piece, true)}";

        var isLatest = msg.l == msg.c;
        arrow.Visible = tile.Visible = lblTop.Visible = btnUpdate.Visible = !isLatest;
        var version = Lang.Get(Words.Version, true);
        txtNew2.Text = $"{msg.l}";
        txtNewVersion.Text = $"{version}: {msg.l}";
        txtCurrentVersion.Text = $"{version}\t{msg.c}";
        lastest.Visible = isLatest && msg.s == QuestStatus.Completed;
        btnCollect.Visible = msg.s == QuestStatus.Collectable;
        lblGift.Visible = msg.s != QuestStatus.Completed;
        if (msg.s == QuestStatus.Completed)
            return;
        ShowGift(itemL, msg.g.ElementAtOrDefault(0));
        ShowGift(itemR, msg.g.ElementAtOrDefault(1));
    }

    /// <summary>The lines of a change text: split at either line break, without empty ones.</summary>
    public static IEnumerable<string> Lines(string text) =>
        text.Replace('\r', '\n').Split('\n', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Shows a reward of the gift, or hides its tile when the gift has fewer.</summary>
    static void ShowGift(ItemObj tile, NullPro.ob? reward)
    {
        tile.Visible = reward is not null;
        if (reward is not null)
            tile.Set(reward);
    }

    public void Collect() => RequestChat.ChangeLogCollect();

    public void UpdateVersion() => GameManager.OpenStorePage();
}
