namespace Zorvik.Engine;

/// <summary>Carries out HTTP requests.</summary>
public interface IHttp
{
    /// <summary>The task never faults: whatever goes wrong is told by the answer.</summary>
    Task<WebAnswer> Send(WebCall call);
}
