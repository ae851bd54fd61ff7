/*
 * Fills the cards that head a report: a building, a player watched by a drone, and an alliance.
 * ModuleP takes a view from its pool and calls Set with the block; that hands the raw text to a
 * second Set, which parses it, fills the labels and returns a fixed height. Views are reused from
 * mail to mail, so parts that the new text lacks are blanked or hidden. The parsed cell stays in a
 * public field, which the tap handlers read later.
 */
namespace Tarvold.Client;

/// <summary>A building that a report names, with its level and one figure of it.</summary>
public sealed class MBuildings : Image, IMailBlock
{
    public const double BlockHeight = 110;

    public readonly Image imgIcon = Ui.Picture(null, 90);
    public readonly Label txtName = Ui.Strong();
    public readonly Label txtLevel = Ui.Small().Verbatim();
    public readonly Label txtRLabel = Ui.Small();
    public readonly Label txtRval = Ui.Strong().Colored(Theme.Gold).Verbatim();

    public int bNo = -1;
    public int lev;

    public MBuildings() : base(Skin.Card) => this.Padded(new(Space.M, Space.S)).Holding(Ui.Row(Space.L,
        imgIcon, Ui.Column(0, txtName, txtLevel).Growing(), Ui.Column(0, txtRLabel.RightAligned(), txtRval.RightAligned())));

    public double? Set(MailBlock block)
    {
        // The block is a single field here; its parts are cut at ";" in the other overload.
        Set(block.Field(0));
        return BlockHeight;
    }

    /// <param name="str">"building;level;label;value"</param>
    public void Set(string str)
    {
        var parts = str.Split(';');
        string Part(int index) => parts.ElementAtOrDefault(index) ?? "";
        txtLevel.Text = Part(1).Length > 0 ? $"{Lang.Get(Words.Level)} {Part(1)}" : "";
        txtRLabel.Text = Lang.TryAll(Part(2));
        txtRval.Text = Part(3);
        // Hidden before anything can return early, so that a reused view doesn't show the building
        // of an earlier mail. It reappears only once building, level and sprite have all been
        // found.
        imgIcon.Visible = false;
        // TryParse writes 0 into bNo when it fails, hence the explicit -1 for "no building".
        // Level, label and value are already set by then and stay visible without a name.
        if (!int.TryParse(Part(0), out bNo))
        {
            (bNo, txtName.Text) = (-1, "");
            return;
        }
        txtName.Text = Lang.Get(Words.Name(bNo));
        if (int.TryParse(Part(1), out lev))
        {
            imgIcon.Sprite = SpriteManager.Building((BuildingTypes)bNo, lev);
            imgIcon.Visible = imgIcon.Sprite is not null;
        }
    }
}

/// <summary>The player whom a drone watched: avatar, tag, cell, and the commander with the skills.</summary>
public sealed class MTitleAgent : Image, IMailBlock
{
    public const double BlockHeight = 210;
    /// <summary>
    /// Index of the field with the skills, after the eight fixed fields 0 to 7.
    /// </summary>
    const int SkillsField = 8;
    const double SkillSide = 84;

    public readonly Node skillParent = Ui.Row(Space.S);
    public readonly Node cmdParent;
    public readonly Avatar imgAvIco = new(150);
    public readonly CommanderTile imgComm = new(130);
    public readonly Label txtName = Ui.Heading().Verbatim();
    public readonly Label txtTag = Ui.Strong();
    public readonly Label txtCoord = Ui.Small().Colored(Theme.Sky).Verbatim();
    public readonly Label txtCommName = Ui.Strong();
    public readonly Label txtCommLev = Ui.Small();
    readonly ObjectPooling<SkillObj> skillPool = new(() => new SkillObj(SkillSide));

    readonly Node where;

    public long uid;
    public Point crd;
    public int avId;
    public int cmdType;

    public MTitleAgent() : base(Skin.Card)
    {
        // The skills sit inside cmdParent, so hiding that node hides commander and skills
        // together.
        cmdParent = Ui.Row(Space.M, imgComm, Ui.Column(Space.S, Ui.Row(Space.M, txtCommName, txtCommLev), skillParent));
        where = Ui.Tappable(Ui.Row(Space.S, Ui.Icon(Symbol.MapMarker, 40, Theme.Sky), txtCoord), GoCoord)
            .Named(nameof(GoCoord));
        this.Padded(new(Space.M, Space.S)).Holding(Ui.Row(Space.L,
            imgAvIco, Ui.Column(Space.S, Ui.Row(Space.S, txtName, txtTag), where).Growing(), cmdParent));
    }

    public double? Set(MailBlock block)
    {
        Set(block.Fields);
        return BlockHeight;
    }

