/*
 * Pins down the rules in the configuration records and the equipment catalogue: price curve, level
 * ladders, copying of packs, and tolerance of absent JSON. Most expectations rest on the built-in
 * values of a new ConfigRecords, so changing a default there can fail a test here.
 */
using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests;

public sealed class ConfigRecordsTests
{
    private readonly ConfigRecords defaults = new();

    /// <summary>
    /// Halves round to the even neighbour, as 2.5 gives 2 and 3.5 gives 4. A price too large for a
    /// double, and the undefined one of an all-zero curve, both become double.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(100, 10, 0, 100)]
    [InlineData(100, 10, 10, 272)]
    [InlineData(2.5, 10, 0, 2)]
    [InlineData(3.5, 10, 0, 4)]
    [InlineData(100, 1, 100_000, double.MaxValue)]
    [InlineData(0, 0, 0, double.MaxValue)]
    public void Level_up_prices_follow_the_curve(float m, float n, int level, double expected) =>
        Assert.Equal(new BigInteger(expected), new GymEquipmentConfig { expData = new() { M = m, N = n } }.GetLevelUpPrice(level));

    [Fact]
    public void The_curve_is_read_in_either_letter_case_and_written_small() =>
        Assert.Equal("""{"m":2,"n":3}""", GameJson.Serialize(GameJson.Deserialize<GymEquipmentExpData>("""{"M":2,"n":3}""")));

    /// <summary>
    /// A level below the ladder gives 0, and one above its top, such as 6, keeps the value of level
    /// 5.
    /// </summary>
    [Theory]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    [InlineData(5, 12_000)]
    [InlineData(6, 12_000)]
    public void Efficiency_stays_on_the_ladder(int level, float expected) =>
        Assert.Equal(expected, defaults.GetEquipmentCurrentLevelEfficiency(level));

    /// <summary>
    /// The threshold is inclusive: 174 still gives level 1 and 175 opens level 2. The answer is 0
    /// when not even the first level is open.
    /// </summary>
    [Theory]
    [InlineData(Equipment1, 174, 1)]
    [InlineData(Equipment1, 175, 2)]
    [InlineData(Equipment1, 999, 5)]
    [InlineData(EquipmentAdmin, 4, 0)]
    public void Clicker_levels_open_with_the_equipment_level(GymEquipmentType type, int equipmentLevel, int expected) =>
        Assert.Equal(expected, defaults.activeClickerConfig.GetEquipmentDataByType(type)!.GetLastUnlockedLevel(equipmentLevel));

    [Fact]
    public void A_locked_clicker_level_hides_the_open_ones_behind_it()
    {
        var ladder = new ActiveClickerEquipmentData
        {
            levels = [new() { level = 1 }, new() { level = 2, openingLevel = 5 }, new() { level = 3, openingLevel = 3 }],
        };

        // At equipment level 4, level 2 needs 5 and is closed. Level 3 needs only 3, but the
        // search has already stopped at 1.
        Assert.Equal(1, ladder.GetLastUnlockedLevel(4));
    }

    [Fact]
    public void Doubling_a_copied_pack_leaves_the_catalogue_alone()
    {
        // Typed as the base class on purpose, so the test shows that Copy keeps the derived type
        // when called through it.
        ShopConfig row = defaults.inappConfigs.Single(pack => pack.isBestPrice);

        var copy = Assert.IsType<InappConfig>(row.Copy());
        copy.MainReward.data.intParameter *= 2;

        Assert.Equal((300, 600), (row.MainReward.data.intParameter, copy.MainReward.data.intParameter));
        // The price object is shared between pack and copy, unlike the reward data, so changing it
        // through a copy would change the catalogue too.
        Assert.Same(row.price, copy.price);
        Assert.False(copy.isBestPrice);
    }

    [Fact]
    public void Absent_lists_are_empty_and_absent_reward_data_is_zero()
    {
        // The JSON leaves out the shop list and gives the reward a null for its data; neither
        // lookup may throw.
        var circus = GameJson.Deserialize<GymCircusConfig>("""{"prizes":[{"rewards":[{"type":"bags","data":null}]}]}""");

        Assert.Null(circus.GetShopConfigById(1));
        Assert.Equal((0, 0), (circus.prizes[0].GetBagsAmountReward(), circus.prizes[0].GetGemsAmountReward()));
    }

    [Fact]
    public void The_catalogue_names_every_character()
    {
        var catalogue = EquipmentsHelper.GetInstance();

        Assert.Equal((12, 18), (catalogue.GymEquipmentsTypesForCommonGyms.Count, catalogue.GymEquipmentsTypes.Count));
        Assert.Equal(19, catalogue.AllGirlsTypes.Select(catalogue.GetGirlAnimationName).Distinct().Count());
        Assert.Equal("GirlsAnimations/Lola_Lillian", catalogue.GetGirlAnimationName(Equipment7));
        Assert.Equal("GirlsAnimations/Victoria", catalogue.GetGirlAnimationName(Equipment4));
        Assert.Equal("Vic", catalogue.GetEquipmentStringIdFirstCapital(Equipment4));
        Assert.Equal("", catalogue.GetEquipmentStringIdFirstCapital(None));
        // "type" is the name of the offending parameter, so renaming it in the method breaks this
        // line.
        Assert.Throws<ArgumentOutOfRangeException>("type", () => catalogue.GetGirlAnimationName(None));
    }
}
