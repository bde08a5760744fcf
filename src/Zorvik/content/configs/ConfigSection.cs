/*
 * All is the table that lets ConfigsManager parse, reset and copy sections without knowing their
 * types. Each entry pairs an id with an accessor lambda, and Typed uses that accessor to read or
 * assign the field on whichever ConfigRecords it is given. The sections hold no configuration
 * values themselves, so one table serves every instance.
 */
namespace Zorvik.Data;

/// <summary>Ties a section's id, under which its JSON file travels, to its field of <see cref="ConfigRecords"/>.</summary>
public abstract class ConfigSection(string id)
{
    /// <summary>
    /// Returning a reference lets one lambda serve both for reading the field and for assigning it.
    /// </summary>
    private delegate ref T Field<T>(ConfigRecords records);

    /// <summary>
    /// A record field without an entry here is passed over by parsing and by the reset to defaults.
    /// The id must equal the id of the delivered file, or the section counts as missing.
    /// </summary>
    public static IReadOnlyList<ConfigSection> All { get; } =
    [
        Of("GymCircus", records => ref records.gymCircusConfig),
        Of("Gyms", records => ref records.gymsConfig),
        Of("Wheel", records => ref records.wheelConfig),
        Of("CrossPromoGame", records => ref records.crossPromoGameConfig),
        Of("EnergyDrink", records => ref records.energyDrinkConfig),
        Of("Common", records => ref records.commonConfig),
        Of("IncreasingDrops", records => ref records.increasingDropsConfig),
        Of("Photos", records => ref records.photosConfig),
        Of("ActiveClicker", records => ref records.activeClickerConfig),
        Of("EquipmentLevels", records => ref records.upgradeEquipmentLevels),
        Of("Bags", records => ref records.bagsConfig),
        Of("CocktailOffer", records => ref records.cocktailOfferConfig),
        Of("SalesCarousel", records => ref records.saleCarouselConfigs),
        Of("Sales", records => ref records.saleConfigs),
        Of("Quests", records => ref records.questsConfig),
        Of("DailyBonuses", records => ref records.dailyBonusConfig),
        Of("Equipments", records => ref records.gymEquipmentConfigs),
        Of("Decors", records => ref records.decorConfig),
        Of("DropsShop", records => ref records.dropsShopConfig),
        Of("GemsShop", records => ref records.gemsShopConfig),
        Of("CoinsShop", records => ref records.coinsShopConfig),
        Of("Inapp", records => ref records.inappConfigs),
        Of("Instructors", records => ref records.instructorConfig),
        Of("Doping", records => ref records.dopingConfig),
    ];

    public string Id => id;

    /// <summary>
    /// Names the record type in parse errors; for the "Sales" section it is "SaleConfig[]".
    /// </summary>
    public abstract string RecordName { get; }

    public abstract string Write(ConfigRecords records);

    /// <exception cref="System.Text.Json.JsonException">The text is not this section's record; the field keeps its value.</exception>
    public abstract void Read(string json, ConfigRecords records);

    /// <summary>
    /// Copies the reference, not the contents, so both sides then share one record. Callers pass
    /// freshly built defaults as the source to keep later changes from leaking between instances.
    /// </summary>
    public abstract void Copy(ConfigRecords from, ConfigRecords to);

    private static Typed<T> Of<T>(string id, Field<T> field) => new(id, field);

    private sealed class Typed<T>(string id, Field<T> field) : ConfigSection(id)
    {
        public override string RecordName => typeof(T).Name;

        public override string Write(ConfigRecords records) => GameJson.Serialize(field(records));

        /// <summary>
        /// The assignment happens only once Deserialize has returned, so an exception leaves the
        /// field untouched.
        /// </summary>
        public override void Read(string json, ConfigRecords records) => field(records) = GameJson.Deserialize<T>(json, GameJson.Strict);

        public override void Copy(ConfigRecords from, ConfigRecords to) => field(to) = field(from);
    }
}