    /// <param name="str">
    /// Avatar, name, user id, alliance, tag, cell, commander type and level, and the skills
    /// "skill;bonus;level;rarity#...".
    /// </param>
    public void Set(string[] str)
    {
        string Field(int index) => str.ElementAtOrDefault(index) ?? "";
        // A number that is missing or unreadable becomes -1, because 0 is accepted as an avatar, a
        // user id and a commander type.
        avId = int.TryParse(Field(0), out var avatar) ? avatar : -1;
        uid = long.TryParse(Field(2), out var id) ? id : -1;
        cmdType = int.TryParse(Field(6), out var commander) ? commander : -1;
        // For the cell, 0 is the mark of absence: a missing field and a literal "0" both hide the
        // map row.
        var packed = ulong.TryParse(Field(5), out var cell) ? cell : 0;
        imgAvIco.Visible = avId != -1 && uid != -1;
        if (imgAvIco.Visible)
            imgAvIco.Show(avId, uid);

        txtName.Text = Field(1);
        // The tag is coloured through markup, so the label must interpret it; the tag itself is
        // escaped to keep its own characters out of that markup.
        txtTag.Literal = false;
        txtTag.Text = Field(4).Length == 0 ? "" : Markup.Colored($"[{Markup.Escape(Field(4))}]", TagColor);
        txtCommName.Text = Lang.Get(Words.Name(cmdType));
        txtCommLev.Text = $"{Lang.Get(Words.Level)} {Field(7)}";
        crd = packed != 0 ? new(packed) : default;
        txtCoord.Text = packed != 0 ? $"x: {crd.X} y: {crd.Y}" : "";
        where.Visible = packed != 0;
        // Must follow the parsing above, since it looks the commander up by cmdType.
        ShowCommander(str);
    }

    static readonly Color TagColor = Color.Hex(0xFF9F13);

    void ShowCommander(string[] str)
    {
        // Tiles go back to the pool before the early returns; otherwise a player without a
        // commander or skills would keep those of the mail before.
        skillPool.RemoveAll();
        // A type that isn't in allComm hides the whole commander area, and its skills are not
        // read.
        cmdParent.Visible = City.me.st.allComm.TryGetValue(cmdType, out var commander);
        if (commander is null)
            return;
        imgComm.Show(cmdType, commander.r);
        // With eight fields or fewer there is no skills field to index.
        if (str.Length <= SkillsField)
            return;
        foreach (var entry in str[SkillsField].Split('#', StringSplitOptions.RemoveEmptyEntries))
        {
            // An entry with fewer than four parts, or with a part that is no number, is skipped
            // and the rest still show: "5;20;3;1#x;1;1;1" gives one tile.
            if (Skill(entry.Split(';')) is { } skill)
                skillPool.GetFromPool(skillParent).Set(skill, commander.r);
        }
    }

    /// <summary>"skill;bonus;level;rarity", or nothing where a part is no number.</summary>
    static Protocols.SkillP? Skill(string[] parts) =>
        parts is [var i, var b, var l, var g, ..] && int.TryParse(i, out var skill) && int.TryParse(b, out var bonus)
        && int.TryParse(l, out var level) && int.TryParse(g, out var rarity)
            ? new() { i = skill, b = (BonusType)bonus, l = level, g = (Rarity)rarity }
            : null;

    public void GoCoord()
    {
        // Copied so that the callback keeps the tapped cell, even if this view is filled from
        // another mail before it runs.
        var cell = crd;
        Window.Open<Map>(map => map.Open(cell, 0.5, false));
    }
}

/// <summary>The alliance that a report is of: its emblem, name and tag, its cell, and a player of it.</summary>
public sealed class MAllyFor : Image, IMailBlock
{
    public const double BlockHeight = 200;

    public readonly PatternP pattern = new(150);
    public readonly Avatar avIco = new(96);
    public readonly Label txtUser = Ui.Small().Verbatim();
    public readonly Label txtAlly = Ui.Heading().Verbatim();
    public readonly Label txtTag = Ui.Strong().Colored(Theme.Orange).Verbatim();
    public readonly Label txtCoord = Ui.Small().Colored(Theme.Sky).Verbatim();

    readonly Node where;

    public Point coord;

    public MAllyFor() : base(Skin.Card)
    {
        where = Ui.Tappable(Ui.Row(Space.S, Ui.Icon(Symbol.MapMarker, 40, Theme.Sky), txtCoord), BtnCoord)
            .Named(nameof(BtnCoord));
        this.Padded(new(Space.M, Space.S)).Holding(Ui.Row(Space.L,
            pattern, Ui.Column(Space.S, Ui.Row(Space.S, txtAlly, txtTag), where).Growing(),
            Ui.CenteredColumn(Space.S, avIco, txtUser)));
    }

    public double? Set(MailBlock block)
    {
        Set(block.Fields);
        return BlockHeight;
    }

    /// <param name="str">Emblem, name, -, tag, cell, and "avatar;name;user id" of a player.</param>
    public void Set(string[] str)
    {
        string Field(int index) => str.ElementAtOrDefault(index) ?? "";
        pattern.SetByString(Field(0));
        txtAlly.Text = Field(1);
        txtTag.Text = Field(3).Length > 0 ? $"[{Field(3)}]" : "";
        // Any number that fits a ulong counts as a cell, 0 included; otherwise the label is
        // emptied and the map row hidden.
        var known = ulong.TryParse(Field(4), out var packed);
        coord = known ? new(packed) : default;
        txtCoord.Text = known ? $"{coord.X}, {coord.Y}" : "";
        where.Visible = known;
        // Splitting an empty string still gives one empty part, so player[0] exists, while name
        // and id need the guarded access. "7;Ann;42" gives avatar 7, name Ann and id 42; an empty
        // field gives 0, "" and 0.
        var player = Field(5).Split(';');
        txtUser.Text = player.ElementAtOrDefault(1) ?? "";
        avIco.Show(int.TryParse(player[0], out var avatar) ? avatar : 0,
            long.TryParse(player.ElementAtOrDefault(2), out var uid) ? uid : 0);
    }

    public void BtnCoord() => Utils.GoToCoord(coord);
}
