/*
 * Captures a stage of sprites as they are normally drawn, then again with outlines, solid radii
 * and covered radii removed, and requires both pictures to agree. Place adds one sprite, and
 * Figure pairs a glow with the hull that covers its middle. Corners counts the vertices of a
 * frame, which shows whether a hidden sprite was left out. A third capture without most of the
 * sprites proves that they are visible at all, since two empty pictures would agree as well.
 */
using SkiaSharp;
using Vexalon.Desktop;

namespace Vexalon.Tests.Desktop;

/// <summary>Sprites are drawn over less than their rectangles; the real renderer must show the same pixels.</summary>
public sealed class OutlineTests
{
    /// <summary>
    /// Place puts every sprite on this layer, and the group of a figure takes the next one, so
    /// figures lie over the cores placed beneath them.
    /// </summary>
    private const int Layer = 5000;

    [Fact]
    public void ASpriteDrawnOverItsOutlineOrPastWhatCoversItLooksAsItsWholeQuad()
    {
        using var game = GameDriver.Start();
        SceneObject stage = Scenes.Active.Root.AddChild("Stage");
        // An opaque floor, so that the comparison sees these sprites and not the lobby.
        Place(stage, Sprites.UiPixel, new(0, 0), 0, 20, Color.Black);
        SpriteRenderer[] shown =
        [
            Place(stage, Sprites.EnemyAura, new(-1.6f, 3.6f), 20, 1.4f, Palette.Red.WithAlpha(0.4f)),
            Place(stage, Sprites.FxRing, new(1.7f, 3.8f), 0, 2.5f, Palette.Cyan, additive: true),
            Place(stage, Sprites.EnemyGlow, new(-1.8f, 0.6f), 0, 2.2f, Palette.Gold.WithAlpha(0.6f), additive: true),
            Place(stage, Sprites.ShipSeraphHull, new(0, 1), 33, 1.5f, Color.White),
            Place(stage, Sprites.EnemyTrimPetals, new(1.8f, 0.8f), 71, 1.2f, Palette.Violet),
            Place(stage, Sprites.BulletShip, new(-0.3f, -1.5f), 12, 2, Palette.Mint.WithAlpha(0.7f), additive: true),
            Place(stage, Sprites.EnemyFogPuff, new(1.6f, -1.8f), 0, 2, Color.White.WithAlpha(0.8f)),
            // Beneath the figures: the opaque one hides it, the fading one not.
            Place(stage, Sprites.EnemyCore, new(1.6f, -4), 0, 0.6f, Palette.Mint),
        ];
        SpriteRenderer hidden = Place(stage, Sprites.EnemyCore, new(-1.6f, -4), 0, 0.6f, Palette.Mint);
        (SpriteRenderer covered, SpriteRenderer opaqueHull) = Figure(stage, new(-1.6f, -4), alpha: 1);
        (SpriteRenderer fading, SpriteRenderer fadingHull) = Figure(stage, new(1.6f, -4), alpha: 0.5f);
        using SKBitmap cut = Offscreen.Capture();
        // This has to be counted while the outlines are still in place. If switching the hidden
        // core off leaves the count unchanged, it added no vertices while it was on.
        int corners = Corners(game);
        hidden.Enabled = false;
        Assert.Equal(corners, Corners(game));
        hidden.Enabled = true;

        SpriteRenderer[] all = [.. shown, hidden, covered, opaqueHull, fading, fadingHull];
        // The with expression makes a copy, so the shared entries in Sprites keep their outlines
        // and only these renderers change.
        foreach (SpriteRenderer part in all)
            (part.Sprite, part.Covered) = (part.Sprite! with { Outline = null, SolidRadius = 0 }, 0);
        using SKBitmap whole = Offscreen.Capture();
        // The floor and both figures stay on, so this picture differs from the whole one just
        // where the other sprites can be seen.
        foreach (SpriteRenderer part in (SpriteRenderer[])[.. shown, hidden])
            part.Enabled = false;
        using SKBitmap bare = Offscreen.Capture();

        Assert.True(Differences(whole, bare, 8) > 50_000, "the sprites do not show");
        // A difference of up to 2 in a channel passes, which leaves room for rounding where edges
        // are blended.
        Assert.Equal(0, Differences(cut, whole, 2));
    }

    /// <summary>A glow with a hull over it, as an enemy has, that leaves out what the hull hides.</summary>
    private static (SpriteRenderer Glow, SpriteRenderer Hull) Figure(SceneObject stage, Vector2 at, float alpha)
    {
        SceneObject root = stage.AddChild("Figure");
        root.Add(new SortingGroup { SortingLayer = Layer + 1, Alpha = alpha });
        root.Transform.LocalPosition = at;
        SpriteRenderer glow = Place(root, Sprites.EnemyGlow, default, 0, 2.5f, Palette.Gold, additive: true);
        SpriteRenderer hull = Place(root, Sprites.EnemyHullRound, default, 15, 1.6f, Palette.Gold);
        hull.SortingOrder = 1;
        // SolidRadius is measured on the sprite at its own size, so it is scaled to the size at
        // which the hull is drawn. A radius of 0.5 on a sprite 2 wide, drawn 1.6 wide, covers 0.5
        // * 1.6 / 2 = 0.4. The hull has to be placed first, because its Size is read here.
        glow.Covered = hull.Sprite!.SolidRadius * hull.Size!.Value.X / hull.Sprite.Size.X;
        return (glow, hull);
    }

    private static SpriteRenderer Place(
        SceneObject parent,
        Sprite sprite,
        Vector2 at,
        float degrees,
        float size,
        Color color,
        bool additive = false
    )
    {
        SceneObject part = parent.AddChild(sprite.Name);
        part.Transform.LocalPosition = at;
        part.Transform.LocalRotation = degrees;
        // The size is the length of the longer side and the proportions are kept: a sprite of 2 by
        // 4 with size 2 is drawn 1 by 2.
        return part.Add(
            new SpriteRenderer(sprite)
            {
                SortingLayer = Layer,
                Size = sprite.Size / MathF.Max(sprite.Size.X, sprite.Size.Y) * size,
                Color = color,
                Additive = additive,
            }
        );
    }

    private static int Corners(GameDriver game)
    {
        var list = new DrawList();
        game.Draw(list);
        return list.Vertices.Length;
    }

    /// <summary>
    /// Counts the pixels in which red, green or blue differs by more than the tolerance. A pixel
    /// takes four bytes, the fourth is not compared, and the break keeps a pixel from counting
    /// twice. Both bitmaps must have the same size and format, as one index serves both.
    /// </summary>
    private static int Differences(SKBitmap a, SKBitmap b, int tolerance)
    {
        ReadOnlySpan<byte> first = a.GetPixelSpan();
        ReadOnlySpan<byte> second = b.GetPixelSpan();
        int count = 0;
        for (int i = 0; i < first.Length; i += 4)
        {
            for (int channel = 0; channel < 3; channel++)
            {
                if (Math.Abs(first[i + channel] - second[i + channel]) > tolerance)
                {
                    count++;
                    break;
                }
            }
        }
        return count;
    }
}
