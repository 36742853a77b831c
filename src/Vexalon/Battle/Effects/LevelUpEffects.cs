/*
 * Defines the one-shot effects for upgrades, which BattlePools puts into the hub's level-up pools.
 * Drone and Power share the shape made by Rising and differ in colour and width, while Range has
 * its own.
 */
using static Vexalon.EffectTemplate;

namespace Vexalon;

/// <summary>What plays on the ship and its drones when they are upgraded in the lobby.</summary>
internal static class LevelUpEffects
{
    public static Template Drone => Rising("LevelUpDrone", Palette.Mint, width: 0.8f);

    public static Template Power => Rising("LevelUpPower", Palette.Gold, width: 1.8f);

    public static Template Range =>
        OneShot(
            "LevelUpRange",
            SortingLayers.ShipEffects,
            Swell(Sprites.FxFlare, Color.White, 1.8f, 0.35f),
            Swell(Sprites.FxRing, Palette.Cyan, 1.6f, 0.45f),
            Streaks(Palette.Cyan, 14, speed: (5, 10), life: (0.3f, 0.5f)) with
            {
                Angle = (-40, 40),
            }
        );

    /// <summary>
    /// Derives everything from the width: 0.8 gives a glow of 1.76, a ring of 1.36 and 8 streaks
    /// from an area of 0.8 by 0.4. The cast drops any fraction of a streak.
    /// </summary>
    private static Template Rising(string name, Color color, float width) =>
        OneShot(
            name,
            SortingLayers.ShipEffects,
            Swell(Sprites.FxGlow, color.WithAlpha(0.7f), width * 2.2f, 0.45f),
            Swell(Sprites.FxRing, color, width * 1.7f, 0.5f),
            Streaks(color, (int)(width * 10), speed: (2, 6), life: (0.35f, 0.7f)) with
            {
                Angle = 0,
                Area = new(width, width / 2),
            }
        );
}
