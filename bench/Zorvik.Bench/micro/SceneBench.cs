/*
 * Builds an artificial scene in a headless host and measures updating it, alone and together with
 * drawing it to a raster surface. Spread lays each group out as a grid over the same screen, so
 * figures, icons and labels overlap. The figures need no skeleton file: Rig writes their data as
 * JSON and uses the icons as body parts.
 */
using System.Text.Json;
using SkiaSharp;

namespace Zorvik.Bench;

/// <summary>A frame as busy as the gym map: a backdrop, 10 rigged figures, 60 icons and 40 labels, on the CPU. Budget: 6 ms.</summary>
[MemoryDiagnoser]
[MedianColumn]
public class SceneBench
{
    private const int Figures = 10;
    private const int Limbs = 5;
    private const int BonesPerLimb = 4;
    private const float PartSize = 100;
    private const int Icons = 60;
    private const int Labels = 40;
    private const int PixelWidth = 540;
    private const int PixelHeight = 960;
    private const int SettlingFrames = 300;

    private static readonly string[] IconNames = ["IconDrop", "IconGem", "IconCoin", "IconHeart", "IconStar", "IconTrophy"];

    private HeadlessHost host = null!;
    private SKSurface surface = null!;

    [GlobalSetup]
    public void BuildScene()
    {
        host = new HeadlessHost();
        surface = SKSurface.Create(new SKImageInfo(PixelWidth, PixelHeight, SKColorType.Bgra8888, SKAlphaType.Premul));
        host.Add(new Image(Load("Gyms/Gym1Background")).Stretch());
        Spread(Figures, columns: 2, Figure);
        Spread(Icons, columns: 6, Icon);
        Spread(Labels, columns: 4, index => new Label($"{index}.25 million") { OutlineWidth = 5 }.Sized(260, 60));
        // First-use costs, such as compiling code, fall into these frames and not into the
        // measured ones.
        for (var frame = 0; frame < SettlingFrames; frame++)
            UpdateAndDraw();
    }

    [GlobalCleanup]
    public void Close()
    {
        surface.Dispose();
        host.Dispose();
    }

    [Benchmark]
    public void Update() => host.Runtime.Step(HeadlessHost.FrameSeconds);

    [Benchmark]
    public void UpdateAndDraw()
    {
        Update();
        Renderer.Current.Draw(surface.Canvas, PixelWidth, PixelHeight);
    }

    private static Sprite Load(string path) => PackagedResources.Load<Sprite>(path)!;

    /// <summary>A body with swinging limbs, and a picture on every bone of them.</summary>
    private static SkeletonData Rig()
    {
        // Five limbs of four bones give joints 0 to 19, of which 0, 4, 8, 12 and 16 each begin a
        // limb.
        var joints = Enumerable.Range(0, Limbs * BonesPerLimb).ToList();
        // The first bone of a limb hangs on the body, the others on the bone before them. The
        // limbs fan out evenly: bone4 is turned by 360 * 4 / 20 = 72 degrees, bone8 by 144.
        var bones = joints.Select(i => new
        {
            name = $"bone{i}",
            parent = i % BonesPerLimb == 0 ? "body" : $"bone{i - 1}",
            x = 45,
            rotation = i % BonesPerLimb == 0 ? 360 * i / joints.Count : 0,
        });
        // The scale brings every icon to the same width: one that is 200 wide gets 100 / 200 =
        // 0.5.
        var parts = joints.Select(i => new
        {
            name = $"part{i}",
            bone = $"bone{i}",
            image = IconPath(i),
            scale = PartSize / Load(IconPath(i)).Size.X,
        });
        // The first and last keys are equal, so the loop closes without a jump. The values are
        // typed as object because the duration, a plain number, goes into the same dictionary as
        // the arrays.
        var swing = joints.ToDictionary(i => $"bone{i}.rotation", _ => (object)new[] { 0, 30, 0, -30, 0 });
        swing["duration"] = 1.5f;
        object[] allBones = [new { name = "body" }, .. bones];
        return SkeletonData.Parse(JsonSerializer.Serialize(new { bones = allBones, parts, animations = new { swing } }));
    }

    private static string IconPath(int index) => $"Icons/{IconNames[index % IconNames.Length]}";

    private static ISceneNode Figure(int index)
    {
        var figure = new SkeletonGraphic(Rig());
        figure.Play("swing", loop: true);
        return figure;
    }

    /// <summary>Every fifth icon pulses.</summary>
    private static ISceneNode Icon(int index)
    {
        var icon = new Image(Load(IconPath(index))).Sized(110);
        if (index % 5 == 0)
            icon.ScaleTo(1.2f, .5f).Looped(yoyo: true);
        return icon;
    }

    /// <summary>
    /// The row count is an integer division, so count has to be a multiple of columns or the last
    /// row falls below the screen. Ten figures in 2 columns make 5 rows, 60 icons in 6 make 10.
    /// </summary>
    private void Spread(int count, int columns, Func<int, ISceneNode> create)
    {
        var cell = Screen.Size / new Vector2(columns, count / columns);
        for (var i = 0; i < count; i++)
            host.Add(create(i).At(Screen.Bounds.Min + cell * (new Vector2(i % columns, i / columns) + Anchor.Center)));
    }
}
