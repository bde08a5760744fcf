namespace Zorvik.Server;

/// <summary>Serves files that are built once, in the background, and kept in memory. No request ever reaches the disk.</summary>
internal abstract class StaticFiles(Task<IReadOnlyDictionary<string, byte[]>> files, string contentType)
{
    public async Task Serve(HttpContext context)
    {
        if (context.GetRouteValue("file") is not string name || !(await files).TryGetValue(name, out var content))
            throw new BadHttpRequestException("There is no such file.", StatusCodes.Status404NotFound);

        context.Response.ContentType = contentType;
        context.Response.ContentLength = content.Length;
        await context.Response.Body.WriteAsync(content, context.RequestAborted);
    }
}
