using System.Text;

namespace Vexalon;

/// <summary>One HTTP exchange for a routine to wait on. It always takes a frame or more, even when it fails at once.</summary>
internal sealed class WebTransfer
{
    private readonly Task<HttpReply> _task;

    /// <param name="address">One that is not http or https fails as it would offline.</param>
    /// <param name="prepare">Adds what a plain GET lacks.</param>
    public WebTransfer(string? address, Func<HttpCall, HttpCall>? prepare = null)
    {
        _task = WebAddress.TryParse(address, out Uri? uri)
            ? Boot.Current.Host.Http.Send(prepare?.Invoke(new HttpCall(uri)) ?? new HttpCall(uri))
            : Task.FromResult(new HttpReply(0, [], "no web address"));
    }

    public Wait UntilDone => Wait.Until(() => _task.IsCompleted);

    public HttpReply Reply => _task.Result;

    public string Text => Encoding.UTF8.GetString(Reply.Body);

    public string ErrorText => Reply.Failure ?? $"HTTP status {Reply.Status}";

    public static WebTransfer Send(
        string address,
        string method,
        string contentType,
        byte[] body,
        int timeoutSeconds
    ) =>
        new(
            address,
            call =>
                call with
                {
                    Method = method,
                    Body = body,
                    Headers = new Dictionary<string, string> { ["Content-Type"] = contentType },
                    Timeout = TimeSpan.FromSeconds(timeoutSeconds),
                }
        );
}
