using System.Text.Json;

namespace Zorvik.Tracking;

// The records' way to the file and from there to the server.
public sealed partial class StatsManager
{
    public const string SaveDataName = "stats";

    private const int SENDING_TIMEOUT = 15;
    private const int MaxLogsPerRequest = 50;

    private static readonly JsonSerializerOptions FileFormat = new(GameJson.Tagged) { WriteIndented = true };

    private int lastSended;
    private bool isBusy;

    /// <summary>The file is rewritten once a frame at the most, however many records the frame brings.</summary>
    private bool hasUnsavedChanges;

    // A clock that was set back does not hold the uploads up.
    private bool IsUploadDue => !isBusy && Pending.Count > 0 && Epoch.Current - lastSended is > SENDING_TIMEOUT or < 0;

    protected override void OnQuit() => SaveChanges();

    private static async Task Write(StatsData data)
    {
        try
        {
            await StatsData.Save(SaveDataName, data, FileFormat);
        }
        catch (Exception error)
        {
            if (!error.Message.Contains(Files.DiskFull))
                Log.e("Saving stats exception", error);
        }
    }

    private IEnumerator<Wait> Routine()
    {
        while (true)
        {
            SaveChanges();
            if (IsUploadDue)
                Send();
            yield return Wait.Frame;
        }
    }

    private void Send()
    {
        isBusy = true;
        lastSended = Epoch.Current;
        var batch = Pending.Take(MaxLogsPerRequest).ToList();
        Game.NetworkManager.TrackAll(new { data = batch }, (status, _) =>
        {
            isBusy = false;
            if (status != NetworkEventStatus.Success)
                return;

            // Records are only ever appended meanwhile, so the batch is still the head of the queue.
            statsData.trackEvents.RemoveRange(0, batch.Count);
            hasUnsavedChanges = true;
        });
    }

    private void SaveChanges()
    {
        if (!hasUnsavedChanges)
            return;

        hasUnsavedChanges = false;
        Write(statsData).Forget();
        StoredSettings.SetInt(SavePrefKeys.LastStatTimestamp, lastStatTimestamp);
        StoredSettings.Save();
    }
}
