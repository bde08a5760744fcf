namespace Zorvik.Network;

/// <summary>The HTTP method of a request.</summary>
public enum RequestType
{
    Post = 0,
    Get = 1,
    Put = 2,
    Delete = 3,
}
