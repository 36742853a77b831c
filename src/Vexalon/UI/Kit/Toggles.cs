using static Vexalon.Kit;

namespace Vexalon;

/// <summary>The kinds of toggle. They follow their value by themselves.</summary>
public static class Toggles
{
    extension(Toggle)
    {
        public static Node Switch() =>
            Toggle.Around(
                Group(
                        Picture(Sprites.SwitchTrack),
                        Picture(Sprites.SwitchOn).WhenOn(),
                        Picture(Sprites.SwitchKnob).X(-24).With(new ToggleLook { OnOffset = new(48, 0) })
                    )
                    .Size(104, 64)
            );

        /// <summary>Makes a toggle of any node. Mark its parts with <see cref="WhenOn"/> and <see cref="WhenOff"/>.</summary>
        public static Node Around(Node look, ToggleGroup? group = null) =>
            look.Named("Toggle").AsControl(new Toggle { Group = group });
    }

    public static Node WhenOn(this Node part) => part.With(new ToggleLook { OffAlpha = 0 });

    public static Node WhenOff(this Node part) => part.With(new ToggleLook { OnAlpha = 0 });
}
