namespace Kavrin;

/// <summary>An asset could not be loaded as the type asked for.</summary>
public sealed class ResourceLoadingFailedException(string path, Type loadingType) : Exception($"Path: {path}, LoadingType: {loadingType}")
{
    public string Path => path;

    public Type LoadingType => loadingType;
}
