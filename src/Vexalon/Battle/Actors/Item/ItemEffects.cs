/*
 * Describes the particle looks of items in two forms. Halo, Absorb and Bomb are templates that
 * BattlePools.Build hands to pools: Halo is held until its owner returns it, while the other two
 * go back by themselves once they have died out. SlowScreen and GoldScreen instead build a single
 * ScreenEffect under the given parent, which starts hidden and is switched through IsShown. Both
 * screens start from the style made by Everywhere and override parts of it.
 */
using static Vexalon.EffectCurves;
using static Vexalon.EffectTemplate;

namespace Vexalon;

internal static class ItemEffects
{
    /// <summary>Draws the eye to an item that waits to be picked up.</summary>
    public static Template Halo =>
        Held(
            "ItemHalo",
            SortingLayers.Items,
            new ParticleStyle(Sprites.FxRing)
            {
                Burst = 1,
                Rate = 1.2f,
                Life = 1,
                Size = 1.4f,
                SizeOverLife = new Curve((0, 0.4f), (1, 1, Ease.OutQuad)),
                Color = Palette.Mint.WithAlpha(0.6f),
            },
            new ParticleStyle(Sprites.FxSpark)
            {
                Rate = 9,
                Life = (0.5f, 0.9f),
                Radius = 0.32f,
                Speed = (0.15f, 0.5f),
                Size = (0.1f, 0.18f),
                AlphaOverLife = InAndOut,
                EndColor = Palette.Mint,
            }
        );

    /// <summary>
    /// The glow ends after 0.3 seconds, while the ring and the longest streaks last 0.45, so the
    /// effect thins out before it returns to its pool.
    /// </summary>
    public static Template Absorb =>
        OneShot(
            "ItemAbsorb",
            SortingLayers.ShipEffects,
            Swell(Sprites.FxGlow, Palette.Mint, 2.6f, 0.3f),
            Swell(Sprites.FxRing, Palette.Mint, 2.4f, 0.45f),
            Streaks(Palette.Mint, 12, speed: (4, 7), life: (0.25f, 0.45f))
        );

    /// <summary>
    /// The override doubles or nearly doubles the size that Streaks sets, from 0.07–0.13 to
    /// 0.12–0.24. The longest streaks live 0.8 seconds and so outlast the shock wave, which ends at
    /// 0.7.
    /// </summary>
    public static Template Bomb =>
        OneShot(
            "ItemBomb",
            SortingLayers.Effects,
            Swell(Sprites.FxGlow, Palette.Cyan.WithAlpha(0.7f), 9, 0.3f),
            Swell(Sprites.FxShockwave, Palette.Cyan.WithAlpha(0.8f), 22, 0.7f),
            Swell(Sprites.FxRing, Palette.Mint.WithAlpha(0.7f), 9, 0.6f),
            Swell(Sprites.FxFlare, Color.White, 4, 0.25f),
            Streaks(Palette.Cyan, 48, speed: (12, 30), life: (0.4f, 0.8f)) with
            {
                Size = (0.12f, 0.24f),
            }
        );

    /// <summary>Time stands still: hexagons hang in the air.</summary>
    public static ScreenEffect SlowScreen(SceneObject parent) =>
        ScreenEffect.Build(
            parent.AddChild("ItemSlowEffect"),
            Palette.Cyan,
            Everywhere(Sprites.FxHexagon, Palette.Cyan.WithAlpha(0.35f)) with
            {
                Speed = (0.05f, 0.25f),
                Size = (0.2f, 0.55f),
                Spin = (-20, 20),
            }
        );

    /// <summary>
    /// Raises the emission rate of Everywhere from 14 to 26 but keeps its life span, so this screen
    /// is nearly twice as dense as the slow one.
    /// </summary>
    public static ScreenEffect GoldScreen(SceneObject parent) =>
        ScreenEffect.Build(
            parent.AddChild("ItemGoldEffect"),
            Palette.Gold,
            Everywhere(Sprites.FxFlare, Palette.Gold.WithAlpha(0.7f)) with
            {
                Rate = 26,
                Angle = 180,
                Speed = (1, 2.5f),
                Size = (0.15f, 0.4f),
                Spin = (-90, 90),
            }
        );

    /// <summary>
    /// Spawns over the reference screen area rather than from a point. InAndOut starts and ends at
    /// zero alpha, so particles neither pop in nor vanish abruptly.
    /// </summary>
    private static ParticleStyle Everywhere(Sprite sprite, Color color) =>
        new(sprite)
        {
            Rate = 14,
            Life = (0.8f, 1.4f),
            Area = new(Constant.EnemyRefInScreenSizeX, Constant.EnemyRefInScreenSizeY),
            AlphaOverLife = InAndOut,
            Color = color,
        };
}
