using System.Security.Cryptography;
using System.Text;

namespace Vexalon.Tests.Services;

/// <summary>The real game, in the lobby, with every address pointing at one loopback server.</summary>
public sealed class OnlineGame : IDisposable
{
    public const string Key = "0123456789abcdefghijklmnopqrstuv";

    private readonly PatientTransport _transport = new();
    private Boot? _boot;

    public OnlineGame(string country = "US")
    {
        Host = new HeadlessHost
        {
            Http = _transport,
            Device = new HeadlessDevice { Country = country },
        };
        Settings = new GameSettings
        {
            ServerUrl = Server.Url,
            ServerKey = Key,
            ConfigUrl = Server.Url,
            ConfigID = "7",
            BannerUrl = Server.Url,
        };
    }

    public LoopbackServer Server { get; } = new();
    public HeadlessHost Host { get; }

    /// <summary>For the next <see cref="Start"/>.</summary>
    public GameSettings Settings { get; set; }

    /// <summary>For the next <see cref="Start"/>; the stand-ins when null.</summary>
    public DeviceServices? Services { get; set; }

    /// <summary>On, every transfer ends within its frame, so that a test can count on game time alone.</summary>
    public bool AwaitsReplies
    {
        set => _transport.AwaitsReplies = value;
    }

    public int CallsMade => _transport.CallsMade;

    public static string Encrypt(string text) =>
        Convert.ToBase64String(Cipher(aes => aes.EncryptCbc(Encoding.UTF8.GetBytes(text), new byte[16])));

    public static string Decrypt(string text) =>
        Encoding.UTF8.GetString(Cipher(aes => aes.DecryptCbc(Convert.FromBase64String(text), new byte[16])));

    /// <summary>Quits the game if it runs, and starts it on the same folders.</summary>
    public OnlineGame Start(Action? beforeFirstFrame = null)
    {
        _boot?.Dispose();
        _boot = VexalonGame.Start(
            Host,
            () =>
            {
                Boot.SetSlot(Settings);
                Boot.SetSlot(Services);
            }
        );
        beforeFirstFrame?.Invoke();
        RunUntil(() => !SceneStateManager.IsInstanceNull);
        return this;
    }

    public void Run(float seconds) => Host.Run((int)MathF.Round(seconds / HeadlessHost.FrameSeconds));

    /// <summary>For what happens on another thread.</summary>
    public void RunUntil(Func<bool> isDone)
    {
        const int FramesAtFullSpeed = 300;
        for (int frame = 0; !isDone(); frame++)
        {
            Assert.True(frame < 20_000, $"Never happened. Errors: {string.Join('\n', Host.Log.Errors)}");
            Host.Run();
            if (frame > FramesAtFullSpeed)
                Thread.Sleep(1);
        }
    }

    public List<string> TakeErrors()
    {
        List<string> errors = [.. Host.Log.Errors];
        Host.Log.Errors.Clear();
        return errors;
    }

    /// <summary>Fails the test on an error that it has not taken, and on the key in the log.</summary>
    public void Dispose()
    {
        _boot?.Dispose();
        Server.Dispose();
        Assert.Empty(Host.Log.Errors);
        Assert.DoesNotContain(Host.Log.Notes, line => line.Contains(Key));
    }

    private static byte[] Cipher(Func<Aes, byte[]> apply)
    {
        using var aes = Aes.Create();
        aes.Key = Encoding.ASCII.GetBytes(Key);
        return apply(aes);
    }

    private sealed class PatientTransport : IHttpTransport
    {
        private readonly HttpTransport _network = new();

        public bool AwaitsReplies { get; set; } = true;
        public int CallsMade { get; private set; }
        public bool IsOnline => _network.IsOnline;

        public Task<HttpReply> Send(HttpCall call)
        {
            CallsMade++;
            Task<HttpReply> transfer = _network.Send(call);
            if (AwaitsReplies)
                transfer.Wait();
            return transfer;
        }
    }
}
