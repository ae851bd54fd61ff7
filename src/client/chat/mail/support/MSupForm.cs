/*
 * Fills one reusable card from a mail's fields and gathers what the player enters. Set empties the
 * pools, sizes prm and inp to the number of answers, then passes each FormField to Ask or Show and
 * fits the container. Inputs write into prm through their callbacks, and SendForm adds the
 * picture's ticket, checks the inputs and sends prm under Id. A field's slot indexes both arrays,
 * so they must be replaced together.
 */
using _MessageDetails = QuorinUProtocols._MessageDetails;

namespace Tarvold.Client;

/// <summary>
/// A support form: who sent it and when, and its questions, either with the answers given or to be answered and
/// sent. A picture question is answered by the picture that the player uploads last.
/// </summary>
public sealed class MSupForm : Image, IMailBlock
{
    /// <summary>The details of a form that the player is to fill in carry this as their user.</summary>
    public const long ToFillIn = -100;

    const double Around = 155;
    const int HeaderParts = 6;

    public readonly Label txtName = Ui.Strong().Verbatim();
    public readonly Label txtDate = Ui.Small().Colored(Theme.CaptionText).Verbatim();
    public readonly Node warning = Ui.Small(Words.FieldRequired).Colored(Theme.Orange);
    public readonly Node buttons;
    public readonly Node imgBtn;
    public readonly Avatar headIco = new(96);
    public readonly Node list = Ui.Column(Space.M);
    readonly ObjectPooling<MFormInput> editPool = new(() => new MFormInput(editable: true));
    readonly ObjectPooling<MFormInput> readPool = new(() => new MFormInput(editable: false));
    readonly ObjectPooling<MSupImage> imagePool = new(() => new MSupImage());

    public int Id;
    /// <summary>
    /// The slot of the picture question, or -1 when the form to fill in has none; of several, the
    /// last one read wins.
    /// </summary>
    public int imgIndex = -1;
    public string[] prm = [];
    /// <summary>
    /// Runs parallel to prm. A slot stays null when its question has no input here, such as a
    /// picture, and SendForm then skips its check.
    /// </summary>
    public MFormInput?[] inp = [];
    Node container;

    public MSupForm(Node? container = null) : base(Skin.Card)
    {
        this.container = container ?? this;
        imgBtn = Ui.SmallButton(Words.UploadPicture, ImageUpload, Tone.Neutral).Named(nameof(ImageUpload));
        buttons = Ui.Row(Space.L, imgBtn, Ui.Spacer(), Ui.Button(Words.Send, SendForm, Tone.Go).Named(nameof(SendForm)));
        Layout = new ColumnLayout(Space.M) { Padding = Space.M, Align = Align.Stretch };
        Add(Ui.Row(Space.L, headIco, Ui.Column(0, txtName, txtDate).Growing()), list, warning, buttons);
    }

    public double? Set(MailBlock block)
    {
        Set(block.Message, block.Fields, block.Container);
        // No height is reported, because FitContainer writes it to the container, and does so
        // again when a large picture arrives.
        return null;
    }

    /// <summary>Draws the form of a mail's fields into its container.</summary>
    public void Set(_MessageDetails msg, string[] fields, Node holder)
    {
        container = holder;
        var editable = msg.u == ToFillIn;
        buttons.Visible = warning.Visible = editable;
        (Id, imgIndex) = ((int)msg.d, -1);
        editPool.RemoveAll();
        readPool.RemoveAll();
        imagePool.RemoveAll();
        var answers = FormField.Answers(fields);
        (prm, inp) = ([.. Enumerable.Repeat("", answers)], new MFormInput?[answers]);

        var header = fields.ElementAtOrDefault(0)?.Split(';') ?? [];
        // Leaves before any question is drawn or the container is fitted. Past this check
        // header[5] exists and the first field is not empty, which keeps each slot below the
        // answer count.
        if (header.Length < HeaderParts)
            return;
        txtName.Text = header[1];
        headIco.Show(int.TryParse(header[0], out var avatar) ? avatar : 0, long.TryParse(header[2], out var uid) ? uid : 0);
        txtDate.Text = long.TryParse(header[5], out var ticks)
            ? Utils.DateText(Utils.LocalTime(ticks), "g")
            : "";
        foreach (var field in FormField.Read(fields))
        {
            if (editable)
                Ask(field);
            else
                Show(field);
        }
        // Known only after the loop, and set before FitContainer so that the measured height
        // agrees with what is shown.
        imgBtn.Visible = imgIndex != -1;
        FitContainer();
    }

    /// <summary>The container takes the form's height, once its questions or a picture are in place.</summary>
    public void FitContainer()
    {
        // While the container's width is 0 its parent's stands in: 0 under a parent of 800
        // measures at 800, and with neither the width is 1.
        var width = container.Width > 0 ? container.Width : container.Parent?.Width ?? 0;
        container.Height = Measure(Math.Max(width, 1)).Y + Around;
    }

    void Ask(FormField field)
    {
        switch (field.Type)
        {
            case FormTypes.radio:
                inp[field.Slot] = editPool.GetFromPool(list);
                inp[field.Slot]!.AskChoice(field.Label, field.Rest, answer => prm[field.Slot] = answer);
                break;
            case FormTypes.TextArea:
                inp[field.Slot] = editPool.GetFromPool(list);
                inp[field.Slot]!.AskText(field.Label, answer => prm[field.Slot] = answer);
                break;
            case FormTypes.ImageUpload:
                imgIndex = field.Slot;
                break;
        }
    }

    void Show(FormField field)
    {
        var answer = field.Rest.ElementAtOrDefault(0) ?? "";
        switch (field.Type)
        {
            case FormTypes.TextArea:
                readPool.GetFromPool(list).ShowAnswer(field.Label, answer);
                break;
            case FormTypes.radio:
                readPool.GetFromPool(list).ShowAnswer(field.Label, Lang.Get2(answer));
                break;
            case FormTypes.ImageUpload when answer != "-1" && answer.Length > 0:
                // The form is set before loading because the picture calls its FitContainer once
                // the large version arrives; with no parent, the picture sets no container height
                // of its own.
                var picture = imagePool.GetFromPool(list);
                (picture.form, picture.parent) = (this, null);
                picture.LoadImage(answer);
                break;
        }
    }

    /// <summary>Sends the answers, unless a question that must be answered is not; those show their error.</summary>
    public void SendForm()
    {
        // With no ticket held this writes "-1", which Show passes over when the answer is read
        // back. A missing picture does not stop the form, since its slot has no input.
        if (imgIndex != -1)
            prm[imgIndex] = $"{Support.lastTicket}";
        var isMissing = false;
        foreach (var (slot, input) in inp.Index())
        {
            if (input is null)
                continue;
            input.IsError = prm[slot].Length == 0;
            isMissing |= input.IsError;
        }
        if (isMissing)
            return;

        if (FindAbove<Support>() is { } support)
        {
            support.isForm = false;
            support.ClearForm();
        }
        // The ticket is static, so without this the next form with a picture question would send
        // it again.
        Support.lastTicket = -1;
        RequestChat.SupportForm(Id, prm);
    }

    public void ImageUpload() => FindAbove<Support>()?.ImageUpload();
}
