using Microsoft.AspNetCore.Http.Features;
using Microsoft.Net.Http.Headers;

namespace Zorvik.Server;

/// <summary>
/// Refuses every request that a web page could send here, before any route sees it. A browser names the page's origin
/// on the requests that it lets a page send with a body, and sends one without first asking the server only as a form,
/// as text or untyped; the game sends no origin, and only JSON. No answer grants cross-origin access, so a browser that
/// asks first is refused as well.
/// </summary>
internal static class CrossSiteCheck
{
    private const string JsonType = "application/json";

    public static async Task Admit(HttpContext context, RequestDelegate next)
    {
        var request = context.Request;
        if (request.Headers.ContainsKey(HeaderNames.Origin))
            await context.Answer(new { Error = "This server does not answer web pages." }, StatusCodes.Status403Forbidden);
        else if (!IsJsonOrNothing(context))
            await context.Answer(new { Error = "The body must be JSON." }, StatusCodes.Status415UnsupportedMediaType);
        else
            await next(context);
    }

    // Parameters such as a charset are let through: the body is read as UTF-8 whatever they say, and refused if it is not.
    // A type of the +json family is refused: the game sends none, and nothing is lost by refusing what no client sends.
    private static bool IsJsonOrNothing(HttpContext context)
    {
        var declared = context.Request.Headers.ContentType;
        if (declared.Count == 0)
            return context.Features.Get<IHttpRequestBodyDetectionFeature>()?.CanHaveBody == false;
        return declared.Count == 1 && MediaTypeHeaderValue.TryParse(declared[0], out var type) &&
            type.MediaType.Equals(JsonType, StringComparison.OrdinalIgnoreCase);
    }
}
