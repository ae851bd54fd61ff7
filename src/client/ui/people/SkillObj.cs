using Protocols;

namespace Tarvold.Client;

/// <summary>A commander's skill as an icon with its level. A tap asks for its details.</summary>
public sealed class SkillObj : MvButton
{
    const int MostAsked = 4;

    static readonly List<SkillP> asked = [];

    readonly Image color1 = new Image(Skin.Rim).Stretched();
    readonly Image color2 = new Image(Skin.Tile).Stretched(Space.S);
    readonly Image icon = new Image { Fit = ImageFit.Contain }.Stretched(Space.S);
    readonly Label txtLev;

    public SkillObj(double side = 104)
    {
        Clicked += GetInfo;
        this.Sized(side).Attach(new Tooltip(() => Name));
        Add(new Image(Skin.Well).Stretched(), color2, icon, color1,
            Ui.Chip(Tone.Navy, out txtLev).Pinned(Anchor.Bottom, Anchor.Center));
    }

    /// <summary>The skills that were tapped last, the newest at the end.</summary>
    public static IReadOnlyList<SkillP> askedSkill => asked;

    public SkillP skill { get; private set; } = new();

    /// <param name="comm">The rarity of the commander who has the skill.</param>
    public SkillObj Set(SkillP skill, Rarity comm)
    {
        this.skill = skill;
        Name = Lang.Get2(Words.Name(skill.b));
        txtLev.Text = $"{skill.l}";
        icon.Sprite = SpriteManager.Item((int)skill.b);
        color1.Tint = Utils.ColorByRarity(comm);
        color2.Tint = skill.g switch
        {
            Rarity.common => Theme.Orange,
            Rarity.epic => Theme.Epic,
            _ => Theme.Own,
        };
        return this;
    }

    public void GetInfo()
    {
        asked.Add(skill);
        if (asked.Count > MostAsked)
            asked.RemoveAt(0);
        Request.CommanderSkillInfo(skill.i);
    }
}
