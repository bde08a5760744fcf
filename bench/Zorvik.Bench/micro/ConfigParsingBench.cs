using Zorvik.Server;

namespace Zorvik.Bench;

/// <summary>Parsing every section of the served configuration, as start-up does. Budget: 20 ms once warm.</summary>
[MemoryDiagnoser]
public class ConfigParsingBench
{
    private readonly ConfigRecords records = ServedConfiguration.Create();
    private readonly Dictionary<ConfigSection, string> files;

    public ConfigParsingBench() => files = ConfigSection.All.ToDictionary(section => section, section => section.Write(records));

    [Benchmark]
    public void ParseAllSections()
    {
        foreach (var (section, json) in files)
            section.Read(json, records);
    }
}
