/*
 * Checks how a mail's raw text becomes visible blocks, where <~> parts fields, # parts records and
 * ; parts the values of a record. Mail builds parallel arrays of block types and texts, and Draw
 * puts one block into a fresh ModuleP, whose View the tests cast to the expected class. ModuleP
 * and ChatStore hold static state, so Draw clears the first before each drawing and Dispose
 * empties both for the next test.
 */
using QuorinUProtocols;
using Node = Tarvold.Engine.Node;

namespace Tarvold.Client.Tests;

public sealed class MailBodyTests : IDisposable
{
    readonly Driver driver = new();
    readonly Node body = Ui.Column().Wide(1200);

    public MailBodyTests()
    {
        // The expected titles are English, so the language must be set before a key is looked up.
        Lang.Select("en");
        driver.Root.Add(body.Pinned(Anchor.Center));
    }

    public void Dispose()
    {
        ModuleP.Clear();
        ChatStore.midToTranslated.Clear();
    }

    [Fact]
    public void A_letter_gives_its_text_more_room_than_a_report_and_a_translation_grows_it()
    {
        var letter = Draw(Mail((msgModule.text, "Meet me at the river.")), letter: true);
        var report = Draw(Mail((msgModule.text, "Meet me at the river.")), letter: false);
        Assert.Equal(120, letter.Height - report.Height);

        // The translation is found by mail id, which Mail sets to Id, so the same text drawn again
        // now comes out taller.
        ChatStore.midToTranslated[Id] = "Wir treffen uns am Fluss.";
        var translated = Draw(Mail((msgModule.text, "Meet me at the river.")), letter: false);
        Assert.True(translated.Height > report.Height + 80);
        Assert.True(((MText)translated.View!).trans.Visible);
    }

    [Theory]
    [InlineData("c19", "World Chat")]
    [InlineData("no such key", "no such key")]
    [InlineData("<b>bold</b> & co", "<b>bold</b> & co")]
    public void A_text_block_shows_a_key_as_its_text_and_anything_else_as_written(string text, string shown)
    {
        var block = Draw(Mail((msgModule.text, text)));
        Assert.Equal(shown, ((MText)block.View!).text.Text);
    }

    [Fact]
    public void Fields_are_cut_at_the_separator_and_keep_their_places()
    {
        // Place decides the resource: 1500 is second and so coin, 12 is fourth and so dia. A zero
        // hides its resource but still holds its place.
        var block = Draw(Mail((msgModule.resource, "0<~>1500<~>0<~>12")));
        var view = (MResources)block.View!;
        Assert.Equal(MResources.BlockHeight, block.Height);
        Assert.Equal([false, true, false, true], new[] { view.iron, view.coin, view.oil, view.dia }.Select(it => it.Visible));
        Assert.Equal(("1500", "12"), (view.txtCoin.Text, view.txtDia.Text));
    }

    [Fact]
    public void Big_items_fill_the_slots_until_a_field_that_is_no_record()
    {
        // The third field is no record, so reading stops there and 1;103 gets no slot although it
        // is well formed.
        var view = (MBigItem)Draw(Mail((msgModule.itemBig, "3;101<~>5;102;2<~>no record<~>1;103"))).View!;
        Assert.Equal([true, true, false, false], view.objs.Select(slot => slot.Visible));
        Assert.Equal((5, 102), (view.items[1].obj.c, view.items[1].obj.o));
    }

    [Fact]
    public void Troops_before_and_after_a_fight_show_the_losses_and_both_totals()
    {
        // Before the fight 100 + 50 = 150, after it 80 + 50 = 130.
        var view = (SoldierBlock)Draw(Mail((msgModule.soldier, "3<~>Ada<~>7<~>1;100#2;50<~>1;80#2;50"))).View!;
        Assert.Equal("150 / 130", view.txtCount.Text);

        // The record x;y is passed over, leaving 100 + 50. With no field for the time after the
        // fight, only one total is shown.
        view = (SoldierBlock)Draw(Mail((msgModule.soldier, "3<~>Ada<~>7<~>1;100#x;y#2;50"))).View!;
        Assert.Equal("150", view.txtCount.Text);
    }

