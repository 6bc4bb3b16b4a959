/*
 * Pins the exact text that the extension methods for numbers, times and typed input produce. Rows
 * pair an input with its expected result, and trailing spaces count, so a change in spacing alone
 * fails a row. The methods work on their arguments alone, so the class needs no running game and
 * does not derive from GameTest.
 */
namespace Toranza.Game.Tests.Core;

public class FormatTests
{
    /// <summary>
    /// A zero with a currency leaves just the symbol and its space. Coin and Gem put the symbol
    /// before the amount, Rial after it.
    /// </summary>
    [Theory]
    [InlineData(1234567, CurrencyType.None, "1,234,567")]
    [InlineData(-1500, CurrencyType.None, "-1,500")]
    [InlineData(0, CurrencyType.Coin, "<sprite=1> ")]
    [InlineData(1500, CurrencyType.Gem, "<sprite=2> 1,500")]
    [InlineData(1000, CurrencyType.Rial, "1,000 ت")]
    public void Amounts_are_grouped_and_carry_their_symbol(int amount, CurrencyType currency, string expected) =>
        Assert.Equal(expected, amount.ToCurrency(currency));

    /// <summary>
    /// Unlike ToCurrency, zero is written out here. The amounts lie below 2 to the power of 24, so
    /// the cast to float keeps them exact and both overloads must agree.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(999, "999")]
    [InlineData(1200, "1,200")]
    [InlineData(-1500, "-1,500")]
    [InlineData(1234567, "1,234,567")]
    public void A_count_on_its_own_is_grouped_as_amounts_are_and_shows_zero(int amount, string expected)
    {
        Assert.Equal(expected, amount.ToAmount());
        Assert.Equal(expected, ((float)amount).ToAmount());
    }

    /// <summary>
    /// The decimal is cut and not rounded: 1099 is 1.099 thousand, cut to 1.0 and shown as "1K".
    /// 999,999 therefore stays "999.9K" and does not turn into "1000K".
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(1099, "1K")]
    [InlineData(999_999, "999.9K")]
    [InlineData(1_050_000, "1M")]
    [InlineData(2_750_000, "2.7M")]
    public void Short_numbers_never_round_up(int number, string expected) => Assert.Equal(expected, number.ToSymbolic());

    /// <summary>
    /// 49.05 goes to 49.0 and 49.15 to 49.2, the even tenth in both cases. A resulting .0 is
    /// dropped, which is also why 99.96 shows as "100".
    /// </summary>
    [Theory]
    [InlineData(49f, "49")]
    [InlineData(49.12f, "49.1")]
    [InlineData(49.05f, "49")]
    [InlineData(49.15f, "49.2")]
    [InlineData(99.96f, "100")]
    public void A_rating_has_one_decimal_halves_to_even_and_none_when_whole(float rating, string expected) =>
        Assert.Equal(expected, rating.ToRating());

    /// <summary>
    /// A tag wraps one number and is closed right after it; an empty tag adds no closing tag
    /// either.
    /// </summary>
    [Theory]
    [InlineData(3, 0, "", "3-0")]
    [InlineData(0, 3, "", "0-3")]
    [InlineData(25, 21, "<color=green>", "<color=green>25</color>-21")]
    [InlineData(13, 12, "", "13-12")]
    public void A_score_puts_the_first_club_first_with_a_hyphen(int first, int second, string tag, string expected) =>
        Assert.Equal(expected, first.ToScore(second, tag));

    [Fact]
    public void Either_number_of_a_score_can_carry_a_colour() =>
        Assert.Equal("21-<color=red>25</color>", 21.ToScore(25, secondTag: "<color=red>"));

    /// <summary>
    /// 90,061 seconds are 1d 1h 1m 1s, of which the first three formats keep two units and the last
    /// keeps one. For 86,403 the hours and minutes are zero: ToTime goes on to the 3 seconds, the
    /// others stop at the day. At zero and below, ToTime still gives seconds, without the sign,
    /// where the rest give empty text.
    /// </summary>
    [Theory]
    [InlineData(0, "", "", "0s", "")]
    [InlineData(65, "1m 5s", "1m 05s", "1m 5s", "1 دقیقه")]
    [InlineData(600, "10m ", "10m ", "10m ", "10 دقیقه")]
    [InlineData(3721, "1h 2m ", "1h 2m", "1h 2m ", "1 ساعت")]
    [InlineData(86_403, "1d ", "1d ", "1d 3s", "1 روز")]
    [InlineData(90_061, "1d 1h ", "1d 1h", "1d 1h ", "1 روز")]
    [InlineData(-30, "", "", "30s", "")]
    public void Durations_show_their_largest_units(int seconds, string longTime, string clock, string time, string persian) =>
        Assert.Equal(
            (longTime, clock, time, persian),
            (seconds.IntToLongTime(), seconds.ShortTimeClockEN(), seconds.ToTime(), seconds.ShortTime()));

    /// <summary>
    /// From an hour up the padding goes and the two largest units are shown, so 3660 (1h 1m) and
    /// 90,000 (1d 1h) share the small face "1:1". A zero second unit is left out, as in 7200.
    /// </summary>
    [Theory]
    [InlineData(0, "00 ثانیه", "00:00")]
    [InlineData(9, "09 ثانیه", "00:09")]
    [InlineData(75, "01 دقیقه 15 ثانیه", "1:15")]
    [InlineData(725, "12 دقیقه 05 ثانیه", "12:05")]
    [InlineData(3660, "1 ساعت 1 دقیقه", "1:1")]
    [InlineData(7200, "2 ساعت", "2")]
    [InlineData(90_000, "1 روز 1 ساعت", "1:1")]
    public void Clock_faces_keep_two_digits_below_an_hour(int seconds, string persian, string small) =>
        Assert.Equal((persian, small), (seconds.ShortTimeClockFa(), seconds.SmallTimeClock()));

    [Fact]
    public void Moments_convert_to_what_is_left_of_their_minute_or_hour_and_to_unix_time()
    {
        var moment = new DateTimeOffset(2026, 3, 2, 9, 45, 20, TimeSpan.Zero);

        // At 09:45:20 the minute has 60 - 20 = 40 seconds left, and the hour gives (60 - 45) * 60
        // = 900.
        Assert.Equal((40, 900), (moment.GetSecond(TypeSecend.Minute), moment.GetSecond(TypeSecend.Hour)));
        Assert.Equal(("1772444720", "1772444720000"), (moment.UtcDateTime.ToUnixTime(), moment.UtcDateTime.ToUnixTimeMilliSeconds()));
    }

    /// <summary>
    /// Rows sit on both sides of a rule: "ab" is refused as a username and "a1b" accepted, while
    /// "1abcd" and the 17 letters pass only as passwords. A space fails all three checks.
    /// </summary>
    [Theory]
    [InlineData("ab", false, false, false)]
    [InlineData("a1b", true, false, false)]
    [InlineData("1abcd", false, true, false)]
    [InlineData("abcd 1234", false, false, false)]
    [InlineData("abcdefghijklmnopq", false, true, false)]
    [InlineData("a@b.ir", true, true, true)]
    [InlineData("a.b@c.example", true, true, false)]
    public void Typed_text_is_checked(string text, bool isUsername, bool isPassword, bool isEmail) =>
        Assert.Equal((isUsername, isPassword, isEmail), (text.ValidateUsername(), text.ValidatePassword(), text.ValidateEmail()));
}
