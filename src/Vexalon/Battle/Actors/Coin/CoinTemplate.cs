/*
 * Builds the coin from one sprite renderer and a CoinObject that scales that same renderer.
 */
namespace Vexalon;

internal static class CoinTemplate
{
    private const float Diameter = 0.24f;

    /// <summary>
    /// Each read makes a new Template, so keep the result where identity matters.
    /// </summary>
    public static Template Template => new("Coin", Build);

    private static void Build(SceneObject root)
    {
        SpriteRenderer face = root.Add(
            new SpriteRenderer(Sprites.Coin) { SortingLayer = SortingLayers.Coins, Size = new(Diameter) }
        );
        root.Add(
            new CoinObject
            {
                TheSpriteRendererSet = new() { Root = face, SprRenderers = [face] },
            }
        );
    }
}
