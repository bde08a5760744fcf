/*
 * Creates rewards through overloads that wrap a number in its data record and pass it on to the
 * overload that takes IntFloatData.
 */
namespace Zorvik.Defaults;

/// <summary>Shorthand for the rewards in the default tables; the kind of the parameter picks the data record.</summary>
internal static class Rewards
{
    /// <summary>
    /// For rewards without a parameter, such as OpenBag; data is not set.
    /// </summary>
    public static RewardData Reward(RewardType type) => new() { rewardType = type };

    public static RewardData Reward(RewardType type, int amount) => Reward(type, new IntData { intParameter = amount });

    /// <summary>
    /// Needs a float argument: 3f comes here, while 3 goes to the int overload.
    /// </summary>
    public static RewardData Reward(RewardType type, float factor) => Reward(type, new FloatData { floatParameter = factor });

    public static RewardData Reward(RewardType type, BigInteger amount) => Reward(type, new BigIntData { bigIntParameter = amount });

    public static RewardData Reward(RewardType type, int number, float factor) =>
        Reward(type, new IntFloatData { intParameter = number, floatParameter = factor });

    public static RewardData Reward(RewardType type, IntFloatData data) => new() { rewardType = type, data = data };

    /// <summary>
    /// Sets the flag on its argument and returns it, so that the call can wrap a reward inside a
    /// table row.
    /// </summary>
    public static RewardData Once(RewardData reward)
    {
        reward.oneTime = true;
        return reward;
    }

    public static RewardData Persistent(RewardData reward)
    {
        reward.persistent = true;
        return reward;
    }
}
