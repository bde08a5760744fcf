/*
 * Opens a photo from an album that was given every configured one, then repeats a cycle of one
 * leftward drag and a pause, sending pointer input before the base class steps and draws.
 */
namespace Zorvik.Bench;

/// <summary>The photo viewer, dragged through every photo at two a second. Budget: that of <see cref="MapBench"/>.</summary>
public class PhotoViewerBench : FrameBench
{
    private const int FramesPerPage = 30;
    private const int DragFrames = 12;

    private int frame;

    protected override TestGame StartGame()
    {
        var game = TestGame.Start(player => player.photoSlots = 200);
        game.Player.GivePhotos(game.Configs.photosConfig.photos.Select(photo => photo.id));
        game.OpenPhoto(0);
        return game;
    }

    protected override void Play()
    {
        // The finger goes down at x 400 on step 0, passes 0 on step 6 and lifts at -400 on step
        // 12. Steps 13 to 29 send nothing, which leaves the page time to settle.
        var step = frame++ % FramesPerPage;
        var finger = new Vector2(float.Lerp(400, -400, (float)step / DragFrames), 500);
        var input = Runtime.Current.Input;
        if (step == 0)
            input.PressPointer(finger);
        else if (step < DragFrames)
            input.MovePointer(finger);
        else if (step == DragFrames)
            input.ReleasePointer(finger);
    }
}
