using static Zorvik.Enums.GymEquipmentType;

namespace Zorvik.Tests.UI;

/// <summary>
/// Raises in a view the toast of every place in the game that raises one: alone, two and three at once, and two and three in
/// quick succession, so that each arrives while the one before still slides. Looks at every frame of their slides.
/// </summary>
internal static class ToastRounds
{
    private const float Frame = 1 / 30f;
    private const float QuickSuccession = 0.1f;

    // Shown for 3 s, then 0.3 s to slide out.
    private const float ToastLife = 3.4f;

    /// <summary>Each caller of the toast, with the toast that it raises.</summary>
    private static readonly (string Caller, Action Raise)[] Sources =
    [
        ("a gym that is being built", () => Ui.ShowNotify(Text("gym_unbuilt_note"), "Icons/IconLock")),
        ("a gym that opens with an athlete", () => Ui.ShowNotify(Text("gym_locked"), "Icons/IconLock")),
        ("a gym that opens later", () => Ui.ShowNotify(Text("event_timer_start", Epoch.SecondsToFullTimeString(85_980)), "Icons/IconLock")),
        ("slots or a cocktail bought", () => Ui.ShowNotifyAdded()),
        ("an improvement bought", () => Ui.ShowNotify(Text("upgraded"), "Icons/OkLabel")),
        ("time skipped", () => Ui.ShowNotify(Text("time_skipped"), "Icons/OkLabel")),
        ("a link that no browser took", () => Ui.ShowNotify(Text("link_not_opened"), icon: null)),
        ("a box short of drops", () => Ui.ShowNotify(Text("need_more_drops", new BigInteger(128_450).Short()), PriceTag.CurrencyIcon)),
        ("a level that speeds up", () => Game.Presenter.ShowNotify(Text("speed_increased", 2), Game.Equipments.GetEquipmentImage(Equipment1))),
        ("advert breaks turned off", () => Game.Presenter.ShowNotify(Text("interstitial_disabled"), "Icons/DisableInterstitialIcon")),
        ("a reward", () => Game.PlayerManager.ApplyReward(new RewardData { rewardType = RewardType.Gems, data = { intParameter = 30 } })),
        ("bags", () => Game.PlayerManager.ApplyReward(new RewardData { rewardType = RewardType.Bags, data = { intParameter = 3 } })),
        ("an athlete unlocked", () => Game.Presenter.ShowNotify(Text("girl_unlocked", Game.Equipments.GirlName(Equipment9)), $"Icons/{Game.Equipments.GetEquipmentStringIdFirstCapital(Equipment9)}_Avatar")),
        ("details from a bag", () => Game.Presenter.ShowNotify(Text("details_added", 12), Game.Equipments.GetEquipmentImage(Equipment3))),
        ("the wheel's bag", () => Game.Presenter.ShowNotifyBags(1)),
        ("a dose of doping", () => Ui.ShowNotify(Text("doping_taken", 25, Epoch.SecondsToTimeString(60)), "Icons/IconDoping")),
        ("a greyed advert button", () => Ui.ShowNotify(Text("adverts_unavailable"), Price.IconOf(PriceType.Ads))),
    ];

    private static readonly (string Name, int Count, float Gap)[] Patterns =
    [
        ("alone", 1, 0), ("two at once", 2, 0), ("three at once", 3, 0),
        ("two in quick succession", 2, QuickSuccession), ("three in quick succession", 3, QuickSuccession),
    ];

    private static UiManager Ui => Game.UiManager;

    /// <summary>
    /// Plays every pattern once in the view on show; the callers take turns, starting where <paramref name="turn"/> says, so that
    /// over the views each caller comes in every pattern. Answers a table of what went wrong, one line for each fault and pattern.
    /// </summary>
    public static List<string> Play(TestGame game, int turn)
    {
        var faults = new List<string>();
        var (pattern, callers, started) = ("", "", 0f);
        var time = 0f;
        void Look()
        {
            time += Frame;

            // A window that comes in grows, and its buttons slide in from afar: it is looked at once it stands.
            if (game.Root.FindAll<Notify>().Any() && !game.Root.FindAll<BasePopup>().Any(popup => popup.IsComingIn))
            {
                foreach (var fault in ScreenFaults.CoveringToasts(game, Views(game)))
                {
                    var line = $"| {pattern} | {callers} | {time - started:0.00} s | {fault} |";
                    if (!faults.Any(seen => seen.StartsWith($"| {pattern} |", StringComparison.Ordinal) && seen.EndsWith($"| {fault} |", StringComparison.Ordinal)))
                        faults.Add(line);
                }
            }
        }

        game.Stepped += Look;
        foreach (var (name, count, gap) in Patterns)
        {
            var raised = Enumerable.Range(turn, count).Select(index => Sources[index % Sources.Length]).ToList();
            turn += count;
            (pattern, callers, started) = (name, string.Join(", ", raised.Select(source => source.Caller)), time);
            foreach (var (_, raise) in raised)
            {
                raise();
                if (gap > 0)
                    game.Run(gap, Frame);
            }

            game.Run(ToastLife, Frame);
        }

        game.Stepped -= Look;
        return faults;
    }

    // Every window open may show again while a toast lasts; the map, when none is.
    private static List<ISceneNode> Views(TestGame game) =>
        [.. game.Root.FindAll<BasePopup>().Where(popup => !popup.IsClosed).DefaultIfEmpty<ISceneNode>(game.Root.Find<MapScreen>()!)];

    private static string Text(string key, params object[] args) => Game.Locales.Get(key, args);
}
