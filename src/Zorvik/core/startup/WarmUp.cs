using System.Reflection;
using System.Runtime.CompilerServices;

namespace Zorvik;

/// <summary>Does on a worker thread, while the process starts, what a frame would otherwise do when some code first runs.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Needs no engine and changes nothing; a host calls it as early as it can.</summary>
    public static Task Start() => Task.Run(() =>
    {
        PrepareCode(typeof(Runtime).Assembly);
        PrepareJson();
        Label.PrepareRichText();
        PrepareCode(typeof(WarmUp).Assembly);
        GenericCode.Prepare(typeof(Runtime).Assembly, typeof(WarmUp).Assembly);
    });

    private static void PrepareJson()
    {
        var records = new ConfigRecords();
        foreach (var section in ConfigSection.All)
            section.Read(section.Write(records), records);

        foreach (var dialect in new[] { GameJson.Plain, GameJson.Tagged })
            GameJson.Deserialize<PlayerState>(GameJson.Serialize(new PlayerState(), dialect), dialect);
        Response.Deserialize(GameJson.Serialize(new Response()));
    }

    private static void PrepareCode(Assembly assembly)
    {
        var methods = assembly.GetTypes()
            .Where(type => !type.IsSubclassOf(typeof(Delegate)))
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.IsAbstract && !method.ContainsGenericParameters);
        foreach (var method in methods)
            RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
