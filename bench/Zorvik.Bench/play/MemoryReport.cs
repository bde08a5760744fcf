/*
 * Prints how many frames of an untouched map allocate nothing, then the memory in use after
 * repeated rounds of popups and gym switches, and finally after every screen has been played once.
 * One offscreen window draws all the games. There is no budget here: the reader compares the
 * rounds, and steady growth means that something is being kept.
 */
namespace Zorvik.Bench;

/// <summary>What the game allocates and keeps, with every frame drawn and the server in the same process.</summary>
internal static class MemoryReport
{
    private const int UntouchedFrames = 3600;
    private const int Rounds = 5;
    private const int PopupsPerRound = 100;
    private const int SwitchesPerRound = 20;
    private const float GlanceSeconds = 0.3f;
    private const double Megabyte = 1 << 20;

    private static readonly GymType[] Gyms = [GymType.Gym2, GymType.Gym4, GymType.Gym2, GymType.Gym1];

    private static readonly PopupType[] Popups =
    [
        PopupType.Shop, PopupType.Album, PopupType.Wheel, PopupType.DailyBonus, PopupType.Quests, PopupType.GymsPopup,
        PopupType.UpgradeEquipment, PopupType.SellGym, PopupType.Doping, PopupType.Settings,
    ];

    public static void Print()
    {
        using var window = new OffscreenWindow();
        using (var game = TestGame.Start(new TestGameOptions { Player = Views.Veteran, Prepare = window.Show }))
        {
            PrintAllocation(game);
            // Played once before the counted rounds, so that code and caches which fill up only
            // once do not look like growth.
            PlayRound(game);
            PrintKept("After a first round");
            for (var round = 1; round <= Rounds; round++)
            {
                PlayRound(game);
                PrintKept($"{round * PopupsPerRound} popups, {round * SwitchesPerRound} switches on");
            }
        }

        // The first game is disposed by now, and each view's game at the end of its pass, so the
        // last figure shows what outlives them.
        foreach (var view in IScreenRows.All)
        {
            using var game = view.Start(window.Show);
            view.Play(game);
        }

        PrintKept("After every view");
    }

    private static void PrintAllocation(TestGame game)
    {
        game.Run(10);
        var bytes = new List<long>(UntouchedFrames);
        while (bytes.Count < UntouchedFrames)
        {
            // Only this thread's allocations are counted, not those of the server or the workers.
            // The second reading is taken before Add runs, so the list stays out of the figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Step();
            bytes.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        }

        Console.WriteLine($"Fullest map, untouched: {bytes.Count(count => count == 0)} of {bytes.Count} frames allocate nothing.");
    }

    private static void PlayRound(TestGame game)
    {
        // Ten kinds of popup open ten times each, and the 20 switches make five laps that end in
        // Gym1, so every later round starts from the same gym.
        for (var i = 0; i < PopupsPerRound; i++)
        {
            var type = Popups[i % Popups.Length];
            game.Ui.OpenPopup(type, type == PopupType.Shop ? new ShopPopupData() : null);
            game.Run(GlanceSeconds);
            game.Ui.ClosePopups();
        }

        for (var i = 0; i < SwitchesPerRound; i++)
            game.GoTo(Gyms[i % Gyms.Length]);
    }

    private static void PrintKept(string moment)
    {
        // Read before the forced collection in the next statement, so the resident figure can
        // still include garbage that the live one leaves out.
        var resident = Environment.WorkingSet / Megabyte;
        Console.WriteLine($"{moment,-28} resident {resident,4:F0} MB, live objects {GC.GetTotalMemory(true) / Megabyte,5:F1} MB");
    }
}
