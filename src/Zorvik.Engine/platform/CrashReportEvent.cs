namespace Zorvik.Engine;

/// <summary>One warning or error, with what led up to it and whom it happened to.</summary>
public sealed class CrashReportEvent(string message)
{
    public string message = message;
    public string level = "error";
    public List<Breadcrumb> breadcrumbs = [];
    public User user = new();
    public Tags tags = new();

    public sealed record Breadcrumb(string timestamp, string message);

    public sealed class User
    {
        public string id = "";
        public string ab = "";
    }

    public sealed class Tags
    {
        public string platform = "";
        public string apiUrl = "";
    }
}
