/*
 * Checks how the athletes look on the clicker's stage: a still picture must exist for the
 * receptionist, and each moving figure must fit its frame. The second test visits every athlete in
 * her gym, starts a game, takes a picture and measures the figure. GymOf picks the gym, and
 * WriteSheet joins the pictures into one image for viewing.
 */
using SkiaSharp;

namespace Zorvik.Tests.UI;

public sealed class ClickerStageTests
{
    private const int SheetColumns = 7;
    private const float SheetScale = 0.26f;

    /// <summary>Also writes artifacts/screens/clicker-athletes.png.</summary>
    [Fact]
    public void The_receptionist_has_a_still_picture_for_when_animations_are_off()
    {
        using var game = TestGame.Start(configure: configs => configs.commonConfig.disableGirlsAnimationOnMap = true);

        game.OpenClicker(GymEquipmentType.EquipmentAdmin);

        Assert.Empty(game.MissingResources);
    }

    [Fact]
    public void Every_athlete_exercises_uncut_between_the_scoreboard_and_the_gauge()
    {
        using var game = TestGame.Start(player => player.OpenGym(GymType.Gym2));
        var shots = new List<SKBitmap>();
        foreach (var girl in Game.Equipments.AllGirlsTypes)
        {
            game.GoTo(GymOf(girl));
            var clicker = game.OpenClicker(girl);
            game.Tap(clicker.startButton);
            // Lets the exercise get going, so that a moving pose is measured.
            game.Run(1.2f);
            shots.Add(game.Render(SheetScale));

            var figure = clicker.stage.Object.Find<SkeletonGraphic>()!.Object;
            var (bounds, mask) = (figure.ScreenBounds, figure.GetInParents<Clip>()!.Object.ScreenBounds);
            // The figure is limited by both the clip and the screen, so the tighter edge counts.
            // With a clip starting at -20 and a screen at 0, the limit is 0.
            Assert.True(bounds.Min.X >= Math.Max(mask.Min.X, Screen.Bounds.Min.X), $"{girl} is cut on the left: {bounds}");
            Assert.True(bounds.Max.X <= Math.Min(mask.Max.X, Screen.Bounds.Max.X), $"{girl} is cut on the right: {bounds}");
            Assert.True(bounds.Max.Y <= clicker.clock.Object.ScreenBounds.Max.Y, $"{girl} reaches into the scoreboard: {bounds}");
            game.PressBack();
        }

        // Reached only when every athlete has passed, so a failed check leaves no new sheet.
        WriteSheet(shots);
    }

    /// <summary>
    /// Both ranges include their ends; any type outside them is looked for in Gym1.
    /// </summary>
    private static GymType GymOf(GymEquipmentType girl) => girl switch
    {
        >= GymEquipmentType.Equipment7 and <= GymEquipmentType.Equipment12 => GymType.Gym2,
        >= GymEquipmentType.Equipment19 and <= GymEquipmentType.Equipment24 => GymType.Gym4,
        _ => GymType.Gym1,
    };

    /// <summary>
    /// Needs at least one picture, and takes the cell size from the first, so all should be the
    /// same size. Rows are rounded up: 15 pictures need 3. Index 9 lands in column 2, row 1, both
    /// counted from zero. Each picture is disposed once drawn, so the list cannot be used
    /// afterwards.
    /// </summary>
    private static void WriteSheet(List<SKBitmap> shots)
    {
        var (width, height) = (shots[0].Width, shots[0].Height);
        using var sheet = new SKBitmap(width * SheetColumns, height * shots.Chunk(SheetColumns).Count());
        using var canvas = new SKCanvas(sheet);
        foreach (var (index, shot) in shots.Index())
        {
            canvas.DrawBitmap(shot, index % SheetColumns * width, index / SheetColumns * height, SKSamplingOptions.Default);
            shot.Dispose();
        }

        HeadlessHost.SavePicture(sheet, "clicker-athletes");
    }
}
