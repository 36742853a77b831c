/*
 * Owns the SDL renderer of one window and replays draw lists on it. For each batch Paint fetches
 * the texture from the store, sets the clip and submits the quads as indexed triangles.
 * Coordinates are in screen units, which SDL scales to the window. Paint does not present the
 * result: the caller shows it or reads it back through Renderer.
 */
using Engine.Platform;
using SDL;
using static SDL.SDL3;

namespace Vexalon.Desktop;

/// <summary>Draws a <see cref="DrawList"/> into a window, letterboxed, with one call for each batch.</summary>
internal sealed unsafe class Painter : IDisposable
{
    private readonly TextureStore _textures;
    /// <summary>
    /// Corner order for as many quads as have been needed so far. It is the same for every batch,
    /// so a smaller one uses just the beginning.
    /// </summary>
    private int[] _indices = [];

    public Painter(SDL_Window* window, ResidentPages residents)
    {
        Renderer = SDL_CreateRenderer(window, (byte*)null);
        if (Renderer == null)
            throw new StartException($"Vexalon cannot draw in its window: {SDL_GetError()}");
        SDL_SetRenderLogicalPresentation(
            Renderer,
            Screen.Width,
            Screen.Height,
            SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX
        );
        _textures = new TextureStore(Renderer, residents);
    }

    public SDL_Renderer* Renderer { get; }

    /// <summary>The window's pixels in one screen unit.</summary>
    public float PixelsPerUnit
    {
        get
        {
            SDL_FRect picture;
            SDL_GetRenderLogicalPresentationRect(Renderer, &picture);
            // A picture 1440 pixels high on the screen's 1280 units gives 1.125.
            return picture.h / Screen.Height;
        }
    }

    /// <summary>Uploads the resident pages and one more texture now, so that no frame has to.</summary>
    public void Preload(Texture texture, ILogSink log)
    {
        _textures.UploadResidents();
        _textures.Get(texture, log);
    }

    public void Paint(DrawList list, ILogSink log)
    {
        SDL_SetRenderDrawColorFloat(Renderer, list.Background.R, list.Background.G, list.Background.B, 1);
        // Clearing ignores the clip, so the one left by the last frame does no harm, and the bars
        // of the letterbox are cleared too.
        SDL_RenderClear(Renderer);
        foreach (ref readonly DrawBatch batch in list.Batches)
        {
            SDL_Texture* texture = _textures.Get(batch.Texture, log);
            // An image that does not decode costs its own batch and not the frame.
            if (texture == null)
                continue;
            SetClip(batch.Clip);
            // Each quad has four vertices: a batch of 2 quads from quad 3 takes vertices 12 to 19.
            Submit(texture, list.Vertices.Slice(batch.FirstQuad * 4, batch.QuadCount * 4));
        }
        // Has to follow the last batch, because it may destroy textures.
        _textures.EndFrame();
    }

    /// <summary>
    /// SDL frees a renderer's textures along with it, so the store needs no disposal.
    /// </summary>
    public void Dispose() => SDL_DestroyRenderer(Renderer);

    /// <summary>
    /// The edges are rounded, not the size, so areas that share an edge still meet. From 10.6 to
    /// 20.4 becomes 11 to 20, a width of 9.
    /// </summary>
    private void SetClip(in Rect clip)
    {
        (Vector2 min, Vector2 max) = (Vector2.Round(clip.Min), Vector2.Round(clip.Max));
        var area = new SDL_Rect
        {
            x = (int)min.X,
            y = (int)min.Y,
            w = (int)(max.X - min.X),
            h = (int)(max.Y - min.Y),
        };
        // Null lifts the clip of the batch before, which would otherwise stay in force.
        SDL_SetRenderClipRect(Renderer, clip == Screen.Bounds ? null : &area);
    }

    private void Submit(SDL_Texture* texture, ReadOnlySpan<Vertex> vertices)
    {
        int indexCount = vertices.Length / 4 * 6;
        // Half the vertex count is twice the number of quads, which leaves room to grow: 100 quads
        // have 400 vertices and make an array for 200.
        if (_indices.Length < indexCount)
            _indices = QuadIndices(vertices.Length / 2);

        // A Vertex is laid out exactly as an SDL_Vertex.
        fixed (Vertex* first = vertices)
        fixed (int* order = _indices)
            SDL_RenderGeometry(Renderer, texture, (SDL_Vertex*)first, vertices.Length, order, indexCount);
    }

    /// <summary>
    /// Two triangles share the diagonal from corner 0 to corner 2. The second quad gets 4, 5, 6, 4,
    /// 6, 7.
    /// </summary>
    private static int[] QuadIndices(int quads)
    {
        ReadOnlySpan<int> corners = [0, 1, 2, 0, 2, 3];
        int[] all = new int[quads * corners.Length];
        for (int i = 0; i < all.Length; i++)
            all[i] = i / corners.Length * 4 + corners[i % corners.Length];
        return all;
    }
}
