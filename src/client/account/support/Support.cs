using QuorinUProtocols;
using Node = Tarvold.Engine.Node;
using SupportNode = QuorinUProtocols.Node;

namespace Tarvold.Client;

/// <summary>
/// The support centre: a tree of help topics that the account server holds and the player browses or searches, the
/// forms that open a ticket, the player's tickets, and the change log. The window keeps no copy of the tree; every
/// answer is drawn into what it shows.
/// </summary>
public sealed partial class Support : Window
{
    /// <summary>The kind of a view of the help tree.</summary>
    public enum SPoolType { Buttons, Selections, Contents, ContentBtns }

    /// <summary>A first node whose parent is at most this is a fresh list: what was drawn before goes.</summary>
    const int LastRootId = 9;

    const double CollapsedHeight = 90;
    const double HeaderRoom = 48;
    const double TitleRoom = 30;
    const double PanelTop = -30;
    const double PanelTextRoom = 40;
    const double PanelBottomRoom = 35;
    const double FollowUpRoom = 57;
    const double FollowUpSpacing = 30;

    /// <summary>The question that the player tapped last.</summary>
    int lastSelection = -1;

    public ObjectPooling<SupportP>? pool, poolSel, poolCon, poolConBtn;

    /// <summary>Node id to the view that shows it: topic buttons, questions and follow-up buttons.</summary>
    public readonly Dictionary<int, SupportP> IdToItem = [];

    /// <summary>The centre shows a form to be filled in.</summary>
    public bool isForm;

    /// <summary>Draws one answer of the help tree; every answer comes this way, also into the open window.</summary>
    public void Open(_Support msg)
    {
        isForm = false;
        pool ??= new(() => new SupportP(SPoolType.Buttons));
        poolSel ??= new(() => new SupportP(SPoolType.Selections));
        poolCon ??= new(() => new SupportP(SPoolType.Contents));
        poolConBtn ??= new(() => new SupportP(SPoolType.ContentBtns));
        tabGroups.Select(0);
        if (msg.n is not [var first, ..])
            return;
        if (first.p <= LastRootId)
            Clear();
        notFoundWin.Visible = false;
        counsellor.ShowAdviser(User.me.uf?.c ?? -1);
        if (msg.l < 1)
            return;
        if (msg.l == 1)
        {
            pool.RemoveAll(onRemove: view => view.Forget());
            PlaceSearch(TopicSearchY);
            SetWinVisible(true, false, false, false, true, false);
        }
        else if (btnWin.Visible)
        {
            selectionWin.Visible = true;
            anim.PlayBackwards(supSearch);
        }
        else
        {
            // Over the tickets or the change log the questions come with their search box, the way back to the topics.
            SetWinVisible(false, true, false, false, true, false);
            PlaceSearch(0);
        }
        replyPanel.Visible = controlPanel.Visible = false;
        if (first.f.Length > 0)
            DrawForm(first);
        else if (msg.l > 2)
        {
            if (!DrawAnswer(msg.n))
                return;
        }
        else
            DrawList(msg.n, msg.l);
        supScroll?.View.ScrollToStart();
        replyPanel.BringToFront();
    }

    void DrawList(SupportNode[] nodes, int level)
    {
        foreach (var node in nodes)
        {
            SupportP view;
            var id = node.i;
            if (level == 2)
            {
                view = poolSel!.GetFromPool(selParent).Wide(QuestionWidth);
                CloseSelected(view);
                view.onTap = () => TapQuestion(id);
            }
            else
            {
                view = pool!.GetFromPool(btnParent).Sized(TopicWidth, TopicHeight);
                SupportIcons.Show(view.imgIco, view.icoGlyph, node.n);
                view.type = SPoolType.Buttons;
                view.onTap = () => TapTopic(id);
            }
            IdToItem[id] = view;
            (view.node, view.parent, view.root) = (node, node.p, id);
            view.text.Text = Lang.Get2(node.t, true);
            if (level != 2)
                continue;
            view.text.Width = view.TextWidth;
            view.headerHeight = view.text.Measure(view.TextWidth).Y + HeaderRoom;
            view.btn.Height = view.headerHeight;
            view.contentHeight = PanelTop;
            view.Height = view.headerHeight + TitleRoom;
        }
    }

