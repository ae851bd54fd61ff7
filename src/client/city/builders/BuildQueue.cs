/*
 * Shows the busy builders on one of two faces, chosen by which message Open receives. Both
 * overloads begin with ShowFace, which stops what the previous opening left running, and then fill
 * their lines from Sites. The messages carry the hiring details, while the jobs themselves come
 * from City.me.bs, so that record must be current before the window opens.
 */
using Protocols;

namespace Tarvold.Client;

/// <summary>Shown when no builder is free: what they are working on, and the offer to hire a second one.</summary>
public sealed class BuildQueue : Window
{
    const double AdviserWidth = 440;
    const double LeastHeight = 640;

    readonly CompanionStage adviser = new(AdviserWidth, Symbol.AccountHardHat);
    readonly ItemObj item = new();
    readonly Label txtItem = Ui.Heading();
    readonly BuildQP current;
    readonly BuildQP[] queue;
    readonly FaceButton useIt;
    readonly FaceButton rent;
    readonly Node buyable;
    readonly Node full;
    int hireObj;
    /// <summary>
    /// Runs only while the second builder is a hired one; ShowFace stops it at the next opening.
    /// </summary>
    Routine? cor;

    public BuildQueue()
    {
        current = new BuildQP(this);
        queue = [new BuildQP(this).Growing(), new BuildQP(this).Growing()];
        useIt = Ui.Button(Words.Use, HireBuilder);
        rent = Ui.Button(Words.Hire, HireBuilder, Tone.Diamond);
        full = Ui.Column(queue);
        buyable = Ui.Column(
            current,
            Offer(item, Ui.Column(Space.S, txtItem, Ui.Paragraph(Words.HireBuilderInfo)), useIt, rent),
            Offer(
                Ui.Emblem(Symbol.Infinity, Tone.Diamond, 96),
                Ui.Strong(Words.PermanentSecondQueue).Wrapping(),
                Ui.SmallButton(Words.ViewPackages, () => Request.DIAStore(), Tone.Neutral)));

        minHeight = LeastHeight;
        SetContent(Words.Builders, Ui.Split(
            adviser,
            Ui.Column(Ui.Heading(Words.BuildersAreBusy), Ui.Overlay(buyable, full).Growing()).Growing()));
    }

    /// <summary>The only builder is busy.</summary>
    public void Open(_BuildQuee1 msg)
    {
        // Must come before the line is set, because it stops the timers of all three lines and
        // would otherwise halt the new countdown as well.
        ShowFace(buyable);
        hireObj = msg.o.o;
        item.Set(msg.o);
        txtItem.Text = Lang.Get(Words.Name(hireObj));
        (rent.Visible, useIt.Visible) = (msg.o.c == 0, msg.o.c != 0);
        (barType, ItemsData) = (BarTypes.Items, [new(hireObj, msg.o.c, msg.o.r)]);

        foreach (var (job, slot) in Sites().Take(1))
        {
            (current.txtHead.Text, current.txtInfo.Text) = (NameOf(slot), Lang.Get(Words.PermanentBuilder));
            current.Set(slot, job);
        }
    }

    /// <summary>Both builders are busy.</summary>
    public void Open(_BuildQuee2 msg)
    {
        ShowFace(full);
        barType = BarTypes.Resource;
        queue[0].txtInfo.Text = queue[1].txtInfo.Text = Lang.Get(Words.PermanentBuilder);
        // The routine rewrites the second line's text, so it starts after both lines were given
        // the permanent wording. The end is a fixed moment: with n at 90 and the clock at 1000 it
        // is 1090, and at 1030 the text shows 60 seconds.
        if (!C.ConvertBoolean(msg.p))
            cor = Run(CountContractDown(Clock.Seconds + msg.n));

        foreach (var (job, slot) in Sites())
        {
            // The line is chosen by the job and not by the order of the builders, so the second
            // line, with its hiring countdown, keeps to the second job.
            var line = queue[job == completeType.build ? 0 : 1];
            line.txtHead.Text = Lang.GetWithParam(Words.BuilderJob, NameOf(slot), $"{slot.Level}");
            line.Set(slot, job);
        }
    }

    /// <summary>
    /// Pairs each busy builder with the slot he works on; a builder whose slot is not found is left
    /// out.
    /// </summary>
    static IEnumerable<(completeType Job, Slot Slot)> Sites()
    {
        foreach (var builder in Builder.Busy(City.me.bs))
        {
            if (Slot.GetSlot(builder.Type, builder.Place) is { } slot)
                yield return (builder.Job, slot);
        }
    }

    static string NameOf(Slot slot) => Lang.Get(Words.Name(Utils.GetRealType(slot.type)));

    static Node Offer(Node picture, Node text, params ReadOnlySpan<Node> buttons) =>
        Ui.Card(Ui.Row(Space.L, [picture, text.Growing(), .. buttons])).Padded(new(Space.L, Space.M));

    /// <summary>
    /// Clearing the lines matters even for the hidden face, since a countdown that ends there would
    /// still close the window.
    /// </summary>
    void ShowFace(Node face)
    {
        cor?.Stop();
        foreach (var line in queue.Append(current))
            line.Clear();
        (buyable.Visible, full.Visible) = (face == buyable, face == full);
        adviser.ShowAdviser();
    }

    IEnumerator<Wait> CountContractDown(double end)
    {
        // Has no end of its own: past the end the time stays at zero until the routine is stopped.
        while (true)
        {
            var left = Utils.CalculateFromSeconds(Math.Max(0, end - Clock.Seconds), withStr: false);
            queue[1].txtInfo.Text = Lang.GetWithParam(Words.BuilderHiredFor, left);
            yield return Wait.Frame;
        }
    }

    /// <summary>If the player lacks the item, the server answers with the offer to buy it.</summary>
    void HireBuilder()
    {
        Request.ObjProcess(count: 1, hireObj, useIt: true, buyIt: false);
        Back();
    }
}
