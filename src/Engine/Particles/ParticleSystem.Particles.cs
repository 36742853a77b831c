/*
 * Keeps one system's living particles and throws, moves and draws them. They fill the front of
 * _particles up to _count. OnAnimate calls MoveParticles before Emit calls Throw, so a new
 * particle is neither aged nor moved in the update of its birth. Throw and Draw must agree on
 * Style.InWorldSpace, which decides the space that positions are stored in.
 */
namespace Engine;

public sealed partial class ParticleSystem
{
    /// <summary>
    /// At least one slot, since doubling an empty array in Throw would leave it empty.
    /// </summary>
    private Particle[] _particles = new Particle[Math.Max(1, style.Burst)];
    private int _count;

    public override void Draw(DrawList list)
    {
        if (_count == 0 || Tint.A <= 0)
            return;
        ParticleStyle look = Style;
        Sprite sprite = look.Sprite;
        Rect area = sprite.BoundsAt(new Vector2(1, sprite.Size.Y / sprite.Size.X * look.Stretch));
        Matrix3x2 toScreen = look.InWorldSpace ? list.View : Transform.ToWorldAt(list.Lag) * list.View;

        foreach (ref Particle particle in _particles.AsSpan(0, _count))
        {
            // An endless life gives 0, so such a particle keeps its first look.
            float lived = particle.Age / particle.Life;
            Color color = look.EndColor is { } end ? Color.Lerp(look.Color, end, lived) : look.Color;
            Vector4 paint = list.Paint((color * Tint).Faded(look.AlphaOverLife.Evaluate(lived)), look.Additive);
            Vector2 right = particle.Right * (look.SizeOverLife?.Evaluate(lived) ?? 1);
            var pose = new Matrix3x2(right.X, right.Y, -right.Y, right.X, particle.Position.X, particle.Position.Y);
            list.Sprite(sprite, pose * toScreen, area, paint);
        }
    }

    private void Throw()
    {
        if (_count == _particles.Length)
            Array.Resize(ref _particles, _count * 2);

        ParticleStyle look = Style;
        Jitter jitter = Jitter.Shared;
        Vector2 direction = Vector2.UnitY.Rotated(look.Angle.Draw(jitter));
        // Draw takes up as right turned a quarter counter-clockwise, so up becomes the direction:
        // for (0, 1), right is (1, 0).
        Vector2 right = look.FacesDirection
            ? new Vector2(direction.Y, -direction.X)
            : Vector2.UnitX.Rotated(look.Rotation.Draw(jitter));
        Vector2 inArea = look.Area * new Vector2(jitter.Value() - 0.5f, jitter.Value() - 0.5f);
        Matrix3x2 space = look.InWorldSpace ? Transform.ToWorldAt(Object.Boot.Clock.FixedLag) : Matrix3x2.Identity;

        _particles[_count++] = new Particle
        {
            Position = Vector2.Transform(inArea + direction * look.Radius.Draw(jitter), space),
            Velocity = Vector2.TransformNormal(direction * look.Speed.Draw(jitter), space),
            Right = Vector2.TransformNormal(right * look.Size.Draw(jitter), space),
            Spin = look.Spin.Draw(jitter),
            Life = look.Life.Draw(jitter),
        };
    }

    private void MoveParticles(float dt)
    {
        Vector2 fall = Style.Gravity * dt;
        // Dividing keeps the factor above 0 in long steps: drag 5 over 0.5 s leaves 1 / 3.5, where
        // 1 - 2.5 would reverse the flight.
        float kept = 1 / (1 + Style.Drag * dt);
        int living = 0;
        foreach (ref Particle particle in _particles.AsSpan(0, _count))
        {
            if ((particle.Age += dt) >= particle.Life)
                continue;
            particle.Velocity = particle.Velocity * kept + fall;
            particle.Position += particle.Velocity * dt;
            if (particle.Spin != 0)
                particle.Right = particle.Right.Rotated(particle.Spin * dt);
            // Survivors move forward in order; living never passes the particle being read, so
            // nothing unread is overwritten.
            _particles[living++] = particle;
        }
        _count = living;
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;

        /// <summary>Its x axis: rotation and size in one.</summary>
        public Vector2 Right;
        public float Spin;
        public float Age;
        public float Life;
    }
}
