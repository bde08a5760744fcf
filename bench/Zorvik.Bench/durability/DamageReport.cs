using System.Diagnostics;
using Zorvik.Tests;

namespace Zorvik.Bench;

/// <summary>Runs the whole family of profile damage that the suite samples, and prints each case that breaks the rule.</summary>
public static class DamageReport
{
    public static int Print()
    {
        var stopwatch = Stopwatch.StartNew();
        var played = new PlayedFolder();
        var family = ProfileDamage.Family(played);
        var failures = 0;
        foreach (var damage in family)
        {
            if (damage.Failure(played) is { } failure)
            {
                failures++;
                Console.WriteLine(failure);
            }
        }

        Console.WriteLine($"{family.Count} cases, {failures} broke the rule, in {stopwatch.Elapsed.TotalSeconds:F0} s");
        return failures == 0 ? 0 : 1;
    }
}
