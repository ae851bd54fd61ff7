// Selection mode, and what the player does to the mails chosen: read, delete, archive, share, report, translate and
// answer.
namespace Tarvold.Client;

public sealed partial class Messages
{
    /// <summary>The selection is one mail: the one on show.</summary>
    internal void SelectOnly(long mid)
    {
        // SetDetail calls this for each mail it draws, which is how delete, archive, share, report
        // and translate find the mail on show without a selection mode.
        selectedMids.Clear();
        selectedMids.Add(mid);
    }

    public void SelectionMenu() => SetCheckMode(!checkMode);

    public void SetCheckMode(bool value)
    {
        // ChangeTabs passes false each time it runs; leaving early keeps the selected mail when
        // the mode was off already.
        if (checkMode == value)
            return;
        checkMode = value;
        (rightSide.Visible, rightSelection.Visible) = (!value, value);
        // The store's lines cover all folders, so no tick is left behind in a folder that is not
        // on show.
        foreach (var data in Mail.Lines)
            data.cbTick = false;
        selectedMids.Clear();
        // Leaving the mode makes the mail on show the selection again. With -1 there is none, and
        // the selection stays empty.
        if (!value && Mail.lastSelectedMid != -1)
            SelectOnly(Mail.lastSelectedMid);
        messageScroll.UpdateVisible();
        UpdateSelectedTxt();
        ButtonAlpha();
    }

    /// <summary>Ticks or unticks a mail in selection mode.</summary>
    internal void Tick(long mid)
    {
        if (Mail.Line(mid) is not { } data)
            return;
        data.cbTick = !data.cbTick;
        // The line's tick and selectedMids must change together: the first is what the line holds,
        // the second is what the requests send. Ids stand in the order of ticking, and Share takes
        // the first.
        if (data.cbTick)
            selectedMids.Add(mid);
        else
            selectedMids.Remove(mid);
        messageScroll.UpdateVisible();
        UpdateSelectedTxt();
        ButtonAlpha();
    }

    void UpdateSelectedTxt() =>
        txtSelected.Text = checkMode ? $"{selectedMids.Count} {Lang.Get(Words.Selected)}" : "";

    /// <summary>Ticks every listed mail of the folder, or unticks them all once they are.</summary>
    public void SelUnselAll()
    {
        var mids = Mail.Listed(Mail.lastType);
        // Settled before the ticks and the selection change, since HoldsFolder reads the
        // selection. With 2 of 5 mails ticked it is false and all 5 become ticked; pressed again,
        // it is true and all are cleared.
        var all = HoldsFolder();
        foreach (var mid in mids)
        {
            if (Mail.Line(mid) is { } data)
                data.cbTick = !all;
        }
        selectedMids.Clear();
        if (!all)
            selectedMids.AddRange(mids);
        UpdateSelectedTxt();
        messageScroll.UpdateVisible();
        ButtonAlpha();
    }

    void ButtonAlpha()
    {
        var any = selectedMids.Count > 0;
        btnRead.Activate(any);
        btnDelete2.Activate(any);
        // Only player and alliance mail can be archived, so reports, log entries and the archive
        // itself leave this button faint.
        btnArchive2.Activate(any && IsMail(Mail.lastType));
        var all = HoldsFolder();
        btnSelect.icon.Tint = all ? red : green;
        btnSelect.SetKey(all ? Words.UnselectAll : Words.SelectAll);
    }

    /// <summary>Whether the selection holds every mail that the folder lists, so that the folder may go as one.</summary>
    bool HoldsFolder()
    {
        var mids = Mail.Listed(Mail.lastType);
        // The count is tested first because All is true for an empty list, and an empty folder
        // would otherwise pass for a fully selected one.
        return mids.Count > 0 && mids.All(selectedMids.Contains);
    }

    public void Read()
    {
        // A fully selected folder goes as one request, otherwise the ids are sent. They are spread
        // into a collection of their own, as selectedMids is emptied below.
        if (HoldsFolder())
            Request.MessageReadAll(Mail.lastType);
        else
            Request.MessageRead([.. selectedMids]);
        // The lines are marked at once, without waiting for an answer, and before the selection is
        // cleared, since the loop runs over it.
        foreach (var mid in selectedMids)
        {
            if (Mail.MarkRead(mid) is { } data)
                data.cbTick = false;
        }
        selectedMids.Clear();
        messageScroll.UpdateVisible();
        UpdateSelectedTxt();
        ButtonAlpha();
    }

