/*
 * Checks how numbers, shares, durations, dates and typed amounts are written and read in each game
 * language. The language is static, so it is set to English before and after each test, and a test
 * that needs another selects it first.
 */
namespace Tarvold.Client.Tests;

public sealed class UtilsTextTests : IDisposable
{
    public UtilsTextTests() => Lang.Select("en");

    public void Dispose() => Lang.Select("en");

    /// <summary>
    /// Short forms are cut and not rounded, so 1999 is 1.9K and 999,999 stays below 1M. A zero
    /// tenth is dropped, as in 1K for 1050, and above a million there is no further unit.
    /// </summary>
    [Theory]
    [InlineData(0, "0", "0")]
    [InlineData(999, "999", "999")]
    [InlineData(1050, "1,050", "1K")]
    [InlineData(1999, "1,999", "1.9K")]
    [InlineData(999_999, "999,999", "999.9K")]
    [InlineData(1_000_000, "1,000,000", "1M")]
    [InlineData(1_234_567_890, "1,234,567,890", "1234.5M")]
    [InlineData(-123, "-123", "-123")]
    [InlineData(-123_456, "-123,456", "-123.4K")]
    public void Numbers_are_grouped_or_cut_short(long number, string grouped, string brief) =>
        Assert.Equal((grouped, brief), (Utils.NumberToString(number), Utils.NumberToShort(number)));

    /// <summary>A grouped number, a short one, a share, a gain and a date, as each language writes them.</summary>
    [Theory]
    [InlineData("en", "1,234,567", "28.5K", "7.5%", "+2.5%", "-10%", "2/3/2026")]
    [InlineData("de", "1.234.567", "28,5K", "7,5\u00A0%", "+2,5\u00A0%", "-10\u00A0%", "03.02.2026")]
    [InlineData("tr", "1.234.567", "28,5K", "%7,5", "+%2,5", "-%10", "3.02.2026")]
    [InlineData("ar", "1\u066C234\u066C567", "28\u066B5K", "7\u066B5\u066A", "+2\u066B5\u066A", "-10\u066A", "3/2/2026")]
    [InlineData("ru", "1\u00A0234\u00A0567", "28,5K", "7,5\u00A0%", "+2,5\u00A0%", "-10\u00A0%", "03.02.2026")]
    [InlineData("vi", "1.234.567", "28,5K", "7,5%", "+2,5%", "-10%", "03/02/2026")]
    public void Numbers_and_dates_follow_the_game_language(string language, string grouped, string brief,
        string share, string gain, string loss, string date)
    {
        Lang.Select(language);

        // Turkish puts the percent sign before the number but after the plus or minus, and Arabic
        // keeps Latin digits between Arabic separators.
        Assert.Equal([grouped, brief, share, gain, loss, date],
        [
            Utils.NumberToString(1_234_567), Utils.NumberToShort(28_500), Utils.Percent(7.5), Utils.Percent(2.5, signed: true),
            Utils.Percent(-10, signed: true), Utils.DateText(new DateTime(2026, 2, 3, 14, 5, 0)),
        ]);
        // What the game writes must also be readable as input in the same language, whatever the
        // separator.
        Assert.Equal(1_234_567, Utils.ReadAmount(Utils.NumberToString(1_234_567)));
    }

    /// <summary>
    /// The percent sign may stand on either side in the server's text. Text without one, or that is
    /// no plain share, is returned unchanged.
    /// </summary>
    [Theory]
    [InlineData("en", "+10%", "+10%")]
    [InlineData("tr", "+10%", "+%10")]
    [InlineData("de", "%7.5", "7,5\u00A0%")]
    [InlineData("ar", "-2.5%", "-2\u066B5\u066A")]
    [InlineData("de", "+10", "+10")]
    [InlineData("de", "50%%x", "50%%x")]
    public void A_share_that_a_server_wrote_is_shown_in_the_game_language(string language, string written, string shown)
    {
        Lang.Select(language);
        Assert.Equal(shown, Utils.Percent(written));
    }

    /// <summary>
    /// A dot or comma before three digits is read as grouping in either language, so "1.500" is
    /// 1500 in English too. German "1,5" is no whole amount and gives null, as does a number too
    /// large for a long.
    /// </summary>
    [Theory]
    [InlineData("en", "1,500", 1500L)]
    [InlineData("en", "1.500", 1500L)]
    [InlineData("en", " 42 ", 42L)]
    [InlineData("de", "1.500", 1500L)]
    [InlineData("de", "1,5", null)]
    [InlineData("ru", "1 500", 1500L)]
    [InlineData("ar", "\u0661\u066C\u0665\u0660\u0660", 1500L)]
    [InlineData("tr", "", null)]
    [InlineData("en", "12a", null)]
    [InlineData("en", "99999999999999999999", null)]
    public void A_typed_amount_is_read_grouped_or_plain(string language, string typed, long? amount)
    {
        Lang.Select(language);
        Assert.Equal(amount, Utils.ReadAmount(typed));
    }

