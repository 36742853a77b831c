/*
 * Builds the clips of the animator's base layer and ties each to the trigger that starts it. Keys
 * are written as seconds, value and an optional ease. Each clip is made by Showing, so it sets the
 * marks itself at time 0 and does not rely on what the clip before it left visible.
 */
namespace Vexalon;

internal static partial class EnemyAnimation
{
    /// <summary>The base layer. Each state shows the one mark of its ability and hides the others.</summary>
    private static void AddAbilities(AnimatorLayer layer, EnemyFigure figure)
    {
        // Show switches only what is listed here, so the mark of a new ability must be added or it
        // will not be hidden by the other clips.
        SpriteRenderer[] marks =
        [
            figure.Wake,
            figure.Armour,
            figure.DangerZone,
            figure.Blast,
            figure.HealWave,
            figure.SightLine,
        ];
        Transform frame = figure.RotateAnchor;
        Transform armour = figure.Armour.Transform;
        SpriteRenderer zone = figure.DangerZone;
        figure.Armour.Color = EnemyColors.Gold;
        zone.Color = EnemyColors.Danger;

        // Ends at height 0.08 and scale 1.22 by 0.84, exactly where dashing begins. Change both
        // clips together, or the figure jumps at the launch.
        Clip rearing = Showing(null)
            .Y(frame, (0, 0), (0.4f, 0.08f, Ease.OutCubic))
            .ScaleX(frame, (0, 1), (0.4f, 1.22f, Ease.OutCubic))
            .ScaleY(frame, (0, 1), (0.4f, 0.84f, Ease.OutCubic))
            .Cue(0, figure.Flash)
            .Cue(0.17f, figure.Flash)
            .Cue(0.34f, figure.Flash);
        Clip dashing = Showing(figure.Wake)
            .Y(frame, (0, 0.08f), (0.08f, 0))
            .ScaleX(frame, (0, 1.22f), (0.1f, 0.86f), (0.7f, 1, Ease.InQuad))
            .ScaleY(frame, (0, 0.84f), (0.1f, 1.25f), (0.7f, 1, Ease.InQuad))
            .ScaleY(figure.Wake.Transform, (0, 0.2f), (0.3f, 1.4f, Ease.OutQuad))
            .Alpha(figure.Wake, (0, 0.9f), (0.5f, 0.9f), (0.7f, 0));
        Clip armouring = Showing(figure.Armour)
            .Scale(armour, (0, 0.6f), (0.22f, 1, Ease.OutBack))
            .Rotation(armour, (0, -70), (0.3f, 0, Ease.OutCubic), (2, 25));
        // The alpha ends on the 0.45 it starts from, so the loop has no seam. At 0.2 seconds a
        // turn the figure flashes five times a second.
        Clip fuse = Showing(zone).Alpha(zone, (0, 0.45f), (0.1f, 1), (0.2f, 0.45f)).Cue(0.1f, figure.Flash).Loop();
        // No scale is keyed here or in blooming; EnemyActor.OnLateFrame calls GrowBlast and
        // GrowHealWave during those states.
        Clip blast = Showing(figure.Blast)
            .Rotation(figure.Blast.Transform, (0, 0), (0.4f, 30))
            .Alpha(figure.Blast, (0.24f, 1), (0.38f, 0.3f));
        Clip blooming = Showing(figure.HealWave)
            .Rotation(figure.HealWave.Transform, (0, 0), (0.65f, 50))
            .Alpha(figure.HealWave, (0.3f, 1), (0.65f, 0));
        Clip watching = Showing(figure.SightLine).Alpha(figure.SightLine, (0, 0.35f), (0.2f, 1), (0.5f, 0.35f)).Loop();

        // Rest puts the frame's height and scale back, which matters when a dash is cut short in
        // mid-stretch.
        layer
            .State(Rest, Showing(null).Y(frame, (0, 0)).Scale(frame, (0, 1)), on: Default)
            .State(DashHint, rearing, on: DashHint)
            .State(Dash, dashing, on: Dash)
            .State(ShieldSelf, armouring, on: ShieldSelf)
            .State(BlastHint, fuse, on: BlastHint)
            .State(Explosion, blast, on: Explosion)
            .State(GrowHint, Showing(zone).Alpha(zone, (0, 0), (0.2f, 0.7f)), on: GrowHint)
            .State(HealWave, blooming, on: HealWave)
            .State(Watch, watching, on: Watch);

        Clip Showing(SpriteRenderer? shown) => new Clip().Cue(0, () => Show(shown));

        void Show(SpriteRenderer? shown)
        {
            // With null no mark matches, so all of them are hidden.
            foreach (SpriteRenderer mark in marks)
                mark.Enabled = mark == shown;
        }
    }
}
