using SkiaSharp;

namespace Zorvik.Bench;

/// <summary>One drawn frame, at 540x960 on the CPU, of a popup that scales in over the map. Budget: 16 ms.</summary>
[MemoryDiagnoser]
public class PopupBench
{
    private const int OpeningFrames = 12;

    private static readonly SKImageInfo Window = new(540, 960, SKColorType.Bgra8888, SKAlphaType.Premul);

    private TestGame game = null!;
    private SKSurface surface = null!;

    [GlobalSetup]
    public void Start() => (game, surface) = (TestGame.Start(), SKSurface.Create(Window));

    [GlobalCleanup]
    public void Stop()
    {
        surface.Dispose();
        game.Dispose();
    }

    [Benchmark(OperationsPerInvoke = OpeningFrames)]
    public void OpeningFrame()
    {
        game.Ui.ClosePopups();
        game.Ui.OpenPopup(PopupType.EnergyDrinkResult, new BigInteger(128_450_000));
        for (var frame = 0; frame < OpeningFrames; frame++)
        {
            game.Step();
            Renderer.Current.Draw(surface.Canvas, Window.Width, Window.Height);
        }
    }
}
