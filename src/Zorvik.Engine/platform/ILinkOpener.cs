namespace Zorvik.Engine;

/// <summary>Shows a web page in the user's browser.</summary>
public interface ILinkOpener
{
    /// <summary>Answers whether a browser took the page; the answer may come on any thread.</summary>
    Task<bool> Open(Uri address);
}
