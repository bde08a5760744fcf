/*
 * Pins the texts for durations, amounts and prices, and the arithmetic beside them, with values
 * close to where the form changes. Time comes from the host's clock, which a test sets by hand;
 * tests that need suffixes or unit names build their host with StartWithTexts.
 */
namespace Zorvik.Tests;

public sealed class TimeAndNumberTextTests
{
    [Fact]
    public void The_clock_counts_whole_seconds_and_knows_the_next_midnight()
    {
        using var host = new HeadlessHost();

        host.Clock.UtcNow = DateTime.UnixEpoch.AddSeconds(86_399.9);
        Assert.Equal((86_399, 86_400), (Epoch.Current, Epoch.Tomorrow));

        // At midnight itself the next midnight is a full day on: 86,400 gives 172,800.
        host.Clock.UtcNow = DateTime.UnixEpoch.AddDays(1);
        Assert.Equal(2 * 86_400, Epoch.Tomorrow);
        // These ticks are -1.5 seconds, and the fraction is dropped towards zero, so not -2.
        Assert.Equal(-1, Epoch.TicksToSeconds(-15_000_000));
    }

    /// <summary>
    /// The one-unit form rounds up and changes unit only past the boundary: 60 stays "60 sec", 61
    /// becomes "2 min". The two-unit form changes at the boundary and drops the rest, so 90,061
    /// loses its 61 seconds.
    /// </summary>
    [Theory]
    [InlineData(0, "0 sec", "0 sec", "0", "0:00")]
    [InlineData(59, "59 sec", "59 sec", "59", "0:59")]
    [InlineData(60, "60 sec", "01 min 00 sec", "1:00", "1:00")]
    [InlineData(61, "2 min", "01 min 01 sec", "1:01", "1:01")]
    [InlineData(600, "10 min", "10 min 00 sec", "10:00", "10:00")]
    [InlineData(3600, "60 min", "1 h 00 min", "1:00:00", "1:00:00")]
    [InlineData(86_400, "24 h", "1 d 00 h", "24:00:00", "24:00:00")]
    [InlineData(90_061, "2 d", "1 d 01 h", "25:01:01", "25:01:01")]
    public void Durations_are_written_in_four_ways(int seconds, string oneUnit, string twoUnits, string countdown, string clock)
    {
        using var host = StartWithTexts();

        Assert.Equal(oneUnit, Epoch.SecondsToTimeString(seconds));
        Assert.Equal(twoUnits, Epoch.SecondsToFullTimeString(seconds));
        Assert.Equal(countdown, Epoch.SecondsToHhMmSs(seconds));
        Assert.Equal(clock, Epoch.SecondsToCountdown(seconds));
    }

    /// <summary>
    /// Ties go to the even digit, 1.25 to 1.2 and 1.35 to 1.4. Rounding up does not move on to the
    /// next suffix, hence "1000 K". The last suffix starts at 171 zeros, so 173 give 100 of it.
    /// </summary>
    [Theory]
    [InlineData(-5000, 0, "-5000")]
    [InlineData(999, 0, "999")]
    [InlineData(1000, 0, "1 K")]
    [InlineData(1250, 0, "1.2 K")]
    [InlineData(1260, 0, "1.3 K")]
    [InlineData(1350, 0, "1.4 K")]
    [InlineData(999_950, 0, "1000 K")]
    [InlineData(12_345, 9, "12.3 T")]
    [InlineData(1, 15, "1 aa")]
    [InlineData(1, 90, "1 zz")]
    [InlineData(1, 93, "1 AAA")]
    [InlineData(1, 173, "100 Max //")]
    [InlineData(1, 174, ">999 Max //")]
    public void Big_amounts_are_rounded_to_one_decimal(int digits, int zeros, string expected)
    {
        using var host = StartWithTexts();

        Assert.Equal(expected, (digits * BigInteger.Pow(10, zeros)).Short());
    }

    [Fact]
    public void Small_amounts_are_cut_off_and_suffixes_follow_the_language()
    {
        using var host = StartWithTexts();
        // An int is cut off where a BigInteger is rounded: 1260 would be "1.3 K" there.
        Assert.Equal(("1.2 K", "2 B"), (1260.Short(), 2_000_000_000.Short()));

        Game.Locales.ChangeCurrentLanguage(LocalizationManager.Language.Russian);
        NumberExtension.LocalesUpdated();

        Assert.Equal("1.2 тыс.", 1260.Short());
    }

    [Fact]
    public void Prices_are_labelled_by_their_currency()
    {
        using var host = StartWithTexts();

        Assert.Equal("1.5 K", new Price { type = PriceType.EventDrops, value = 1500 }.GetLabel());
        Assert.Equal("4.99 USD", new Price { type = PriceType.Real, realValue = 4.99f }.GetLabel());
        Assert.Equal("Free", new Price { type = PriceType.Ads, value = 7 }.GetLabel());
    }

    /// <summary>
    /// Below int.MaxValue the amount stays whole with exponent 0. From there on the mantissa is
    /// cut, not rounded, to three decimals: 12.3456 becomes 12.345.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue - 1L, int.MaxValue - 1f, 0)]
    [InlineData(int.MaxValue, 2.147f, 9)]
    [InlineData(12_345_678_901, 12.345f, 9)]
    public void Amounts_decompose_for_analytics(long amount, float mantissa, int exponent) =>
        Assert.Equal((mantissa, exponent), new BigInteger(amount).Decompose());

    [Fact]
    public void Roots_are_rounded_down_on_both_sides_of_a_perfect_power()
    {
        // 216 is the smallest root whose fourth power, 2,176,782,336, no longer fits an int.
        foreach (var root in new[] { 1, 2, 216, BigInteger.Pow(10, 10), BigInteger.Pow(10, 43) })
        {
            var power = BigInteger.Pow(root, 4);
            Assert.Equal((root - 1, root, root), ((power - 1).IntegerRoot(4), power.IntegerRoot(4), (power + 1).IntegerRoot(4)));
        }
    }

    private static HeadlessHost StartWithTexts()
    {
        var host = new HeadlessHost();
        host.Add(new GameManager { StartsUp = false }).localizationManager = new LocalizationManager();
        return host;
    }
}
