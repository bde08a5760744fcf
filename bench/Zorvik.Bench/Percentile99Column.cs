/*
 * Adds a P99 column to a BenchmarkDotNet table, worked out from each case's result statistics.
 */
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Reports;
using BenchmarkDotNet.Running;

namespace Zorvik.Bench;

/// <summary>The time within which 99 in 100 samples stay; the built-in columns stop at 95.</summary>
public sealed class Percentile99Column : IColumn
{
    public string Id => ColumnName;

    public string ColumnName => "P99";

    public string Legend => "99th percentile";

    public bool AlwaysShow => true;

    public bool IsNumeric => true;

    public ColumnCategory Category => ColumnCategory.Statistics;

    public int PriorityInCategory => StatisticColumn.P95.PriorityInCategory;

    public UnitType UnitType => UnitType.Time;

    /// <summary>
    /// The statistics are in nanoseconds, so dividing by 1e6 gives milliseconds: 12,345,678 becomes
    /// "12.346 ms". The invariant culture keeps the decimal point on every machine, and a case
    /// without a report or statistics shows NA.
    /// </summary>
    public string GetValue(Summary summary, BenchmarkCase benchmarkCase) => summary[benchmarkCase]?.ResultStatistics is { } nanoseconds
        ? FormattableString.Invariant($"{nanoseconds.Percentiles.Percentile(99) / 1e6:F3} ms")
        : "NA";

    /// <summary>
    /// The style is ignored, so the unit stays ms whatever the other columns use.
    /// </summary>
    public string GetValue(Summary summary, BenchmarkCase benchmarkCase, SummaryStyle style) => GetValue(summary, benchmarkCase);

    public bool IsAvailable(Summary summary) => true;

    public bool IsDefault(Summary summary, BenchmarkCase benchmarkCase) => false;
}
