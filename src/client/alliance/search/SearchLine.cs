using Protocols;

namespace Tarvold.Client;

/// <summary>An alliance in a list: its emblem, name, members, points, language, and whether it takes anyone.</summary>
public sealed class SearchLine : MvButton
{
    const double EmblemSide = 100;
    const double HeadHeight = 120;

    public readonly Image lineBack = new Image(Skin.Card).Stretched();
    public readonly AllianceDisc allyIco = new(EmblemSide);
    public readonly Label txtName = Ui.Strong().Verbatim();
    public readonly Label txtMember = Ui.Small().Verbatim();
    public readonly Label txtPoint = Ui.Small().Verbatim();
    public readonly Label txtLang = Ui.Small();
    public readonly Label txtAllowAlly = Ui.Small();

    /// <summary>Shows that the player has applied to this alliance.</summary>
    public readonly Image toggle;

    /// <summary>The line's own part, and below it whatever a selected line shows.</summary>
    public readonly Node body;

    /// <summary>What a tap on the line does.</summary>
    public Action? selectedAct;

    /// <summary>The line's alliance; -1 until the line is filled.</summary>
    public int aid = -1;

    public FlagInfo fInfo;

    public SearchLine()
    {
        Clicked += Select;
        (Layout, Sink) = (new OverlayLayout(), 0);
        toggle = Ui.Chip(Tone.Go, out var applied).Named(nameof(toggle));
        applied.Attach(new SetLangToText(Words.Applied));
        var head = Ui.Row(Space.L,
            allyIco,
            Ui.Column(Space.S,
                txtName,
                Ui.Row(Space.L,
                    Fact(Symbol.AccountGroup, txtMember), Fact(Symbol.Trophy, txtPoint), Fact(Symbol.Earth, txtLang))
            ).Growing(),
            Ui.Column(Space.S, txtAllowAlly, toggle)).Tall(HeadHeight);
        body = Ui.Column(Space.M, head).Padded(Space.M);
        Add(lineBack, body);
    }

    /// <summary>The line's alliance takes anyone at once.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>The player has applied to the line's alliance.</summary>
    public bool IsApplied { get; private set; }

    /// <summary>Keeps whether the player has applied; only a player in no alliance sees it.</summary>
    public void ShowApplied(bool isApplied)
    {
        IsApplied = isApplied;
        toggle.Visible = isApplied && !User.me.HasAlliance;
    }

    /// <summary>Fills the line.</summary>
    /// <param name="userCount">The members as the list shows them.</param>
    /// <param name="isApply">True when anyone may join without applying.</param>
    public void Set(string nick, long point, string userCount, Languages lang, string flag, bool isApply, int aid)
    {
        this.aid = aid;
        txtName.Text = nick;
        txtPoint.Text = Utils.NumberToShort(point);
        txtMember.Text = userCount;
        txtLang.Text = Lang.Get(Words.Language((int)lang));
        fInfo = Utils.GetFlagInfo(flag);
        allyIco.Set(fInfo);
        IsOpen = isApply;
        txtAllowAlly.Text = Lang.Get(isApply ? Words.OpenToEveryone : Words.ApplicationNeeded);
        txtAllowAlly.Color = isApply ? Theme.Gain : Theme.Orange;
    }

    /// <summary>The line's tap.</summary>
    public void Select() => selectedAct?.Invoke();

    /// <summary>Looks chosen or not.</summary>
    public void Mark(bool isSelected) => lineBack.Sprite = isSelected ? Skin.Chosen : Skin.Card;

    static Node Fact(Symbol symbol, Label value) => Ui.Row(Space.S, Ui.Icon(symbol, 36, Theme.Sky), value);
}
