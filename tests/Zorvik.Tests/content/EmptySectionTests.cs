namespace Zorvik.Tests;

/// <summary>A section without any key or row is valid JSON, so it reaches the rules instead of giving way to its default.</summary>
public sealed class EmptySectionTests
{
    public static TheoryData<string> SectionIds => [.. ConfigSection.All.Select(section => section.Id)];

    [Theory]
    [MemberData(nameof(SectionIds))]
    public void The_game_starts_and_runs_with_an_empty_section(string id)
    {
        var section = ConfigSection.All.Single(section => section.Id == id);
        var empty = section.RecordName.EndsWith("[]") ? "[]" : "{}";

        using var game = TestGame.Start(
            player => player.Equip(GymEquipmentType.Equipment1, level: 5, automated: true),
            configure: configs => section.Read(empty, configs));
        game.Run(seconds: 6);

        Assert.True(game.Manager.IsMapOpen);
    }
}
