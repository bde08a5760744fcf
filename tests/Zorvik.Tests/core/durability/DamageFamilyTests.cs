namespace Zorvik.Tests;

/// <summary>Whatever befalls one or two copies of the profile, the game plays the best copy left, or says truly that none is left.</summary>
public sealed class DamageFamilyTests(PlayedFolder played) : IClassFixture<PlayedFolder>
{
    /// <summary>The whole family takes minutes; <c>bench … damage</c> runs all of it.</summary>
    private const int SuiteCases = 24;

    [Fact]
    public void Every_kind_of_damage_leaves_the_best_playable_copy_in_play()
    {
        var failures = ProfileDamage.Spread(ProfileDamage.Family(played), SuiteCases).Select(damage => damage.Failure(played)).OfType<string>();

        Assert.Empty(failures);
    }
}
