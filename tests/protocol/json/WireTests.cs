/*
 * Tests the JSON bodies that Wire writes and reads for the protocol's records. Two tests walk the
 * records found by their CodeAttribute, so a newly marked record is covered without a change here.
 * The others pin exact text or values for chosen records: what is left out, what a missing or null
 * value becomes, and which bodies are refused with a JsonException.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;
using Protocols;

namespace Tarvold.Protocol.Tests;

public class WireTests
{
    static readonly Type[] records =
        [.. typeof(Wire).Assembly.GetTypes().Where(type => type.IsDefined(typeof(CodeAttribute)))];

    [Fact]
    public void Every_code_has_one_record_unless_its_body_is_never_read()
    {
        var codes = typeof(MessageCode).GetFields().Select(field => field.GetValue(null)).OfType<short>();
        short[] unread = [MessageCode.OnNotifPromptWindow, MessageCode.OnMovieStart, MessageCode.OnTerms];
        var claimed = records.SelectMany(type => type.GetCustomAttributes<CodeAttribute>()).Select(mark => mark.Code);

        // Both sides are sorted lists, not sets, so a code claimed by two records fails, and so
        // does an unread code that gains one.
        Assert.Equal(codes.Order(), claimed.Concat(unread).Order());
    }

    [Fact]
    public void Every_record_is_known_to_the_writer_and_keeps_its_fields_in_order() =>
        Assert.All(records, type =>
        {
            var blank = Activator.CreateInstance(type)!;
            using var json = JsonDocument.Parse(Wire.Write(blank));
            // Null fields are not written, so only those with a starting value are expected as
            // keys.
            Assert.Equal(
                type.GetFields().Where(field => field.GetValue(blank) is not null).Select(field => field.Name),
                json.RootElement.EnumerateObject().Select(key => key.Name));
        });

    [Fact]
    public void Inherited_fields_come_first_and_enums_are_numbers() =>
        Assert.Equal(
            """{"d":3,"s":{"t":4,"l":0,"r":2,"s":[],"c":0,"n":5,"k":0,"a":0,"x":0,"p":9},"c":[]}""",
            Wire.Write(new _CommanderMenu
            {
                d = 3,
                s = new() { t = 4, r = Rarity.legendary, n = CommanderClass.anti, p = 9 },
            }));

    [Fact]
    public void Numbers_are_the_same_under_every_culture()
    {
        const string Text = """2157~>{"g":[],"x":1234.5,"y":-0.25,"t":-1,"m":0,"i":0,"p":0}<~""";
        var before = CultureInfo.CurrentCulture;
        // Swedish has a decimal comma and can have a minus sign other than the ASCII one, and
        // either would spoil the numbers.
        CultureInfo.CurrentCulture = new CultureInfo("sv-SE");
        try
        {
            var frame = Frame.Of(new RelocateMap2 { x = 1234.5, y = -0.25, t = -1 });
            Assert.Equal(Text, frame.ToString());
            Assert.Equal(1234.5, Wire.Read<RelocateMap2>(frame.Json).x);
        }
        finally
        {
            // Restored even after a failure, or the culture would stay set for what runs next on
            // this thread.
            CultureInfo.CurrentCulture = before;
        }
    }

    /// <summary>
    /// An escaped tilde keeps "&lt;~" and "~&gt;" out of a body, so that a text can't end its own
    /// frame.
    /// </summary>
    [Fact]
    public void A_tilde_is_escaped_and_letters_and_base64_are_not() =>
        Assert.Equal("""{"q":"}<\u007e2013\u007e>{ ş+/="}""", Wire.Write(new AllSearch { q = "}<~2013~>{ ş+/=" }));

    [Fact]
    public void Missing_keys_keep_starting_values_and_unknown_keys_and_members_pass()
    {
        // Keys are matched by case: "L" is unknown and passed over, so "l" keeps its starting
        // value of -1.
        var update = Wire.Read<NullPro._ItemMultipleUpdate>("""{"new":{"a":[1]},"g":[{"k":7,"o":52}],"L":3}""");

        Assert.Equal(
            """{"o":[],"c":[],"g":[{"c":0,"o":52,"r":-1,"v":-1,"i":-1,"p":-1,"t":4,"l":2147483646,"k":7}],"""
            + "\"l\":-1,\"p\":\"\"}",
            Wire.Write(update));
    }

    [Fact]
    public void An_absent_list_differs_from_an_empty_one_where_it_matters()
    {
        Assert.Null(Wire.Read<_WarBases>("{}").d);
        Assert.Equal([], Wire.Read<_WarBases>("""{"d":[]}""").d!);
        Assert.Null(Wire.Read<NullPro._AllMembers>("""{"m":["Ada"]}""").s);
        // A null list is left out on writing, so its absence survives a round trip.
        Assert.Equal("{}", Wire.Write(new _WarBases()));
    }

    [Fact]
    public void A_null_never_reaches_a_handler()
    {
        var page = Wire.Read<_HelpPage>("""{"u":null,"n":[null,"Ada"],"d":[null,{"t":null}]}""");

        Assert.Empty(page.u);
        // A null inside a list becomes an empty text or a blank record and is not dropped, so the
        // other entries keep their positions.
        Assert.Equal(["", "Ada"], page.n);
        Assert.Equal(["", ""], page.d.Select(help => help.t));
    }

    /// <summary>
    /// The number cases sit just outside what fits: 2147483648 is one more than the largest int.
    /// The last case is half of a surrogate pair, which is no valid text.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"m":{"g":1}""")]
    [InlineData("""{"m":{}}{}""")]
    [InlineData("""{"m":[]}""")]
    [InlineData("""{"m":{"g":"1"}}""")]
    [InlineData("""{"m":{"n":1}}""")]
    [InlineData("""{"m":{"o":"standing"}}""")]
    [InlineData("""{"m":{"h":true}}""")]
    [InlineData("""{"m":{"h":1.5}}""")]
    [InlineData("""{"m":{"h":2147483648}}""")]
    [InlineData("""{"m":{"s":1e999}}""")]
    [InlineData("""{"m":{"n":"\ud800"}}""")]
    public void A_body_that_does_not_fit_is_refused(string json) =>
        Assert.ThrowsAny<JsonException>(() => Wire.Read<_ArmyMap>(json));

    /// <summary>
    /// The largest float is about 3.4e38, so 1e39 would turn into infinity.
    /// </summary>
    [Fact]
    public void A_number_too_large_for_single_precision_is_refused() =>
        Assert.ThrowsAny<JsonException>(() => Wire.Read<_ResearchInfo>("""{"a":[1e39]}"""));

    [Fact]
    public void Deep_nesting_is_refused_without_overflowing_the_stack()
    {
        var json = $$"""{"new":{{new string('[', 100_000)}}{{new string(']', 100_000)}}}""";
        // A stack overflow would end the test process and could not be caught, so the reader has
        // to stop at a depth limit.
        Assert.ThrowsAny<JsonException>(() => Wire.Read<_ArmyMap>(json));
    }
}
