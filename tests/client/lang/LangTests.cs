/*
 * Covers the look-up of texts: choosing a language, resolving server codes with their parameters
 * and embedded keys, and laying a downloaded overlay over the built-in table. Lang is static, so
 * the constructor selects English, and Dispose restores that and the developers' flag for the next
 * test. In the overlay tests the fixture plays the web site on a loopback socket: StartLoad begins
 * the request, Answer serves it, and Finish steps the stage until the routine ends. That order
 * matters, because Answer blocks the thread that would step the stage.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Tarvold.Client.Tests;

public sealed class LangTests : IDisposable
{
    readonly Stage stage = new(new SteppedTime(), new HeadlessDesktop());
    /// <summary>
    /// Port 0 lets the system pick a free port, which StartLoad reads back from LocalEndpoint once
    /// the listener has started.
    /// </summary>
    readonly TcpListener site = new(IPAddress.Loopback, 0);

    public LangTests()
    {
        Lang.Select("en");
        site.Start();
    }

    public void Dispose()
    {
        site.Dispose();
        Lang.ShowsUntranslatedKeys = false;
        Lang.Select("en");
    }

    /// <summary>
    /// Bars split a code into a key and its parameters. In the fifth case &amp;n904&amp; becomes
    /// Barracks, 7 fills the second place and the surplus part is dropped, while a missing
    /// parameter leaves $2 standing. An unknown embedded key becomes nothing, but a text with
    /// &amp;&amp; comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData("c19", "World Chat")]
    [InlineData("no such key", "no such key")]
    [InlineData("h316", "Name & Avatar")]
    [InlineData("error27", "Upgrade your Headquarters first.")]
    [InlineData("LN1|&n904&|7|unused", "Barracks has reached level 7.")]
    [InlineData("LN1|Mine", "Mine has reached level $2.")]
    [InlineData("LN37|Ada", "You are now known as Ada.")]
    [InlineData("&n0& and &n0&, &gone&&", "&n0& and &n0&, &gone&&")]
    [InlineData("&n0& and &n0&, &gone& & co", "Iron and Iron,  & co")]
    [InlineData("LN21|soon", "You are banned from the chat until soon.")]
    public void A_server_text_is_translated_in_every_form(string code, string text) =>
        Assert.Equal(text, Lang.TryAll(code));

    [Fact]
    public void A_ban_ends_on_a_date()
    {
        var end = new DateTime(2000, 1, 1);

        // A parameter of ticks is turned into a date, whereas the word "soon" in the theory above
        // passes as it is. The space before AM is a narrow no-break one, so an ordinary space
        // would fail here.
        Assert.Equal("You are banned from the chat until 1/1/2000 12:00:00\u202FAM.", Lang.TryAll($"LN21|{end.Ticks}"));
    }

    /// <summary>
    /// Strip takes out real tags, so the name's tag is still found only if the look-up kept it from
    /// counting as one.
    /// </summary>
    [Fact]
    public void Tags_in_a_players_name_are_shown_and_not_obeyed() =>
        Assert.Contains("size=900>Ada", Markup.Strip(Lang.TryAll("LN113|<size=900>Ada")));

    [Fact]
    public void Only_a_text_that_should_exist_is_reported_missing()
    {
        List<string> missing = [];
        Lang.Missing += missing.Add;

        // Of the four, n116 alone is reported: the two named words may be empty, and Get2 hands
        // back a text that is no key.
        string[] texts = [Lang.Get("n116"), Lang.Get(Words.FilmEnd), Lang.Get(Words.RunnerIntro), Lang.Get2("Ada")];
        // Both uses of missing.Add make equal delegates, so this removes the handler added above.
        // It comes before the asserts so that a failing one cannot leave the handler on the static
        // event.
        Lang.Missing -= missing.Add;

        Assert.Equal(["", "", "", "Ada"], texts);
        Assert.Equal(["n116"], missing);
    }

    [Theory]
    [InlineData("tr", "n116")]
    [InlineData("de", "")]
    public void Developers_see_untranslated_keys_in_Turkish(string language, string text)
    {
        Lang.ShowsUntranslatedKeys = true;
        Lang.Select(language);

        Assert.Equal(text, Lang.Get("n116"));
    }

    [Fact]
    public void Casing_follows_the_language_of_the_table_but_codes_do_not()
    {
        Lang.Select("tr");
        Assert.Equal(("TR", "İ", "ORDULAR"), (Lang.CurrentLang, Lang.Upper("i"), Lang.Upper(Lang.Get("h390"))));

        // Turkish is still selected here, and its casing would turn "id" into "İD"; the code has
        // to be raised without regard to the language.
        Lang.Select("id");
        Assert.Equal(("ID", "I"), (Lang.CurrentLang, Lang.Upper("i")));
    }

    [Fact]
    public void Russian_texts_shrink_the_labels_that_are_already_shown_but_not_below_the_least_size()
    {
        // A number reads the same in both languages, so a change of width can come only from the
        // size of the letters.
        var label = stage.Root.Add(new Label("1.234.567"));
        var small = stage.Root.Add(new Label("1.234.567", new TextStyle(TextStyle.LeastSize)));
        var (width, smallWidth) = (label.Width, small.Width);

        Lang.Select("ru");
        Assert.Equal(0.75 * width, label.Width, tolerance: 2);
        Assert.Equal((smallWidth, TextStyle.LeastSize), (small.Width, small.ShownSize));

        Lang.Select("en");
        // Going back must restore the full size, which shows that the reduction is not applied to
        // an already reduced size.
        Assert.Equal((width, 36), (label.Width, label.ShownSize));
    }

    [Fact]
    public void The_overlay_wins_and_stays_with_its_language()
    {
        var load = StartLoad("nl");
        // Entries are split by |~| and a key from its text by |;|. Of the five pieces, the empty
        // one, "broken" without a separator and "bare" without a key are skipped, and the spaces
        // behind Nieuw are trimmed.
        var request = Answer("c19|;|Wereld|~||~|broken|~||;|bare|~|new1|;|Nieuw  ");
        Finish(load);

        Assert.Matches(@"^GET /game/lang/340\.php\?lang=NL&a=\d+ ", request);
        Lang.Select("en");
        Assert.Equal("World Chat", Lang.Get("c19"));
        Lang.Select("nl");
        string[] keys = ["c19", "new1", "broken", "bare"];
        Assert.Equal(["Wereld", "Nieuw", "", ""], keys.Select(key => Lang.Get(key)));
    }

    /// <summary>
    /// A single text is enough to make ja a language of its own, but c19, which the overlay lacks,
    /// still falls back to English.
    /// </summary>
    [Theory]
    [InlineData("  ", "EN")]
    [InlineData("new2|;|x", "JA")]
    public void A_code_without_a_table_is_English_unless_its_overlay_has_texts(string overlay, string language)
    {
        Load("ja", overlay);

        Assert.Equal((language, "World Chat"), (Lang.CurrentLang, Lang.Get("c19")));
    }

    [Fact]
    public void A_late_overlay_leaves_the_language_chosen_since_alone()
    {
        var load = StartLoad("fr");
        // The choice falls between request and answer, so the French texts arrive when another
        // language is already current.
        Lang.Select("en");
        Answer("c19|;|Monde");
        Finish(load);

        Assert.Equal(("EN", "World Chat"), (Lang.CurrentLang, Lang.Get("c19")));
    }

    [Fact]
    public void A_load_completes_although_the_site_never_answers()
    {
        var completed = 0;
        void Count() => completed++;
        Lang.completeEvent += Count;

        // The connection is never accepted, so the load has to give up by itself within the 20
        // seconds that Finish allows, and raise its event once.
        Finish(StartLoad("it"));
        Lang.completeEvent -= Count;

        Assert.Equal((1, "IT"), (completed, Lang.CurrentLang));
    }

    [Fact]
    public void Texts_that_embed_themselves_come_to_an_end()
    {
        // The first text grows by one letter a round, but the second multiplies by four: ten
        // rounds would make 1,048,576 pieces, so a limit on depth alone may not be enough.
        Load("pt", "loop|;|a&loop&|~|fork|;|&fork& &fork& &fork& &fork&");

        Assert.StartsWith("aaa", Lang.TryAll("loop"));
        Assert.NotEmpty(Lang.TryAll("fork"));
    }

    [Fact]
    public void Arabic_keeps_the_marks_that_its_words_need_and_one_kind_of_digit()
    {
        Lang.Select("ar");
        Assert.True(TextStyle.EasternDigits);
        Assert.Equal("تستعيد 360 كل ساعة.", Lang.GetWithParam("h598", "360"));

        Load("ar", "marks|;|رقِّ درّب 12|~|count|;|<color=#FF5A12>$1</color> باب $2");

        Assert.Equal("رقِّ درّب 12", Lang.Get("marks"));
        // The digits in the colour tag and in Ada7 must come through unchanged, as a converted
        // colour would no longer be a valid tag.
        Assert.Equal("<color=#FF5A12>42</color> باب Ada7", Lang.GetWithParam("count", "42", "Ada7"));
        Lang.Select("de");
        Assert.False(TextStyle.EasternDigits);
    }

    [Fact]
    public void An_overlay_larger_than_any_download_is_given_up_unread()
    {
        var load = StartLoad("en");
        var sent = AnswerWithoutEnd("c19|;|Big|~|", upTo: 4L * WebSite.LargestFile);
        Finish(load);

        // The server can write more than the client has read, because the sockets buffer data;
        // hence the room up to twice the limit. The whole entry for c19 at the start must not be
        // used either.
        Assert.InRange(sent, WebSite.LargestFile, 2L * WebSite.LargestFile);
        Assert.Equal("World Chat", Lang.Get("c19"));
    }

    /// <summary>
    /// The condition itself steps the stage, so waiting here is what moves the routine on; a load
    /// that hangs fails after 20 seconds.
    /// </summary>
    static void Finish(Routine load) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            Stage.Current.Step();
            return !load.IsRunning;
        },
        TimeSpan.FromSeconds(20)));

    Routine StartLoad(string language) =>
        stage.Root.Run(Lang.LoadLang(language, new Uri($"http://{site.LocalEndpoint}/game")));

    void Load(string language, string overlay)
    {
        var load = StartLoad(language);
        Answer(overlay);
        Finish(load);
    }

    /// <summary>Serves a page of no stated length, which goes on until the client hangs up; gives the bytes sent.</summary>
    long AnswerWithoutEnd(string start, long upTo)
    {
        // Accepting would block for ever if no request came; polling first turns that into a
        // failed assert.
        Assert.True(site.Server.Poll(TimeSpan.FromSeconds(20), SelectMode.SelectRead));
        using var client = site.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        // The headers end at a blank line; a null, when the client has closed, ends the loop as
        // well.
        while (reader.ReadLine() is { Length: > 0 }) { }
        var filling = Enumerable.Repeat((byte)'x', 65536).ToArray();
        var sent = 0L;
        try
        {
            client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n{start}"));
            for (; sent < upTo; sent += filling.Length)
                client.GetStream().Write(filling);
        }
        catch (IOException)
        {
            // The client has had enough.
        }
        return sent;
    }

    /// <summary>Serves one request and gives its first line.</summary>
    string Answer(string body)
    {
        Assert.True(site.Server.Poll(TimeSpan.FromSeconds(20), SelectMode.SelectRead));
        using var client = site.AcceptTcpClient();
        using var reader = new StreamReader(client.GetStream());
        var request = reader.ReadLine() ?? "";
        while (reader.ReadLine() is { Length: > 0 }) { }
        // With no length stated, the end of the body is the closing of the connection, which
        // happens when client is disposed on return.
        client.GetStream().Write(Encoding.UTF8.GetBytes($"HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n{body}"));
        return request;
    }
}
