namespace Tarvold.Client;

/// <summary>
/// The head of a letter between players: who wrote it and when, and to whom. A letter to several people shows their
/// heads in a row, and their names on a tap.
/// </summary>
public sealed class MdmTitle : Image, IMailBlock
{
    public const double BlockHeight = 132;
    public const int HeadCount = 5;
    const double HeadSide = 64;

    public readonly Label txtFrom = Ui.Strong().Verbatim();
    public readonly Label txtTo = Ui.Strong().Verbatim();
    public readonly Label txtDate = Ui.Small().Colored(Theme.CaptionText).Verbatim();
    public readonly Avatar imgFrom = new(96);

    /// <summary>The row of the recipients' heads.</summary>
    public readonly Node list;

    /// <summary>The panel of the recipients' names, which floats over the window until the player taps elsewhere.</summary>
    public readonly Node userNames;

    public readonly Node lineParent = Ui.Column(Space.S);
    public readonly Node[] heads;
    public readonly Avatar[] imgHead = [.. Enumerable.Range(0, HeadCount).Select(_ => new Avatar(HeadSide, isRound: true))];
    readonly ObjectPooling<DMLine> pool = new(() => new DMLine());

    public MdmTitle() : base(Skin.Card)
    {
        heads = [.. imgHead.Select(head => (Node)head)];
        list = Ui.Tappable(Ui.Row(Space.S, heads), OpenTips).Named(nameof(OpenTips));
        userNames = Ui.Panel(Ui.Caption(Words.Recipients), lineParent).Hidden()
            .Having(new DeselectListener(_ => userNames!.Visible = false));
        this.Padded(new(Space.M, Space.S)).Holding(Ui.Row(Space.L,
            imgFrom,
            Ui.Column(0,
                Ui.Row(Space.S, Ui.Small(Words.From), txtFrom),
                Ui.Row(Space.S, Ui.Small(Words.To), txtTo, list)).Growing(),
            txtDate));
    }

    /// <summary>Draws the head of a letter, and points the mail window's answer at whom it goes to.</summary>
    public double? Set(MailBlock block)
    {
        LastReply = Set(block.Fields);
        if (FindAbove<Messages>() is { } mail)
        {
            mail.replyMsg.txtName.Text = LastReply.Name;
            if (LastReply.Uid is { } uid)
                mail.lastUid = uid;
        }
        return BlockHeight;
    }

    /// <summary>Whom an answer to the letter shown last goes to.</summary>
    public Reply LastReply { get; private set; }

    /// <summary>Whom an answer goes to, and under what name, as the head of a letter tells.</summary>
    public readonly record struct Reply(long? Uid, string Name);

    /// <param name="info">"time;avatar;name;user id" of the sender, then "avatar;name;user id" of each recipient.</param>
    /// <returns>Whom an answer goes to: the sender, unless the player wrote the letter to one other player.</returns>
    public Reply Set(string[] info)
    {
        userNames.Visible = false;
        var sender = info.ElementAtOrDefault(0)?.Split(';') ?? [];
        string Part(int index) => sender.ElementAtOrDefault(index) ?? "";
        txtDate.Text = long.TryParse(Part(0), out var ticks)
            ? Utils.DateText(Utils.LocalTime(ticks), "g")
            : "";
        txtFrom.Text = Part(2);
        imgFrom.Show(int.TryParse(Part(1), out var avatar) ? avatar : 0, long.TryParse(Part(3), out var uid) ? uid : 0);
        var reply = new Reply(null, Part(2));
        pool.RemoveAll();
        return info.Length <= 3 ? ToOne(info.ElementAtOrDefault(1) ?? "", reply) : ToMany(info, reply);
    }

    Reply ToOne(string field, Reply reply)
    {
        var (avatar, name, uid) = Person(field);
        txtTo.Text = name;
        imgHead[0].Show(avatar, uid);
        list.Visible = false;
        return uid != (User.me.uf?.u ?? 0) && uid > 0 ? new(uid, name) : reply;
    }

    Reply ToMany(string[] info, Reply reply)
    {
        txtTo.Text = "";
        list.Visible = true;
        var recipients = info.Skip(1).TakeWhile(field => field.Length > 0).ToArray();
        foreach (var (at, head) in heads.Index())
            head.Visible = at < recipients.Length;
        foreach (var (at, field) in recipients.Index())
        {
            var (avatar, name, uid) = Person(field);
            var line = pool.GetFromPool(lineParent);
            line.txtName.Text = name;
            line.imgAv.Show(avatar, uid, at < HeadCount ? () => imgHead[at].CopyFrom(line.imgAv) : null);
        }
        return reply;
    }

    static (int Avatar, string Name, long Uid) Person(string field)
    {
        var parts = field.Split(';');
        return (int.TryParse(parts[0], out var avatar) ? avatar : 0, parts.ElementAtOrDefault(1) ?? "",
            long.TryParse(parts.ElementAtOrDefault(2), out var uid) ? uid : 0);
    }

    /// <summary>Shows the names of the recipients until the player taps elsewhere.</summary>
    public void OpenTips()
    {
        userNames.Visible = true;
        userNames.FloatBeside(list, across: 1);
        GameManager.SelectSceneObject(userNames);
    }
}

/// <summary>A recipient of a letter, in the panel of their names.</summary>
public sealed class DMLine : Node
{
    public readonly Avatar imgAv = new(64, isRound: true);
    public readonly Label txtName = Ui.Small().Verbatim();

    public DMLine()
    {
        Layout = new RowLayout(Space.M);
        Add(imgAv, txtName);
    }
}

/// <summary>A report shared into a mail: a card that opens it in its folder.</summary>
public sealed class MSharedBattle : Image, IMailBlock
{
    public const double BlockHeight = 300;

    public readonly Label txtLeft = Ui.Strong().Verbatim();
    public readonly Label txtRight = Ui.Strong().Verbatim();
    readonly Image picture = Ui.Picture(null, 180);

    public long Id;
    public msgType type = msgType.battle;

    public MSharedBattle() : base(Skin.Card) => this.Padded(Space.M).Holding(Ui.Row(Space.L,
        picture,
        Ui.Column(Space.S, txtLeft, Ui.Icon(Symbol.SwordCross, 40, Theme.Gold), txtRight).Growing(),
        Ui.SmallButton(Words.OpenReport, Open, Tone.Neutral).Named(nameof(Open))));

    public double? Set(MailBlock block)
    {
        Set(block.Fields, block.Type == msgModule.sharedAgentReport ? msgType.spy : msgType.battle);
        return BlockHeight;
    }

    /// <param name="txt">"message id", and the names of both sides.</param>
    /// <param name="kind">The folder of the report: battles or drones.</param>
    public void Set(string[] txt, msgType kind)
    {
        Id = long.TryParse(txt.ElementAtOrDefault(0), out var id) ? id : 0;
        type = kind;
        picture.Sprite = kind == msgType.spy ? ReportArt.SpyCard : ReportArt.BattleCard;
        (txtLeft.Text, txtRight.Text) = txt.Length > 2 ? (Lang.TryAll(txt[1]), Lang.TryAll(txt[2])) : ("", "");
    }

    /// <summary>Shows the report in its folder.</summary>
    public void Open() => Messages.OpenShared(type, Id);
}
