/*
 * Builds the desktop's implementation of each service the game asks of its host, around one data
 * folder and the content folder. The constructor's order matters: the log writes into Data, and
 * the mixer and the text shaper take the log.
 */
using Engine.Platform;

namespace Vexalon.Desktop;

/// <summary>The real machine.</summary>
internal sealed class DesktopHost : IHost
{
    public DesktopHost(string dataFolder)
    {
        Data = new FolderStore(dataFolder);
        Cache = new FolderStore(Path.Join(dataFolder, "cache"), flush: false);
        Log = new FileLog(Data, Clock);
        Audio = new Mixer(Path.Join(Folders.Content, "audio"), Log);
        Text = new TextShaper(Log);
        Device = new DesktopDevice(Data);
    }

    public TimeProvider Clock => TimeProvider.System;
    public IFileStore Data { get; }
    public IFileStore Cache { get; }
    public IFileStore Content { get; } = new FolderStore(Folders.Content);
    public Mixer Audio { get; }
    public TextShaper Text { get; }
    public IHttpTransport Http { get; } = new HttpTransport();
    public IDevice Device { get; }
    public ILogSink Log { get; }

    /// <summary>
    /// The game sees the interfaces, while desktop code such as Speaker needs the concrete types.
    /// </summary>
    IAudioMixer IHost.Audio => Audio;
    ITextShaper IHost.Text => Text;
}
