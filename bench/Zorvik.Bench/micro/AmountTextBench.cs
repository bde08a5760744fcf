namespace Zorvik.Bench;

/// <summary>The short text of an amount, which every label asks for on every change. Budget: 2 µs.</summary>
[MemoryDiagnoser]
public class AmountTextBench
{
    private HeadlessHost host = null!;
    private BigInteger amount;

    [Params(4, 30, 173, 174)]
    public int Exponent { get; set; }

    [GlobalSetup]
    public void Start()
    {
        host = new HeadlessHost();
        host.Add(new GameManager { StartsUp = false }).localizationManager = new LocalizationManager();
        amount = BigInteger.Pow(10, Exponent) * 7 / 3;
    }

    [GlobalCleanup]
    public void Stop() => host.Dispose();

    [Benchmark]
    public string Short() => amount.Short();
}