    public void Delete()
    {
        if (selectedMids.Count == 0)
            return;
        if (HoldsFolder())
        {
            DeleteAll();
            selectedMids.Clear();
        }
        else if (Request.MessageDelete([.. selectedMids]))
            NotShow();
        UpdateSelectedTxt();
        ButtonAlpha();
    }

    public void DeleteAll()
    {
        // When the request returns false, the list and the mail on show stay as they are.
        if (!Request.MessageDeleteAll(Mail.lastType, User.me.sid))
            return;
        Mail.Clear(Mail.lastType);
        messageScroll.RecycleAll();
        ClearBody();
        replyMsg.obj.Visible = false;
        // With -1, ShowChosen picks a mail from the next list that arrives instead of keeping one
        // that is gone.
        Mail.lastSelectedMid = -1;
        (contentGO.Visible, notFound.Visible) = (false, true);
    }

    /// <summary>Takes the selected mails off the list and shows the first that is left.</summary>
    void NotShow()
    {
        // The store must get the ids before the selection is cleared. UpdateScroll then gives the
        // list its new, smaller count.
        Mail.Remove(Mail.lastType, selectedMids);
        selectedMids.Clear();
        UpdateScroll(Mail.lastType);
        var mids = Mail.Listed(Mail.lastType);
        (notFound.Visible, contentGO.Visible) = (mids.Count == 0, mids.Count > 0);
        // The first id is the newest mail. GetDetails draws it if its body is kept and asks for it
        // otherwise; drawing it also makes it the selection.
        if (mids.Count > 0)
            GetDetails(mids[0]);
        else
        {
            ClearBody();
            replyMsg.obj.Visible = false;
            Mail.lastSelectedMid = -1;
        }
    }

    public void Archive()
    {
        // Mails leave the list only when the request returns true; otherwise they stay listed and
        // selected.
        if (selectedMids.Count > 0 && Request.MessageArchive([.. selectedMids]))
            NotShow();
        UpdateSelectedTxt();
        ButtonAlpha();
    }

    public void Share()
    {
        if (selectedMids is not [var mid, ..])
            return;
        // A mail without a line in the store is shared with an empty text.
        shareStr = Mail.Line(mid) is { } data ? Lang.TryAll(data.title) : "";
        PopupPrefab.Open(PopupNames.SelectChat, new SelectChatParam(mid, withMessage: true,
            Mail.lastType == msgType.spy ? contentType.agentreport : contentType.battlereport, shareStr));
    }

    public void Report()
    {
        // The id is captured when the question opens, so a later change of selection does not
        // alter which mail is reported.
        if (selectedMids is [var mid, ..])
            PopupPrefab.Open(PopupNames.YesNoQuestion, new YesNoParam(
                Lang.GetWithParam(Words.ConfirmReportPlayer), () => Request.MessageComplaint(mid), new(665, 470)));
    }

    public void Translate()
    {
        // This only asks; ShowTranslation draws the mail again if it is still the one chosen last
        // and its body is kept.
        if (selectedMids is [var mid, ..])
            RequestChat.ChatTranslate(mid);
    }

    /// <summary>Answers the mail on show. A text that did not go out stays to be sent again.</summary>
    public void Reply()
    {
        var text = replyMsg.inputField.Text;
        // Empty text counts as blank too, as All is true for no letters. Blank text sends nothing,
        // but the field is still emptied below.
        var isBlank = text.All(letter => letter == ' ');
        var sent = IsMail(Mail.lastType) && !isBlank;
        if (sent && !Request.Message(text, Mail.lastType, [lastUid]))
            return;
        // With -1, the list that Sent asks for opens at the last mail in order of arrival rather
        // than staying on the present one.
        Mail.lastSelectedMid = -1;
        replyMsg.inputField.Text = "";
        InputChange();
        if (sent)
            Sent(Mail.lastType);
    }

    public void InputChange()
    {
        var hasText = replyMsg.inputField.Text.Length > 0;
        // Spaces count as text here, though Reply sends nothing for them. The folder is the one
        // whose lines are listed, which can change before lastType does, as that waits for the new
        // list.
        btnReply.Activate(hasText && IsMail(listed));
        replyMsg.btnIcon.Tint = hasText ? Color.White : white;
    }

    public void WriteMsg(bool isAlly) =>
        PopupPrefab.Open(PopupNames.WriteMessages, new WriteMessages.WMParam(null, null, isAlly));
}
