/*
 * Checks how pooled effects and lines are spawned, sent back and used again. Sparks builds a pool
 * whose effect has two particle systems, a short one at the root and a longer one in a child. The
 * tests play an effect, run the engine for a number of frames, and read from SpawnedCount whether
 * the instance has returned. The line test builds its own pool and sends its line back with
 * DespawnAll.
 */
namespace Vexalon.Tests.Framework;

public class PooledEffectTests
{
    /// <summary>A flash of 0.1 s whose child smokes on for 0.5 s.</summary>
    private static Pool Sparks(BareEngine engine) =>
        engine.Root.AddChild(
            "Pool",
            new Pool(
                new Template(
                    "Spark",
                    root =>
                    {
                        var style = new ParticleStyle(Sprites.FxSpark) { Burst = 3, Life = 0.1f };
                        root.Add(new ParticleSystem(style));
                        root.Add<AutoParticleDestroyer>();
                        root.AddChild("Smoke", new ParticleSystem(style with { Life = 0.5f }));
                    }
                )
            )
        );

    [Fact]
    public void AnEffectReturnsWhenAllOfItHasDiedOutAndReplaysWithoutAllocating()
    {
        using var engine = new BareEngine();
        Pool pool = Sparks(engine);

        Assert.Equal(new Vector2(1, 2), pool.PlayEffect(new Vector2(1, 2)).Transform.Position);
        // After 29 frames the flash at the root is long over, but the smoke of the child keeps the
        // whole effect out of the pool.
        engine.Host.Run(29);
        Assert.Equal(1, pool.SpawnedCount);
        engine.Host.Run(6);
        Assert.Equal(0, pool.SpawnedCount);

        // The action runs twice and only the second run is measured. It has to last until the
        // effect has returned, or the next play would need a second instance; a TotalCount of 1
        // shows that one served throughout.
        long bytes = BareEngine.BytesAllocatedBy(() =>
        {
            pool.PlayEffect(Vector2.Zero);
            engine.Host.Run(35);
        });
        Assert.Equal((0, 0, 1), (bytes, pool.SpawnedCount, pool.TotalCount));
    }

    [Fact]
    public void AParentCanSendItsEffectsBackEarly()
    {
        using var engine = new BareEngine();
        Pool pool = Sparks(engine);
        Transform enemy = engine.Root.AddChild("Enemy").Transform;
        pool.PlayEffect(enemy);
        pool.PlayEffect(enemy);

        enemy.ReturnEffects();
        engine.Host.Run(40);

        Assert.Equal((0, 0), (enemy.Children.Length, pool.SpawnedCount));
    }

    [Fact]
    public void AnEffectWithoutAnOwnerIsLoggedOnceAndStays()
    {
        using var engine = new BareEngine();
        Pool pool = Sparks(engine);

        // Spawn, unlike PlayEffect, leaves the effect without anyone to send it back. When its
        // particles have died out, the error is logged once and not in every further frame, and
        // the instance still counts as spawned.
        pool.Spawn();
        engine.Host.Run(60);

        Assert.Equal("if (null == this.DestroyAction)", engine.TakeError());
        Assert.Equal(1, pool.SpawnedCount);
    }

    [Fact]
    public void AReturnedLineIsNotDrawnAgainWhereItWas()
    {
        using var engine = new BareEngine();
        Pool pool = engine.Root.Add(
            new Pool(
                new Template(
                    "Link",
                    root =>
                    {
                        root.Add<PoolCommonObject>();
                        root.Add(new LineRenderer(Sprites.FxLine));
                    }
                )
            )
        );
        LineRenderer line = pool.Spawn<LineRenderer>();
        line.Points.AddRange([Vector2.Zero, Vector2.One]);

        pool.DespawnAll();

        // The pool hands out the returned line again. Two points were added to it before, and a
        // single remaining point cannot draw a segment along the old path.
        Assert.Single(pool.Spawn<LineRenderer>().Points);
    }
}
