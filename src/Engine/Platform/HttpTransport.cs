/*
 * Sends calls through one shared HttpClient and turns failures into replies, so that the caller's
 * task does not fault. Transfer builds the request, waits for the headers, then reads the body
 * under a size limit.
 */
using System.Net.NetworkInformation;

namespace Engine.Platform;

/// <summary>The real network.</summary>
public sealed class HttpTransport : IHttpTransport
{
    // Made on first use: a game without addresses never loads the HTTP stack.
    private static readonly Lazy<HttpClient> Client = new(() => new() { Timeout = Timeout.InfiniteTimeSpan });

    /// <summary>Any interface counts, loopback too: a server may run on this machine.</summary>
    public bool IsOnline => NetworkInterface.GetAllNetworkInterfaces().Length > 0;

    /// <summary>
    /// Task.Run moves even the first creation of the client off the calling thread.
    /// </summary>
    public Task<HttpReply> Send(HttpCall call) => Task.Run(() => Transfer(call));

    private static async Task<HttpReply> Transfer(HttpCall call)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Parse(call.Method), call.Address);
            if (call.Body != null)
                request.Content = new ByteArrayContent(call.Body);
            foreach ((string name, string value) in call.Headers)
            {
                // Content headers such as Content-Type are refused by the request's own collection
                // and go to the body instead; without a body they are dropped.
                if (!request.Headers.TryAddWithoutValidation(name, value))
                    request.Content?.Headers.TryAddWithoutValidation(name, value);
            }

            // One time limit spans headers and body, and it is the only one, as the client's own
            // is infinite.
            using var limit = new CancellationTokenSource(call.Timeout);
            using HttpResponseMessage reply = await Client.Value.SendAsync(
                request,
                HttpCompletionOption.ResponseHeadersRead,
                limit.Token
            );
            // The body is still unread here, so a reply above the limit throws and ends as a
            // failure.
            await reply.Content.LoadIntoBufferAsync(call.MaxReplyBytes, limit.Token);
            return new HttpReply((int)reply.StatusCode, await reply.Content.ReadAsByteArrayAsync(limit.Token));
        }
        catch (Exception error)
        {
            // Status 0 marks a transfer without an answer; a 404 is an answer and returns above.
            return new HttpReply(0, [], error is OperationCanceledException ? "timed out" : error.Message);
        }
    }
}