    /// <summary>Draws the answer to a tapped question or follow-up under its question; false when it has none.</summary>
    bool DrawAnswer(SupportNode[] nodes)
    {
        var parentId = nodes[0].p;
        if (!IdToItem.TryGetValue(parentId, out var tapped))
            return true;

        // An answer that comes again, as to the same follow-up tapped twice, takes the place of the one on show.
        foreach (var child in tapped.childs.ToList())
            ClearRecusive(child);
        tapped.childs.Clear();

        SupportP question;
        if (tapped.root == parentId)
        {
            question = tapped;
            Expand(question);
            question.contentHeight = PanelTop;
        }
        else if (!IdToItem.TryGetValue(tapped.root, out question!))
            return false;

        var panel = poolCon!.GetFromPool(question.opened);
        panel.type = SPoolType.Contents;
        panel.Width = question.Width - 2 * Space.L;
        panel.text.Text = Lang.Get2(tapped.node?.d ?? "", true);
        panel.text.Width = panel.TextWidth;
        var y = panel.text.Measure(panel.TextWidth).Y + PanelTextRoom;
        foreach (var node in nodes)
        {
            var button = poolConBtn!.GetFromPool(panel);
            var id = node.i;
            button.text.Text = Lang.Get2(node.t, true);
            button.LeadArrow();
            button.Pinned(Anchor.TopLeft, Anchor.TopLeft, Space.L, -y);
            button.Width = panel.Width - 2 * Space.L;
            var height = button.text.Measure(button.TextWidth).Y;
            button.Height = height + FollowUpRoom;
            button.type = SPoolType.ContentBtns;
            (button.node, button.parent, button.root) = (node, node.p, tapped.root);
            IdToItem[id] = button;
            tapped.childs.Add(button);
            button.onTap = () => TapFollowUp(id, panel);
            y += height + FollowUpRoom + FollowUpSpacing;
        }
        panel.Height = y + PanelBottomRoom;
        panel.Pinned(Anchor.TopLeft, Anchor.TopLeft, Space.L, question.contentHeight - PanelTop - question.headerHeight);
        question.contentHeight -= panel.Height;
        question.Height = question.headerHeight - question.contentHeight;
        return true;
    }

    /// <summary>Whether a tap may act: not while the search box moves between the panes.</summary>
    bool IsSettled => !anim.IsPlaying;

    void TapTopic(int id)
    {
        if (IsSettled)
            RequestChat.Support(id);
    }

    void TapQuestion(int id)
    {
        if (!IsSettled)
            return;
        if (IdToItem.TryGetValue(lastSelection, out var last))
            CloseSelected(last);
        lastSelection = id;
        if (IdToItem.TryGetValue(id, out var view) && view.childs.Count > 0)
        {
            Expand(view);
            view.Height = view.headerHeight - view.contentHeight;
        }
        else
            RequestChat.Support(id);
    }

    void TapFollowUp(int id, SupportP panel)
    {
        if (!IsSettled)
            return;
        if (panel.selected != id && IdToItem.TryGetValue(panel.selected, out var before))
        {
            foreach (var child in before.childs.ToList())
                ClearRecusive(child);
            before.childs.Clear();
        }
        panel.selected = id;
        RequestChat.Support(id);
    }

    void Expand(SupportP question)
    {
        (question.closed.Visible, question.opened.Visible) = (false, true);
        question.text.Color = Theme.Text;
        question.Opacity = 1;
    }

    void CloseSelected(SupportP item)
    {
        (item.closed.Visible, item.opened.Visible) = (true, false);
        item.text.Color = txtBlue;
        item.type = SPoolType.Selections;
        item.Height = CollapsedHeight;
    }

