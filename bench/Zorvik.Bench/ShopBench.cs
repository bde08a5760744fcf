namespace Zorvik.Bench;

/// <summary>The shop's longest list, scrolling up and down above the fullest map. Budget: that of <see cref="MapBench"/>.</summary>
public class ShopBench : FrameBench
{
    private const float UnitsPerFrame = 37;

    private ScrollView list = null!;
    private float travelled;

    protected override TestGame StartGame()
    {
        var game = TestGame.Start(player => player.FillGym(GymType.Gym1));
        list = game.Open<ShopPopup>(PopupType.Shop, new ShopPopupData { section = ShopSection.Drops }).scrollRect;
        return game;
    }

    protected override void Play()
    {
        travelled += UnitsPerFrame;
        list.ScrollTo(Math.Abs(travelled % (2 * list.MaxOffset) - list.MaxOffset));
    }
}
