namespace Toranza.Game.Tests.Core;

public class FormatTests
{
    [Theory]
    [InlineData(1234567, CurrencyType.None, "1,234,567")]
    [InlineData(-1500, CurrencyType.None, "-1,500")]
    [InlineData(0, CurrencyType.Coin, "<sprite=1> ")]
    [InlineData(1500, CurrencyType.Gem, "<sprite=2> 1,500")]
    [InlineData(1000, CurrencyType.Rial, "1,000 ت")]
    public void Amounts_are_grouped_and_carry_their_symbol(int amount, CurrencyType currency, string expected) =>
        Assert.Equal(expected, amount.ToCurrency(currency));

    [Theory]
    [InlineData(999, "999")]
    [InlineData(1099, "1K")]
    [InlineData(999_999, "999.9K")]
    [InlineData(1_050_000, "1M")]
    [InlineData(2_750_000, "2.7M")]
    public void Short_numbers_never_round_up(int number, string expected) => Assert.Equal(expected, number.ToSymbolic());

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
