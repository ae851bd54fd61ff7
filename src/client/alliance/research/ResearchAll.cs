/*
 * Lists the alliance's researches for one of two tabs and points the player to the suggested one.
 * Open rebuilds the list from a message, refilling pooled lines and noting the one to mark. A
 * single chip is shared by the lines, so it leaves its old line before the refill and joins the
 * marked one after it. The static suggestion outlives the list, because the detail page compares
 * its own research with it.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>The alliance's research of one tab, with the suggested research marked and pointed at.</summary>
public sealed class ResearchAll : Window
{
    const double PictureWidth = 560;

    public readonly TabGroups tabs;

    /// <summary>The marker on the suggested research's line.</summary>
    public readonly Image suggest;

    readonly ObjectPooling<ResearchP> pool = new(() => new ResearchP { isAlly = true });
    readonly Showcase showcase = new(SpriteManager.Building(BuildingTypes.institute));
    readonly Node parent = Ui.Grid(2);
    readonly ScrollView scroll;

    public ResearchAll()
    {
        minHeight = Tallest;
        scroll = Ui.Scroll(parent);
        suggest = Ui.Chip(Tone.Diamond, out var label).Named(nameof(suggest));
        label.Text = Lang.Get(Words.Suggested);
        SetContent(Words.AllianceResearch, Ui.Split(showcase.Wide(PictureWidth),
            Ui.Column(Space.M, Ui.Paragraph(Words.SharedByAlliance), scroll).Growing()));
        tabs = new TabGroups(ChangeTabs, new Tab(Words.Economy, Symbol.Factory), new Tab(Words.War, Symbol.SwordCross))
        {
            isCloseText = false,
        };
        SetTabs(tabs);
        Add(suggest.Hidden());
    }

    /// <summary>The suggested research of the last list; the detail page stars it.</summary>
    public static BonusType suggested { get; private set; }

    public void Open(_AllResearches msg)
    {
        tabs.Select((int)msg.r);
        suggested = msg.b;
        // Taken off its line first, so that the chip does not travel with a line the pool reuses
        // for another research.
        suggest.Visible = false;
        suggest.SetParent(this);

        ResearchP? marked = null;
        pool.Refill(parent, Room.Take(msg.t, Room.MostRows, "The alliance's researches").Index(), (line, entry) =>
        {
            var (k, type) = entry;
            // Where msg.c or msg.m is shorter than msg.t, the missing value counts as 0.
            var (level, most) = (msg.c.ElementAtOrDefault(k), msg.m.ElementAtOrDefault(k));
            line.type = type;
            line.Set((int)type, level, most, mayRise: null);
            // A suggested research already at its highest level, such as 10 of 10, gets no chip
            // and no hand.
            if (type == msg.b && level != most)
                marked = line;
        });
        scroll.ScrollToStart();
        if (marked is null)
        {
            // A hand that points outside this window is left alone.
            if (HandAnim.Instance.IsWithin(this))
                HandAnim.Instance.Hide();
            return;
        }

        suggest.SetParent(marked);
        suggest.Pinned(Anchor.BottomLeft, Space.S, Space.S);
        (suggest.Zoom, suggest.Visible) = (1, true);
        scroll.Reveal(marked);
        HandAnim.PointAt(marked, maskable: true);
    }

    /// <summary>
    /// The tab's index is cast straight to ResearchTypes, and Open casts back, so the order of the
    /// tabs must follow the enum's values.
    /// </summary>
    public static void ChangeTabs(int index) => Request.AllResearches((ResearchTypes)index, isRecommended: false);
}