    [Theory]
    [InlineData(msgModule.battlebonus)]
    [InlineData((msgModule)99)]
    public void A_block_without_a_view_draws_nothing(msgModule type)
    {
        var block = Draw(Mail((type, "1#2;3<~>4#5;6")));
        Assert.Null(block.View);
        Assert.DoesNotContain(block.Children, child => child.Visible);
    }

    [Fact]
    public void A_block_without_its_text_draws_nothing()
    {
        // Two types but one text: block 1 has a type and nothing to read. Draw only takes block 0,
        // so the container is filled by hand.
        var mail = new _MessageDetails { m = [msgModule.title, msgModule.text], t = ["1<~>Hello<~>"], d = Id };
        var container = new ModuleP();
        body.Add(container);
        container.Set(mail, 1, letter: false);
        Assert.Null(container.View);
    }

    [Fact]
    public void A_title_shows_ticks_as_a_date_on_the_devices_clocks_and_a_key_as_its_text()
    {
        driver.Time.Zone = SteppedTime.SummerZone;
        // The ticks say 12:00 and the summer zone shows 14:00, so the stored time is shifted by
        // two hours for display.
        var dated = (MTitle)Draw(Mail((msgModule.title, $"1<~>msgt2<~>{new DateTime(2026, 7, 1, 12, 0, 0).Ticks}"))).View!;
        Assert.Equal("Battle Report", dated.txtTitle.Text);
        Assert.Equal(Utils.DateText(new DateTime(2026, 7, 1, 14, 0, 0), "G"), dated.txtDesc.Text);

        // Unlike a text block, a title leaves its description empty when the field is neither
        // ticks nor a known key.
        var keyed = (MTitle)Draw(Mail((msgModule.title, "1<~>msgt3<~>no such key"))).View!;
        Assert.Equal("", keyed.txtDesc.Text);
    }

    [Theory]
    [InlineData(msgModule.user, "3<~>Aster<~>9<~>0<~>TAG<~>103210654", "3<~>Borek<~>9")]
    [InlineData(msgModule.mine, "103210654;500;0;20", "x;500;0;20")]
    [InlineData(msgModule.user_foragent, "3<~>Aster<~>9<~><~>TAG<~>103210654<~>801<~>5", "3<~>Borek<~>9")]
    [InlineData(msgModule.alliance_foragent, "1;2;3<~>Aster<~><~>RV<~>103210654<~>3;Aster;9", "1;2;3<~>Borek")]
    [InlineData(msgModule.sharedBattleReport, "77<~>Aster<~>Aster", "78")]
    public void A_view_drawn_again_for_a_block_that_lacks_a_field_keeps_nothing_of_the_block_before(
        msgModule kind, string full, string lacking)
    {
        var container = Draw(Mail((kind, full)));
        var before = container.View!;
        // Clear frees the view for reuse without destroying it. Draw would not do here, as it also
        // destroys the children of body.
        ModuleP.Clear();
        container.Set(Mail((kind, lacking)), 0, letter: false);
        var after = container.View!;

        // Proves that the view was reused; on a new one the checks below would pass without
        // testing anything.
        Assert.Same(before, after);
        var shown = after.Subtree().OfType<Label>().Where(label => label.IsShown).Select(label => label.PlainText);
        // 654 is the tail of the coordinates 103210654, so this also catches a position left over
        // in a label.
        Assert.DoesNotContain(shown, text => text.Contains("Aster") || text.Contains("654"));
        // The target is held apart from the labels, so a stale one could survive behind a hidden
        // text. A view without a target gives null, which passes.
        Point? target = after switch
        {
            MUser user => user.coord,
            MMining mine => mine.coord,
            MTitleAgent agent => agent.crd,
            MAllyFor ally => ally.coord,
            _ => null,
        };
        Assert.NotEqual(new Point(103210654), target);
    }

    const long Id = 501;

    static _MessageDetails Mail(params (msgModule Type, string Text)[] blocks) =>
        new() { m = [.. blocks.Select(block => block.Type)], t = [.. blocks.Select(block => block.Text)], d = Id };

    ModuleP Draw(_MessageDetails mail, bool letter = false)
    {
        ModuleP.Clear();
        body.DestroyChildren();
        var container = new ModuleP();
        body.Add(container);
        container.Set(mail, 0, letter);
        return container;
    }
}
