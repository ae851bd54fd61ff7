/*
 * Checks the support form, both as one to fill in and as one already answered. Draw puts the
 * sender's header before the question fields and picks the mode by the mail's u. Answers gather in
 * form.prm, one place for each question, and SendForm completes them with the static
 * Support.lastTicket, which Dispose resets.
 */
using QuorinUProtocols;

namespace Tarvold.Client.Tests;

public sealed class SupportFormTests : IDisposable
{
    const string Header = "0;Ironside;7;12;TAG;638775000000000000";

    readonly Driver driver = new();
    readonly MSupForm form;

    public SupportFormTests()
    {
        User.me.uf = new() { u = 7 };
        form = driver.Root.Add(new MSupForm());
    }

    public void Dispose() => (User.me.uf, Support.lastTicket) = (null, -1);

    void Draw(bool editable, params string[] fields) =>
        form.Set(new _MessageDetails { u = editable ? MSupForm.ToFillIn : 7, d = 31 }, [Header, .. fields], form);

    [Fact]
    public void An_empty_field_takes_no_answer_and_only_the_unanswered_questions_stop_the_form()
    {
        // Five fields but four places, as the empty one is skipped without taking an index.
        Draw(editable: true, "1;s1", "", "2;s2;Yes;No;Maybe", "0;s3", "3;s4");
        Support.lastTicket = 55;

        Assert.Equal(4, form.prm.Length);
        Assert.Equal((2, 31), (form.imgIndex, form.Id));
        Assert.Null(form.inp[3]);
        // Both questions are unanswered, so the form is held back and the ticket 55 stays unused.
        form.SendForm();
        Assert.True(form.inp[0]!.IsError && form.inp[1]!.IsError);
        Assert.Equal(55, Support.lastTicket);

        form.inp[0]!.inpValue.Text = "My troops vanished";
        var maybe = form.inp[1]!.Options[2];
        maybe.IsOn = true;
        // Switching the chosen option off again takes the answer back, so the question counts as
        // unanswered.
        maybe.IsOn = false;
        Assert.Equal("", form.prm[1]);
        form.inp[1]!.Options[1].IsOn = true;
        form.SendForm();

        // The choice is stored as its text, and the ticket fills the place at imgIndex, 2. The
        // last place stays empty without stopping the form.
        Assert.Equal(["My troops vanished", "No", "55", ""], form.prm);
        Assert.False(form.inp[0]!.IsError || form.inp[1]!.IsError);
        Assert.Equal(-1, Support.lastTicket);
    }

    [Fact]
    public void A_filled_form_shows_each_answer_under_its_question_and_no_picture_for_none()
    {
        // The value after the key is the answer; -1 in the picture's field means there is none.
        Draw(editable: false, "1;s1;It broke", "2;s2;No", "0;s3;-1", "3;s4;x");

        Assert.False(form.buttons.Visible);
        var answers = form.list.Children.OfType<MFormInput>().Where(input => input.Visible).ToArray();
        Assert.Equal(["It broke", "No"], answers.Select(answer => answer.txtValue.Text));
        Assert.DoesNotContain(form.list.Children, child => child is MSupImage { Visible: true });
    }

    [Fact]
    public void A_form_whose_sender_is_cut_short_shows_none_of_its_questions()
    {
        // The header has three values where Header has six, so even the valid question after it is
        // not drawn.
        form.Set(new _MessageDetails { u = MSupForm.ToFillIn }, ["0;Ironside;7", "1;s1"], form);

        Assert.DoesNotContain(form.list.Children, child => child.Visible);
        Assert.Single(form.prm);
    }
}