    /// <summary>Takes back a follow-up button, the answer panel that holds it and everything drawn below it.</summary>
    void ClearRecusive(SupportP item)
    {
        if (item.Parent is SupportP panel && IdToItem.TryGetValue(item.root, out var question) && poolCon!.Contains(panel))
        {
            question.contentHeight += panel.Height;
            question.Height = question.headerHeight - question.contentHeight;
            poolCon.RemoveFromPool(panel);
        }
        poolConBtn!.RemoveFromPool(item);
        if (item.node is { } node)
            IdToItem.Remove(node.i);
        item.Forget();
        foreach (var child in item.childs)
            ClearRecusive(child);
        item.childs.Clear();
    }

    /// <summary>Empties the question list: every question, answer panel and follow-up button goes back.</summary>
    void Clear()
    {
        tabGroups.Select(0);
        ReturnQuestions();
        IdToItem.Clear();
    }

    void ReturnQuestions()
    {
        poolSel?.RemoveAll(onRemove: view =>
        {
            view.childs.Clear();
            view.Forget();
        });
        poolCon?.RemoveAll(onRemove: view => view.Forget());
        poolConBtn?.RemoveAll(onRemove: view =>
        {
            view.childs.Clear();
            view.Forget();
        });
    }

    /// <summary>The change-log control: asks for the change log, which shows once it arrives.</summary>
    public void ChangeLogs() => RequestChat.ChangeLogOpen();

    /// <summary>Shows the change log alone, without the search box.</summary>
    public void Open(_ChangeLogOpen msg)
    {
        changeLogs.Set(msg);
        SetWinVisible(false, false, false, false, false, true);
    }

    public void Help() => RequestChat.Support(0);

    public void Guide() => RequestChat.Support(1);

    /// <summary>Searches the help tree for what the search box holds; an empty box asks nothing.</summary>
    public void SearchEnd()
    {
        var text = inpSearch.Text;
        if (text.Length == 0 || !IsSettled)
            return;
        Clear();
        RequestChat.SupportSearch(text);
    }

    /// <summary>The events of the search box's move: the pane that the move leads to shows once it is done.</summary>
    /// <param name="time">0 for the event that a move towards the questions reaches last, another value for the other.</param>
    public void AnimationEvents(float time)
    {
        if (!searchBox.Visible)
            return;
        if (time != 0 && !anim.IsBackwards)
        {
            SetWinVisible(true, false, false, false, true, false);
            ReturnQuestions();
        }
        else if (time == 0 && anim.IsBackwards)
            SetWinVisible(false, true, false, false, true, false);
    }

    /// <summary>Shows, in this order, the topics, the questions, the empty list's notice, the tickets, the search box and the change log.</summary>
    public void SetWinVisible(bool button, bool selection, bool notFound, bool forms, bool inp, bool cLogs)
    {
        (btnWin.Visible, selectionWin.Visible, notFoundWin.Visible) = (button, selection, notFound);
        (formsWin.Visible, searchBox.Visible, changeLogs.Visible) = (forms, inp, cLogs);
        if (button)
            (btnWin.Opacity, selectionWin.Opacity) = (1, 0);
        if (selection)
            (btnWin.Opacity, selectionWin.Opacity) = (0, 1);
    }

    /// <summary>
    /// The close control: from the questions it goes back to the topics, from anywhere else it closes the window.
    /// It does nothing while the game's link is down, unless the link's loss is on show.
    /// </summary>
    public override void CloseByButton()
    {
        if (!ClientAsync.IsConnected(ServerNames.Game) && !PopupPrefab.IsActive(PopupNames.ConnectionLost))
            return;
        if (!selectionWin.Visible || PopupPrefab.IsActive(PopupNames.ConnectionLost))
        {
            Close();
            return;
        }
        btnWin.Visible = true;
        anim.Play(supSearch);
    }

    /// <summary>Closes the window whatever it shows, also when every window closes at once.</summary>
    public override void Close()
    {
        anim.Stop();
        base.Close();
        counsellor.Show(null);
    }
}
