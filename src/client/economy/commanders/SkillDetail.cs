/*
 * Fills a popup about one skill from a _CommanderSkillInfo record: icon and name on top, then the
 * texts, then a row of cells with the value at each level. Labels and cells come from pools that
 * are refilled on every opening. The cell of the skill's present level gets a coloured fill.
 */
using System.Globalization;
using Protocols;

namespace Tarvold.Client;

/// <summary>What a commander's skill does, and what it gives at each level, the present one marked.</summary>
public sealed class SkillDetail : Popup
{
    const double SkillSide = 180;
    const double LevelWidth = 170;

    readonly ObjectPooling<Label> poolText = new(() => Ui.Paragraph());
    readonly ObjectPooling<LevelValue> poolBonus = new(() => new LevelValue());
    readonly SkillObj skill = new(SkillSide) { IgnoresPointer = true };
    readonly Label txtSkillName = Ui.Heading();
    readonly Label txtBonus = Ui.Body();
    readonly Node textParent = Ui.Column(Space.S);
    readonly Node bonusParent = Ui.CenteredRow(Space.S);

    public SkillDetail() : base(1104, 740) => SetContent(
        Ui.Row(Space.L, skill, Ui.Column(Space.S, txtSkillName, txtBonus).Growing()),
        Ui.Well(textParent).Growing(),
        Ui.Caption(Words.ValueByLevel),
        bonusParent);

    public override void Open(popupData data)
    {
        var m = data.Param<_CommanderSkillInfo>();
        // The last entry of askedSkill is used only if its i equals that of the record's own
        // skill. An empty list or a different i falls back to m.p, so a reply to an earlier
        // question is not drawn with a later skill.
        var p = SkillObj.askedSkill is [.., var last] && last.i == m.p.i ? last : m.p;
        txtSkillName.Text = Lang.Get2(Words.Name(p.b));
        txtBonus.Text = Lang.Get2(m.n);
        // The line is hidden when it would only repeat the skill's name.
        txtBonus.Visible = txtBonus.Text != txtSkillName.Text;
        // The rarity is looked up among the known commanders, not in the record. For an id that is
        // not found, Set is skipped and the icon stays as it was.
        if (City.me.st.allComm.GetValueOrDefault(m.c) is { } commander)
            skill.Set(p, commander.r);
        var texts = Room.Take(m.x, Room.MostRows, "A skill's texts");
        poolText.Refill(textParent, texts, (line, key) => line.Text = Lang.Get2(key));
        // Index counts from 0 while levels count from 1. With p.l at 3, the cell at index 2 is
        // labelled as level 3 and marked; with p.l at 0, the test looks for -1 and no cell is
        // marked.
        poolBonus.Refill(bonusParent, Room.Take(m.b, Room.MostRows, "A skill's levels").Index(),
            (row, level) => row.Set(level.Index + 1, $"{m.a} {level.Item.ToString(CultureInfo.CurrentCulture)}",
                isCurrent: level.Index == p.l - 1));
    }

    /// <summary>A skill's value at one level.</summary>
    sealed class LevelValue : Image
    {
        readonly Image fill = new Image(Tone.Go.Pill).Stretched().Named("Fill");
        readonly Label txtLevel = Ui.Caption();
        readonly Label text = Ui.Strong().Named(nameof(text));

        public LevelValue() : base(Skin.Well)
        {
            Width = LevelWidth;
            Layout = new ColumnLayout(0) { Align = Align.Center, Padding = Space.S };
            Add(fill, txtLevel, text);
            // The fill is a background stretched over the whole cell. Left in the column layout,
            // it would take a slot of its own and push the two labels down.
            fill.IgnoresLayout = true;
        }

        public void Set(int level, string value, bool isCurrent)
        {
            txtLevel.Text = LevelPlate.Text(level);
            text.Text = value;
            // Set on every call, in both directions, because a pooled cell may still carry the
            // mark from an earlier skill.
            fill.Visible = isCurrent;
        }
    }
}
