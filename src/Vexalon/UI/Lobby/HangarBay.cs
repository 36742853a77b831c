using static Vexalon.Kit;

namespace Vexalon;

/// <summary>The scenery that the upgrade tab and the drone tab share.</summary>
internal static class HangarBay
{
    public static Node Heading(string key) =>
        Text(key, Styles.PageTitle.Start).Width(290).Left(40).Top(TopBarHeight + 10);

    /// <summary>The slowly turning ring in which the ship hovers.</summary>
    public static Node Pad(Color color, float size) =>
        Glow(color.Faded(0.1f), size * 1.3f)
            .Add(
                Picture(Sprites.HangarRing)
                    .Size(size)
                    .Tint(color.WithAlpha(0.4f))
                    .With(new Sway { DegreesPerSecond = 5 })
            );
}
