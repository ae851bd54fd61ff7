namespace Tarvold.Client;

/// <summary>On a far icon, the alliance that holds the place.</summary>
public sealed class AllyForIcons : Node
{
    const double Side = 150;

    readonly AllianceDisc disc = new(Side);
    readonly Label txtAlly = new Label("", new(110, FontWeight.Bold) { Outline = new(Theme.Groove, 10) }).Verbatim();

    public AllyForIcons() => this.Pinned(Anchor.Center).Holding(disc.At(135, 120), txtAlly.At(0, -240));

    public void Set(FlagInfo flag, string tag)
    {
        (Visible, txtAlly.Text) = (flag.init, PlayerTag.Bracketed(tag));
        disc.Set(flag);
    }
}

/// <summary>On a far icon, the sign of a fire.</summary>
public sealed class StatusForIcons : Node
{
    const double Side = 150;

    public StatusForIcons() => this.Pinned(Anchor.Center, -135, 120).Sized(Side).Holding(
        new Image(Tone.Danger.Disc).Stretched(), Ui.Icon(Symbol.Fire, Side * 0.7, Theme.Gold).At(0, 4));
}

/// <summary>On the far icon of the player's city, their own face.</summary>
public sealed class HeadForIcons : Node
{
    const double Side = 220;

    readonly Avatar imgAvIco = new(Side * 0.9, isRound: true);
    int? avId;

    public HeadForIcons() => this.Pinned(Anchor.Center, y: 250).Holding(new Image(Skin.Dot).Sized(Side), imgAvIco);

    public void Set()
    {
        if (User.me.uf is not { } player || player.r == avId)
            return;
        avId = player.r;
        imgAvIco.Show(player.r, player.u);
    }
}