    /// <summary>
    /// 8,643,661 seconds are 100 days and 3,661 seconds, that is 1 h 1 min 1 s. Negative input
    /// counts as 0. The unit form skips empty middle units but keeps the seconds unless withZero is
    /// false, which leaves a trailing space. The brief form stops after two units.
    /// </summary>
    [Theory]
    [InlineData(-5, "00s", "00", "", "00s")]
    [InlineData(0, "00s", "00", "", "00s")]
    [InlineData(60, "01m 00s", "01:00", "01m ", "01m 00s")]
    [InlineData(3600, "01h 00s", "01:00:00", "01h ", "01h 00s")]
    [InlineData(86400, "01d 00s", "01d 00:00:00", "01d ", "01d 00s")]
    [InlineData(8_643_661, "100d 01h 01m 01s", "100d 01:01:01", "100d 01h 01m 01s", "100d 01h")]
    public void Durations_have_four_forms(long seconds, string units, string colons, string noZero, string brief)
    {
        Assert.Equal(units, Utils.CalculateFromSeconds(seconds, withStr: true));
        Assert.Equal(colons, Utils.CalculateFromSeconds(seconds, withStr: false));
        Assert.Equal(noZero, Utils.CalculateFromSeconds(seconds, withStr: true, withZero: false));
        Assert.Equal(brief, Utils.CalculateFromShortSeconds(seconds));
    }

    /// <summary>
    /// Fractions are rounded up, so a countdown does not show zero while time is left.
    /// </summary>
    [Fact]
    public void A_fraction_of_a_second_is_still_a_second() =>
        Assert.Equal("01", Utils.CalculateFromSeconds(0.2, withStr: false));

    /// <summary>
    /// Minutes and hours are cut to whole ones: 23 h 59 min is still 23 h, and from 24 hours on the
    /// date is shown.
    /// </summary>
    [Theory]
    [InlineData("en", 59, "(59 min ago)")]
    [InlineData("en", 23 * 60 + 59, "(23 h ago)")]
    [InlineData("en", 24 * 60, null)]
    [InlineData("de", 9 * 60, "(vor 9 Std.)")]
    [InlineData("fr", 9 * 60, "(il y a 9 h)")]
    [InlineData("de", 24 * 60, null)]
    public void A_past_moment_is_told_in_minutes_then_hours_then_as_a_date(string language, int minutes, string? text)
    {
        Lang.Select(language);
        Clock.Use(new SteppedTime());
        var moment = Clock.UtcNow.AddMinutes(-minutes);

        Assert.Equal(text ?? Utils.DateText(Utils.ToLocalTime(moment)), Utils.TimeToString(moment.Ticks));
        Assert.Equal("", Utils.TimeToString(-1));
    }

    /// <summary>
    /// An amount above Max becomes 1000 and 0 is raised to 1. Typing the present value of 7 is
    /// still announced, while unreadable text leaves the slider alone.
    /// </summary>
    [Theory]
    [InlineData("1.500", 1000L)]
    [InlineData("7", 7L)]
    [InlineData("0", 1L)]
    [InlineData("abc", null)]
    public void A_typed_amount_moves_the_slider_and_is_announced_once(string typed, long? amount)
    {
        _ = new Stage(new SteppedTime(), new HeadlessDesktop());
        var slider = new Slider(new Node(), new Node()) { Max = 1000, Value = 7 };
        List<long?> announced = [];
        slider.Changed += value => announced.Add(value);

        Utils.InputChange(new InputField { Text = typed }, slider);

        // SingleOrDefault throws if a change was announced twice and gives null if there was none.
        Assert.Equal(amount, announced.SingleOrDefault());
        Assert.Equal(amount ?? 7, slider.Value);
    }

    /// <summary>
    /// 12.346 is rounded to the float nearest 12.35, which a plain cast would widen to about
    /// 12.3500004; the conversion must give the double 12.35 itself.
    /// </summary>
    [Fact]
    public void Rounded_floats_widen_to_their_short_decimal_form() =>
        Assert.Equal(12.35, Utils.FloatToDouble(Utils.RoundXDigits(12.346f, 100)));
}
