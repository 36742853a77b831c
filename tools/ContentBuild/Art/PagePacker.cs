/*
 * Pack sorts the sprites by size and fills one page after another until none is left. For each
 * page it has Fill try every width step and keeps the best result. Fill places sprites one by one
 * in a list of free rectangles, which may overlap, and Subtract cuts each placed sprite out of
 * them, so placed sprites never overlap.
 */
using SkiaSharp;

namespace ContentBuild.Art;

/// <summary>
/// The position is the top left texel of the sprite itself, inside its padding.
/// </summary>
public sealed record Placement(SpriteSource Sprite, int X, int Y);

/// <summary>
/// The size is what the sprites and their padding really reach, which may be less than the width
/// that was tried.
/// </summary>
public sealed record Page(int Width, int Height, IReadOnlyList<Placement> Placements);

/// <summary>Packs sprites into as few and as small pages as it can, by the maximal rectangles method.</summary>
public static class PagePacker
{
    public const int MaxWidth = 4096;
    public const int MaxHeight = 2048;

    /// <summary>Texels round each sprite that repeat its edge, so that filtering never reaches a neighbour.</summary>
    public const int Padding = 1;

    private const int WidthStep = 128;

    public static List<Page> Pack(IEnumerable<SpriteSource> sprites)
    {
        var left = sprites.OrderByDescending(s => s.TexelHeight).ThenByDescending(s => s.TexelWidth).ToList();
        var pages = new List<Page>();
        while (left.Count > 0)
        {
            // The page that holds the most sprites wins, then the one with the smallest area. The
            // sort is stable, so a tie goes to the narrowest width tried.
            var page = Enumerable
                .Range(1, MaxWidth / WidthStep)
                .Select(step => Fill(left, step * WidthStep))
                .OrderByDescending(candidate => candidate.Placements.Count)
                .ThenBy(candidate => candidate.Width * candidate.Height)
                .First();
            // The widest page starts empty, so any sprite that could fit alone would have been
            // placed. Those left are wider than 4094 or taller than 2046 texels, the limits less
            // padding.
            if (page.Placements.Count == 0)
                throw new ContentException(left[0].File, 1, "too large for an atlas page: lower its data-scale");
            pages.Add(page);
            left = [.. left.Except(page.Placements.Select(placement => placement.Sprite))];
        }
        return pages;
    }

    private static Page Fill(List<SpriteSource> sprites, int pageWidth)
    {
        List<SKRectI> free = [SKRectI.Create(pageWidth, MaxHeight)];
        var placements = new List<Placement>();
        int right = 0;
        int bottom = 0;
        foreach (var sprite in sprites)
        {
            var size = new SKSizeI(sprite.TexelWidth + 2 * Padding, sprite.TexelHeight + 2 * Padding);
            var fitting = free.FindAll(space => space.Width >= size.Width && space.Height >= size.Height);
            // A sprite without room is left for a later page, while smaller ones after it may
            // still fill the gaps here.
            if (fitting.Count == 0)
                continue;

            // Takes the highest free space, then the leftmost, and puts the sprite in its top left
            // corner.
            var taken = SKRectI.Create(fitting.MinBy(space => (space.Top, space.Left)).Location, size);
            placements.Add(new Placement(sprite, taken.Left + Padding, taken.Top + Padding));
            right = Math.Max(right, taken.Right);
            bottom = Math.Max(bottom, taken.Bottom);
            Subtract(free, taken);
        }
        return new Page(right, bottom, placements);
    }

    /// <summary>
    /// Replaces each free space that the sprite touches by the strips left, right, above and below
    /// it, each as long as the space allows. With 34 x 66 taken at the corner of a 128 x 2048
    /// space, the left and upper strips are empty and drop out, leaving 94 x 2048 on the right and
    /// 128 x 1982 below.
    /// </summary>
    private static void Subtract(List<SKRectI> free, SKRectI taken)
    {
        var rests = free.FindAll(taken.IntersectsWith)
            .SelectMany(space =>
                new[]
                {
                    space with
                    {
                        Right = taken.Left,
                    },
                    space with
                    {
                        Left = taken.Right,
                    },
                    space with
                    {
                        Bottom = taken.Top,
                    },
                    space with
                    {
                        Top = taken.Bottom,
                    },
                }
            )
            .Where(rest => rest.Width > 0 && rest.Height > 0)
            .OrderByDescending(rest => rest.Width * rest.Height)
            .ToList();
        free.RemoveAll(taken.IntersectsWith);
        // The largest strips go in first, so a smaller one lying inside another is recognised and
        // left out, which keeps the list short.
        foreach (var rest in rests)
            if (!free.Exists(space => space.Contains(rest)))
                free.Add(rest);
    }
}
