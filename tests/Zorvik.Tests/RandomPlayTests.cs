namespace Zorvik.Tests;

/// <summary>A taste of the long run in tests/Zorvik.RandomPlay: one short game from each of its starting points.</summary>
public sealed class RandomPlayTests
{
    private const int Actions = 400;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(0, 6)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Random_play_breaks_nothing(int seed) => Assert.NotEmpty(RandomPlayer.Play(seed, Actions));
}
