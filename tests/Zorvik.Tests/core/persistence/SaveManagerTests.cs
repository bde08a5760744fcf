/*
 * Checks saving, loading and secrets against the host's in-memory files. Each save or load answers
 * through a callback, and the tests collect the success flags in outcomes, in the order of the
 * answers. Load drives the frames until its answer arrives. The constructor initialises logging so
 * that failures show up in the crash reports.
 */
namespace Zorvik.Tests;

public sealed class SaveManagerTests : IDisposable
{
    /// <summary>
    /// Tests compare this instance by reference to tell a fallback from a loaded wallet.
    /// </summary>
    private static readonly Wallet Fallback = new();

    private readonly HeadlessHost host = new();
    private readonly SaveManager saves = new();
    private readonly List<bool> outcomes = [];

    public SaveManagerTests() => LogsManager.Instance.Init();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_save_holds_the_data_as_it_was_when_asked_for()
    {
        var wallet = new Wallet { drops = BigInteger.Pow(10, 174) };

        saves.SaveAsync("wallet", wallet, outcomes.Add);
        // Changing the wallet straight after the call must not reach the file, so the data has to
        // be captured before SaveAsync returns.
        wallet.drops = 0;
        var loaded = Load();

        Assert.Equal([true, true], outcomes);
        Assert.Equal(BigInteger.Pow(10, 174), loaded?.drops);
        Assert.DoesNotContain("drops", host.Files.ReadText("wallet.data"));
    }

    [Fact]
    public void Nothing_to_save_and_nothing_to_load_are_answered_at_once()
    {
        saves.SaveAsync<Wallet>("wallet", null, outcomes.Add);
        // No frame runs before the check, so both callbacks must come synchronously. The lambda
        // adds false only if nothing was loaded and the fallback was handed over.
        saves.LoadAsync("wallet", (wallet, isLoaded) => outcomes.Add(isLoaded || wallet != Fallback), Fallback);

        Assert.Equal([false, false], outcomes);
        Assert.Empty(host.Files.Contents);
        Assert.Empty(host.CrashReports.Events);
    }

    [Fact]
    public void Every_failure_is_answered_and_the_first_of_each_kind_is_logged()
    {
        host.Files.WriteText("wallet.data", "junk");
        host.Files.FillDisk();

        // This save fails because a Type cannot be serialised, the next because the disk is full.
        // Two failed saves and two failed loads give four answers but only two log messages.
        saves.SaveAsync("wallet", new { Unwritable = typeof(int) }, outcomes.Add);
        saves.SaveAsync("wallet", new Wallet(), outcomes.Add);
        Assert.Same(Fallback, Load());
        Assert.Same(Fallback, Load());

        Assert.Equal([false, false, false, false], outcomes);
        Assert.Equal(
            ["SaveAsync result False with message Saving was faulted", "LoadAsync result False with message Loading was faulted"],
            host.CrashReports.Messages);
    }

    [Fact]
    public void A_secret_is_never_on_disk_in_the_clear_and_outlives_damage_to_its_file()
    {
        Secrets.Set("token", "hunter2");
        host.Dispose();
        Assert.All(host.Files.Contents.Keys, path => Assert.DoesNotContain("hunter2", host.Files.ReadText(path)));
        // With the token's own file emptied, the restarted host must recover the value from
        // elsewhere in the same files.
        host.Files.WriteText("secrets/token", "");

        using var restarted = new HeadlessHost(files: host.Files);

        Assert.Equal("hunter2", Secrets.Get("token"));
        Assert.Equal("", Secrets.Get("other"));
    }

    private Wallet? Load()
    {
        Wallet? loaded = null;
        host.Step();
        saves.LoadAsync(
            "wallet",
            (wallet, isLoaded) =>
            {
                loaded = wallet;
                outcomes.Add(isLoaded);
            },
            Fallback);
        // A failed load hands over Fallback, which is not null, so the wait ends on failure as
        // well.
        host.RunUntil(() => loaded is not null);
        return loaded;
    }

    public sealed class Wallet
    {
        public BigInteger drops;
    }
}
