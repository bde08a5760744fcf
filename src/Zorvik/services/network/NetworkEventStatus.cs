namespace Zorvik.Network;

/// <summary>How a request ended. Only <see cref="Success"/> comes with a <see cref="Response"/>.</summary>
public enum NetworkEventStatus
{
    Success = 0,

    /// <summary>A readable answer whose status is below 400 but not 200.</summary>
    ServerError = 1,

    /// <summary>No network, a failed connection, the timeout, or a status of 400 or above.</summary>
    NetworkError = 2,

    ParsingError = 3,

    /// <summary>The route needs an access token and none is stored yet.</summary>
    EmptyToken = 4,
}
