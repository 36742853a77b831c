/*
 * Turns the current game's frame into a bitmap by way of a hidden window. Capture records the draw
 * list on the calling thread, where the game runs, then queues a job and blocks until it is done.
 * One background thread takes the jobs in turn, and it alone creates and uses the painter and
 * SDL's video. SavePng builds on Capture.
 */
using System.Collections.Concurrent;
using Engine.Platform;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Vexalon.Desktop;

/// <summary>The real renderer without a display: pictures of the game running on the calling thread.</summary>
public static unsafe class Offscreen
{
    // SDL's video belongs to one thread, while games may run on many.
    private static readonly BlockingCollection<Task> Jobs = StartThread();
    /// <summary>
    /// Touched only by jobs on the offscreen thread, so it needs no lock. It stays null if creation
    /// throws, and the next capture tries again.
    /// </summary>
    private static Painter? _painter;

    /// <summary>The current frame at 720 x 1280. Texts show if the host's shaper is a <see cref="TextShaper"/>.</summary>
    public static SKBitmap Capture()
    {
        IHost host = Boot.Current.Host;
        var list = new DrawList();
        (host.Text as TextShaper)?.Glyphs.BeginFrame(1);
        Boot.Current.Draw(list);

        var job = new Task<SKBitmap>(() => Paint(list, host.Log));
        Jobs.Add(job);
        // Waiting this way rethrows the job's own exception and not an AggregateException around
        // it.
        return job.GetAwaiter().GetResult();
    }

    public static void SavePng(string file)
    {
        using SKBitmap picture = Capture();
        using SKPixmap pixels = picture.PeekPixels();
        using SKData png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3))!;
        // The full path is taken first because a bare file name has no directory part to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.Span);
    }

    private static SKBitmap Paint(DrawList list, ILogSink log)
    {
        _painter ??= CreatePainter();
        _painter.Paint(list, log);
        // The clip of the last batch may still be set, and the whole picture is wanted.
        SDL_SetRenderClipRect(_painter.Renderer, null);
        SDL_Surface* read = SDL_RenderReadPixels(_painter.Renderer, null);
        if (read == null)
            throw new InvalidOperationException($"The picture cannot be read back: {SDL_GetError()}");

        var bitmap = new SKBitmap(read->w, read->h, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // The surface comes in whatever format the renderer uses. Both row lengths are passed,
        // since either side may pad its rows.
        SDL_ConvertPixels(
            read->w,
            read->h,
            read->format,
            read->pixels,
            read->pitch,
            SDL_PIXELFORMAT_RGBA32,
            bitmap.GetPixels(),
            bitmap.RowBytes
        );
        SDL_DestroySurface(read);
        return bitmap;
    }

    private static Painter CreatePainter()
    {
        var residents = new ResidentPages(Folders.Content);
        // Has to precede SDL_Init, which picks the driver. The override priority beats a driver
        // named in the environment.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "offscreen", SDL_HintPriority.SDL_HINT_OVERRIDE);
        // SDL would otherwise turn Ctrl+C into a quit event, and nothing here reads events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_Window* window = SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            ? SDL_CreateWindow("Offscreen", Screen.Width, Screen.Height, SDL_WindowFlags.SDL_WINDOW_OPENGL)
            : null;
        return window != null
            ? new Painter(window, residents)
            : throw new StartException($"Nothing can be drawn offscreen: {SDL_GetError()}");
    }

    private static BlockingCollection<Task> StartThread()
    {
        BlockingCollection<Task> jobs = [];
        new Thread(() =>
        {
            // Blocks while the queue is empty. RunSynchronously stores an exception in the task,
            // so a failed picture does not end the thread.
            foreach (Task job in jobs.GetConsumingEnumerable())
                job.RunSynchronously();
        })
        {
            // A background thread does not keep the process alive, though its loop is still
            // waiting.
            IsBackground = true,
            Name = "Offscreen",
        }.Start();
        return jobs;
    }
}
