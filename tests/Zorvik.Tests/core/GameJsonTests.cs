/*
 * Fixes the JSON format of saved and exchanged data: member names, big integers, enumerations,
 * nulls, infinity and type tags. Sample gathers one member of each delicate kind, and Shape with
 * Circle covers derived types. The tests pass these through GameJson in one or both directions,
 * and the last one goes through Serialization to files on a headless host. A change that breaks an
 * expected text here also changes how existing documents are read.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Zorvik.Tests;

public sealed class GameJsonTests
{
    [Fact]
    public void Stored_members_travel_under_their_serialized_names()
    {
        var json = GameJson.Serialize(new Sample { drops = -5, gymType = GymType.Gym4, section = TutorialSection.Girl2, IsBanned = true });

        // The big integer is written as text, the gym by its member name and the section as a
        // number. The read-only Drops does not appear, since it only repeats the field.
        Assert.Equal("""{"is_banned":true,"drops":"-5","gym_type":"gym_4","section":3,"names":["x"],"factor":0}""", json);
        Assert.Equal(json, GameJson.Serialize(GameJson.Deserialize<Sample>(json)));
    }

    /// <summary>
    /// Thirty digits exceed both a long and the precision of a double, so a detour through either
    /// would alter the value.
    /// </summary>
    [Theory]
    [InlineData("\"123456789012345678901234567890\"")]
    [InlineData("123456789012345678901234567890")]
    public void Big_integers_are_read_exactly_from_text_or_number(string token) =>
        Assert.Equal(BigInteger.Parse("123456789012345678901234567890"), GameJson.Deserialize<Sample>($$"""{"drops":{{token}}}""").drops);

    /// <summary>
    /// The rows fail for different reasons: no document, a null document, null or a fraction for an
    /// integer, an unknown gym name, and a null inside a list. All must surface as JsonException,
    /// so that callers need to catch one type.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"drops":null}""")]
    [InlineData("""{"drops":"1.5"}""")]
    [InlineData("""{"gym_type":"gym_9"}""")]
    [InlineData("""{"names":[null]}""")]
    public void Bad_documents_fail_as_json_errors(string json) => Assert.Throws<JsonException>(() => GameJson.Deserialize<Sample>(json));

    [Fact]
    public void Null_keeps_a_member_that_may_not_be_null() => Assert.Equal(["x"], GameJson.Deserialize<Sample>("""{"names":null}""").names);

    [Fact]
    public void An_overflowed_factor_can_still_be_saved()
    {
        // JSON has no number for infinity, so the test fixes only that the value survives the
        // round trip, not how it is written.
        var json = GameJson.Serialize(new Sample { factor = float.PositiveInfinity });

        Assert.Equal(float.PositiveInfinity, GameJson.Deserialize<Sample>(json).factor);
    }

    [Fact]
    public void Type_tags_are_local_and_come_from_the_list()
    {
        Shape[] shapes = [new Circle { radius = 2 }];

        // Without the Tagged options the derived member is still written, but no "$type", despite
        // the attribute on Shape.
        Assert.Equal("""[{"radius":2}]""", GameJson.Serialize(shapes));
        var restored = GameJson.Deserialize<Shape[]>(GameJson.Serialize(shapes, GameJson.Tagged), GameJson.Tagged);
        Assert.Equal(2, Assert.IsType<Circle>(restored[0]).radius);
        // A tag outside the attribute's list is refused instead of being looked up as a type name,
        // and so is an object with no tag, because Shape is abstract.
        Assert.Throws<JsonException>(() => GameJson.Deserialize<Shape>("""{"$type":"System.IO.FileInfo"}""", GameJson.Tagged));
        Assert.Throws<JsonException>(() => GameJson.Deserialize<Shape>("{}", GameJson.Tagged));
    }

    [Fact]
    public void Enumerations_give_their_values_and_names()
    {
        // The argument is the value to leave out, so Gym3 is absent. None has no member name and
        // gives null.
        Assert.Equal([GymType.Gym1, GymType.Gym2, GymType.Gym4], EnumsHelper.GetArray(GymType.Gym3));
        Assert.Equal("get_25_level", QuestTaskType.Get25Level.GetEnumMemberValue());
        Assert.Null(PromoGameType.None.GetEnumMemberValue());
    }

    [Fact]
    public void A_document_file_loads_as_null_when_missing_or_damaged()
    {
        using var host = new HeadlessHost();
        var documents = new Serialization<Sample>();
        Assert.Null(documents.Load("notes/sample"));

        documents.Save("notes/sample", new Sample { drops = 7 });
        host.Step();
        Assert.Equal(7, documents.Load("notes/sample")?.drops);

        // Writes a cut-off document straight to the file. Load must read it anew, log the error
        // and give null instead of throwing.
        host.Files.WriteText("notes/sample", "{\"drops\":");
        host.ExpectError(nameof(JsonException));
        Assert.Null(documents.Load("notes/sample"));
    }

    private sealed class Sample
    {
        public BigInteger drops;
        public GymType gymType;
        public TutorialSection? section;
        public List<string> names = ["x"];
        public float factor;

        public bool IsBanned { get; set; }

        public BigInteger Drops => drops;
    }

    /// <summary>
    /// This attribute is the list of permitted tags; a further derived type needs its own entry to
    /// be read back.
    /// </summary>
    [JsonDerivedType(typeof(Circle), "circle")]
    private abstract class Shape;

    private sealed class Circle : Shape
    {
        public int radius;
    }
}
