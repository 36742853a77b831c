/*
 * Encrypts request bodies, posts them to the game server and hands the decrypted replies to
 * completions. Request sends at once and forgets a failure, while RequestAddQueue only stores the
 * request in the player's saved data. PumpQueue, started with the component, takes the head of
 * that queue and sends it through the same Send routine; OnQueuedReply then removes it or leaves
 * it for another try. OnCreated has to accept the address and key first, or both ways stay
 * offline.
 */
using System.Security.Cryptography;
using System.Text;
using Vexalon;

namespace Tarnel;

/// <summary>
/// The transport to the game server. A completion gets the decrypted reply, "" for a reply that does not decrypt,
/// or <see cref="Error"/> when there was no answer worth the name.
/// </summary>
public sealed class NetworkHelper : Component
{
    public const string APIROOT = "/api3/";
    public const string API_UserSet = "RJUserSet";
    public const string API_LevelSet = "VX_levelset";
    public const string Error = "error";

    private const string ContentType = "application/jsontarnel";
    private const int TimeoutSeconds = 20;
    private const float PumpSeconds = 5;

    /// <summary>
    /// Set only in OnCreated, so an address or key that changes later is not checked again.
    /// </summary>
    private bool _isConfigured;
    /// <summary>
    /// True from the start of a queued send until its reply, which keeps a single queued request
    /// under way and the order intact.
    /// </summary>
    private bool _isSendingRequestQueueState;

    public static NetworkHelper Instance => Boot.Singleton<NetworkHelper>();

    /// <summary>
    /// APIROOT brings its own leading slash, so one at the end of the setting would double it.
    /// </summary>
    public static string APIURI => GameSettings.Current.ServerUrl.TrimEnd('/');

    private static string Key => GameSettings.Current.ServerKey;

    private static Queue<PackedWebAPIRequestQueueItem> Queue =>
        UserData.Instance.ThePackedLocalOnlyData.TheWebAPIRequestQueue.TheQueue;

    /// <summary>A build without a usable address and key is always offline.</summary>
    public static bool IsInternetConnection() => Instance._isConfigured && Boot.Current.Host.Http.IsOnline;

    /// <summary>Sends at once. Offline, the completion runs inside this call.</summary>
    public static void Request(string path, string method, string bodyJson, Action<string>? onComplete)
    {
        if (IsInternetConnection())
            Instance.StartRoutine(Send(path, method, bodyJson, onComplete));
        else
            onComplete?.Invoke(Error);
    }

    /// <summary>Adds to the saved queue, whose requests are sent in order, each until the server has answered it.</summary>
    public static void RequestAddQueue(string path, string method, string bodyJson, Action<string>? onComplete)
    {
        // Nothing is sent here, online or not; the pump finds the item on one of its next rounds.
        Queue.Enqueue(
            new()
            {
                URL = path,
                Method = method,
                BodyJsonString = bodyJson,
                OnCompleteAction = onComplete,
            }
        );
        UserData.Instance.DirtyLocalOnlyData();
    }

    public static string AES_encrypt(string text, string key) => WebCipher.Encrypt(text, key);

    public static string AES_decrypt(string base64, string key) => WebCipher.Decrypt(base64, key);

    /// <summary>Reaching the instance is what starts the service.</summary>
    public void Init() { }

    protected override void OnCreated()
    {
        // With both settings empty the build is meant to be offline, so nothing is logged. Just
        // one of them set counts as a mistake and is reported below.
        if (APIURI == "" && Key == "")
            return;

        if (!WebCipher.IsValidKey(Key))
            Log.Error($"The setting server_key must be {WebCipher.KeyBytes} bytes long. The game stays offline.");
        else if (!WebAddress.TryParse(APIURI, out _))
            Log.Error("The setting server_url must be an http or https address. The game stays offline.");
        else
            _isConfigured = true;
    }

    protected override void OnStart() => StartRoutine(PumpQueue());

    private static IEnumerator<Wait> Send(string path, string method, string bodyJson, Action<string>? onComplete)
    {
        // The body is the Base64 text itself as bytes, not JSON, whatever the content type
        // suggests.
        byte[] body = Encoding.UTF8.GetBytes(AES_encrypt(bodyJson, Key));
        var transfer = WebTransfer.Send(APIURI + APIROOT + path, method, ContentType, body, TimeoutSeconds);
        yield return transfer.UntilDone;

        // A server that is busy or broken has not taken the request.
        if (transfer.Reply is { Failure: not null } or { Status: 408 or 429 or >= 500 })
        {
            // A 503 ends here, and a queued request stays for another try. A 404 does not: its
            // text goes on to decryption, and the outcome counts as an answer.
            Log.Warning($"{path} did not reach the game server: {transfer.ErrorText}");
            onComplete?.Invoke(Error);
            yield break;
        }

        yield return Wait.Frame;
        string reply = DecryptReply(path, transfer.Text);
        onComplete?.Invoke(reply);
    }

    private static string DecryptReply(string path, string text)
    {
        try
        {
            return AES_decrypt(text, Key);
        }
        catch (Exception failure) when (failure is FormatException or CryptographicException)
        {
            // FormatException means that the text is not Base64, CryptographicException that the
            // cipher rejects it. The result "" differs from Error, so the queue drops the request
            // rather than repeating it without end.
            Log.Error($"The reply to {path} does not decrypt: {failure.Message}");
            return "";
        }
    }

    private IEnumerator<Wait> PumpQueue()
    {
        yield return Wait.Frame;
        while (true)
        {
            // Only peeks: the request stays in the queue while it is sent and leaves it in
            // OnQueuedReply.
            if (!_isSendingRequestQueueState && Queue.TryPeek(out var head) && IsInternetConnection())
            {
                _isSendingRequestQueueState = true;
                StartRoutine(Send(head.URL, head.Method, head.BodyJsonString, reply => OnQueuedReply(head, reply)));
            }

            // Each round starts at most one request, so three waiting reports start about 0, 5 and
            // 10 seconds in, if each is answered before the next round.
            yield return Wait.RealSeconds(PumpSeconds);
        }
    }

    private void OnQueuedReply(PackedWebAPIRequestQueueItem head, string reply)
    {
        // Cleared before the completion runs, so nothing that happens there can leave the queue
        // blocked.
        _isSendingRequestQueueState = false;
        Log.Guard(head.OnCompleteAction, reply);
        if (reply == Error)
            return;
        // Removes the right item because new requests join at the back and no second queued send
        // can have taken the head meanwhile.
        Queue.Dequeue();
        UserData.Instance.DirtyLocalOnlyData();
        if (AccountManager.WhyDropped(head.URL, reply) is not (bool isFault, string why))
            return;
        string line = $"Dropped the queued {head.URL}: {why}";
        if (isFault)
            Log.Error(line);
        else
            Log.Warning(line);
    }
}
