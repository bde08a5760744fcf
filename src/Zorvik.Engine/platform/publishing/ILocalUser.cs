namespace Zorvik.Engine;

/// <summary>The user's account at the device's own game service. A host without such a service provides none.</summary>
public interface ILocalUser
{
    bool IsSignedIn { get; }

    string Id { get; }

    string UserName { get; }

    Task<bool> Authenticate();
}
