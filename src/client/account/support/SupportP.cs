using SupportNode = QuorinUProtocols.Node;

namespace Tarvold.Client;

/// <summary>
/// One entry of the help tree as the support centre draws it: a topic button, a question that opens on its answers,
/// an answer panel inside a question, or a follow-up button inside an answer panel.
/// </summary>
public sealed class SupportP : Node
{
    const double IconSide = 120;

    public readonly Support.SPoolType type0;
    public readonly Image imgIco;
    public readonly Image icoGlyph;
    public readonly Label text;
    public readonly MvButton btn;

    /// <summary>The arrow of a follow-up question; none on the other kinds.</summary>
    readonly Image? arrow;
    public readonly Node closed = new Image(Skin.Card).Stretched().Hidden();
    public readonly Node opened = new Image(Skin.Well).Stretched().Hidden();

    /// <summary>The view's own box; its height is set by the window.</summary>
    public Node rect => this;

    public SupportNode? node;
    public double contentHeight;
    public double headerHeight;
    public Support.SPoolType type;
    public int parent = -1;
    public int root = -1;
    public int selected = -1;
    public readonly List<SupportP> childs = [];

    /// <summary>What a tap on the view does now; the window sets it each time the view is drawn.</summary>
    public Action? onTap;

    public SupportP(Support.SPoolType kind)
    {
        type = type0 = kind;
        imgIco = SupportIcons.Disc(IconSide, out icoGlyph);
        text = (kind == Support.SPoolType.Buttons ? Ui.Strong() : Ui.Paragraph()).Verbatim();
        switch (kind)
        {
            case Support.SPoolType.Buttons:
                btn = Ui.Tappable(Ui.Card(Ui.CenteredColumn(Space.S, imgIco, text.Centered().Wrapping(2))), Tap);
                Add(btn.Stretched());
                break;
            case Support.SPoolType.Selections:
                Layout = null;
                text.Pinned(Anchor.TopLeft, Anchor.TopLeft, Space.L, -Space.L);
                btn = Ui.Tappable(new Node(), Tap);
                Add(closed, opened, btn.Stretched(Anchor.TopLeft, Anchor.TopRight), text,
                    Ui.Icon(Symbol.ChevronDown, 48, Theme.CaptionText).Pinned(Anchor.TopRight, Anchor.TopRight, -Space.L, -Space.L));
                break;
            case Support.SPoolType.Contents:
                text.Pinned(Anchor.TopLeft, Anchor.TopLeft, Space.L, -Space.M).Colored(Theme.BodyText);
                btn = new MvButton();
                Add(new Image(Skin.Card).Stretched(), text);
                break;
            default:
                text.Colored(Theme.Sky);
                arrow = Ui.Icon(Symbol.ChevronRight, 40, Theme.Sky);
                btn = Ui.Tappable(Ui.Row(Space.S, arrow, text.Growing()), Tap);
                Add(btn.Stretched());
                break;
        }
    }

    void Tap() => onTap?.Invoke();

    /// <summary>
    /// Stands a follow-up's arrow where its line begins: on the left, or on the right beside the text in Arabic.
    /// </summary>
    public void LeadArrow()
    {
        if (arrow is null)
            return;
        arrow.SiblingIndex = Lang.IsArabic ? int.MaxValue : 0;
        arrow.Sprite = Glyph.Of(Lang.IsArabic ? Symbol.ChevronLeft : Symbol.ChevronRight);
    }

    /// <summary>The text's width inside the view, for measuring its height.</summary>
    public double TextWidth => Math.Max(1, Width - (type0 == Support.SPoolType.ContentBtns ? 40 + Space.S : 2 * Space.L + 48));

    /// <summary>Forgets the node, as a view taken back into its pool.</summary>
    public void Forget()
    {
        node = null;
        (parent, root, selected, onTap) = (-1, -1, -1, null);
    }
}
