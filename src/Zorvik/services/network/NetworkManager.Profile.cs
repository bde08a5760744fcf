namespace Zorvik.Network;

// The profile's way from and to the server. A save is uploaded again and again until the server has acknowledged it.
public sealed partial class NetworkManager
{
    /// <summary>A record that no queued upload will carry: it was saved during an upload, or its upload failed.</summary>
    private PlayerState? owedProfile;

    private double nextUploadTime;

    /// <summary>Whether the server has acknowledged the latest save.</summary>
    public bool IsProfileUploaded => owedProfile is null && !IsInQueue(EventType.UpdateProfile);

    /// <summary>
    /// An answer without a player is a failure, so that nobody takes it for a new one. One whose player cannot be played succeeds,
    /// with <see cref="Response.profileFault"/> saying why: asking again would only bring the same.
    /// </summary>
    public void GetProfile(ResponseHandler callback) => AddToCallQueue(EventType.GetProfile, null, (status, response) =>
    {
        if (response is { playerState: null, profileFault: null })
            callback(NetworkEventStatus.ParsingError, null);
        else
            callback(status, response);
    });

    /// <summary>Sees to it that the server gets the record. A call that joins an upload already queued drops its handler.</summary>
    public void UpdateProfile(PlayerState playerState, ResponseHandler? callback = null)
    {
        if (IsInQueue(EventType.UpdateProfile))
        {
            if (isBusy && requestsQueue.Peek().EventType == EventType.UpdateProfile)
                owedProfile = playerState;
            return;
        }

        owedProfile = null;
        AddToCallQueue(EventType.UpdateProfile, playerState, (status, response) =>
        {
            var hasFailed = status != NetworkEventStatus.Success;
            nextUploadTime = hasFailed ? FrameTime.RealNow + RetrySeconds : 0;
            if (hasFailed)
                owedProfile ??= playerState;
            else
                playerState.lineage.ConfirmLastUpload();
            callback?.Invoke(status, response);
        });
    }

    private void QueueOwedProfile()
    {
        if (owedProfile is not null && !isBusy && FrameTime.RealNow >= nextUploadTime)
            UpdateProfile(owedProfile);
    }
}
