namespace Zorvik.Network;

/// <summary>The base of the logins at an identity provider.</summary>
public abstract class ISocialManager
{
    public bool IsAuth { get; protected set; }

    public abstract void Init();

    /// <summary>Completes once the provider has logged the user in; <c>forceReload</c> asks for the server's copy of the player.</summary>
    public virtual Task<(AuthData? data, bool forceReload)> Auth() => Task.FromResult<(AuthData?, bool)>((null, false));
}
