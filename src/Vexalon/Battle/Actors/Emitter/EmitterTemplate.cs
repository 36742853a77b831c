/*
 * Builds the templates of the two guns, which share one recipe. When a template's setup runs on a
 * root, it adds the emitter and a muzzle flash, and hands the flash to the emitter, which has to
 * start it.
 */
namespace Vexalon;

/// <summary>The guns differ only in the size of their muzzle flash.</summary>
public static class EmitterTemplate
{
    /// <summary>
    /// Each read builds new templates.
    /// </summary>
    public static IEnumerable<Template> All => [Gun("Gun", flashSize: 0.5f), Gun("HeavyGun", flashSize: 1)];

    private static Template Gun(string name, float flashSize) =>
        new(
            name,
            root =>
            {
                // Life and size both follow flashSize: 0.5 gives a life of 0.08 and sizes from 0.4
                // to 0.5.
                var flash = new ParticleStyle(Sprites.FxFlare)
                {
                    Burst = 1,
                    Life = flashSize * 0.16f,
                    Size = (flashSize * 0.8f, flashSize),
                    Rotation = (-20, 20),
                };
                root.Add<EmitterObject>().MuzzleFlash = root.Add(
                    new ParticleSystem(flash)
                    {
                        PlaysOnActivation = false,
                        SortingLayer = SortingLayers.ShipEffects,
                        Tint = FleetColors.Cyan,
                    }
                );
            }
        );
}
