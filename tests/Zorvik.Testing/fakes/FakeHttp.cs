namespace Zorvik.Testing;

/// <summary>Records requests and answers them as the test says.</summary>
public sealed class FakeHttp : IHttp
{
    private Func<WebCall, Task<WebAnswer>> handler = _ => Task.FromResult(WebAnswer.Failed("Connection refused"));

    public List<WebCall> Calls { get; } = [];

    /// <summary>Answers every request from now on, on the next frame.</summary>
    public void Respond(Func<WebCall, WebAnswer> respond) => handler = call => OnNextFrame(respond(call));

    /// <summary>Answers every request from now on whenever its task completes.</summary>
    public void RespondLater(Func<WebCall, Task<WebAnswer>> respond) => handler = respond;

    public Task<WebAnswer> Send(WebCall call)
    {
        Calls.Add(call);
        return handler(call);
    }

    private static async Task<WebAnswer> OnNextFrame(WebAnswer answer)
    {
        await Task.Yield();
        return answer;
    }
}
