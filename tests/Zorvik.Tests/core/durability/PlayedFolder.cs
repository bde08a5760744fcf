namespace Zorvik.Tests;

/// <summary>The real files that a game and its built-in server leave behind when they are killed after some play.</summary>
public sealed class PlayedFolder
{
    public const int Gems = 4321;
    public const int Bags = 7;

    private readonly Dictionary<string, byte[]> contents;

    public PlayedFolder()
    {
        using var installation = new Installation();
        using var game = installation.Launch(new TestGameOptions { Player = player => player.gems = Gems }).RunToMap();
        game.Player.bags = Bags;
        game.Rules.SaveAsync();
        game.Rules.SaveAsync();
        Log.e("An earlier fault");
        game.Run(1);

        // Not even the lock's owner may open it a second time.
        contents = Directory.EnumerateFiles(installation.Folder, "*", SearchOption.AllDirectories).ToDictionary(
            path => Path.GetRelativePath(installation.Folder, path).Replace('\\', '/'),
            path => Path.GetFileName(path) == ".lock" ? [] : ReadWhileInUse(path));
    }

    public IEnumerable<string> Files => contents.Keys;

    /// <summary>A copy of the folder in which the files that <paramref name="pattern"/> matches have come to harm.</summary>
    public Installation Copy(string pattern, Damage damage)
    {
        Assert.Contains(Files, file => Matches(pattern, file));
        return CopyHarming(pattern, damage);
    }

    /// <summary>A sound copy of the folder.</summary>
    public Installation Copy() => CopyHarming("", Damage.Deleted);

    private Installation CopyHarming(string pattern, Damage damage)
    {
        var installation = new Installation();
        foreach (var (file, sound) in contents)
        {
            var path = Path.Combine(installation.Folder, file);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            if ((Matches(pattern, file) ? Harm(sound, damage) : sound) is { } content)
                File.WriteAllBytes(path, content);
        }

        return installation;
    }

    /// <summary>Patterns take "*" for any text and "|" between alternatives.</summary>
    public static bool Matches(string pattern, string file) =>
        pattern.Split('|').Any(choice => System.IO.Enumeration.FileSystemName.MatchesSimpleExpression(choice, file));

    private static byte[]? Harm(byte[] content, Damage damage) => damage switch
    {
        Damage.Truncated => content[..(content.Length / 2)],
        Damage.Garbage => new Random(1).GetItems(Enumerable.Sequence<byte>(0, 255, 1).ToArray(), Math.Max(content.Length, 64)),
        Damage.Null => "null"u8.ToArray(),
        Damage.EmptyList => "[]"u8.ToArray(),
        Damage.Empty => [],
        _ => null,
    };

    private static byte[] ReadWhileInUse(string path)
    {
        using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        var content = new byte[file.Length];
        file.ReadExactly(content);
        return content;
    }
}
