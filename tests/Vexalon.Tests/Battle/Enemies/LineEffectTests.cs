/*
 * Checks the points that line effects write into a LineRenderer, both for links between two
 * positions and for lightning. Two tests attach an effect to a line of their own in the active
 * scene, which exists because the driver starts before the constructor runs, and one takes links
 * from a pool. Each calls Init, lets time pass and reads the points.
 */
namespace Vexalon.Tests.Battle;

public sealed class LineEffectTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start();
    private readonly LineRenderer _line;

    public LineEffectTests() => _line = Scenes.Active.Root.AddChild("Line", new LineRenderer(Sprites.FxLine));

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ALinkIsMadeOfWholePiecesAndGrowsTowardsItsNewestTarget()
    {
        var link = _line.Object.Add(new CommonLineEffect { TheLineRenderer = _line });
        link.Init(default, new(0.12f, 0), needAppearance: false, 0.05f);
        // Pieces of 0.05 fit twice into 0.12, and the rest becomes a shorter last piece. A length
        // of 0.1 divides evenly and so ends without a doubled point.
        Assert.Equal([0, 0.05f, 0.1f, 0.12f], _line.Points.Select(point => MathF.Round(point.X, 4)));
        link.Init(default, new(0.1f, 0), needAppearance: false, 0.05f);
        Assert.Equal(3, _line.Points.Count);

        link.Init(default, new(1, 0), needAppearance: true, 0.05f);
        // A new target during the growth must not finish it at once: the tip is near 0.8 after 0.1
        // seconds and reaches 2 by 0.3.
        link.Init(default, new(2, 0), needAppearance: false, 0.05f);
        _game.Run(0.1f);
        Assert.Equal(0.8f, _line.Points[^1].X, 0.15f);
        _game.Run(0.2f);
        Assert.Equal(2, _line.Points[^1].X, 0.001f);
    }

    [Fact]
    public void AReusedLinkIsDrawnEvenBetweenTheSamePoints()
    {
        Pool pool = _game.Hub.EnemyAISlowLinePooler;
        for (int use = 0; use < 2; use++)
        {
            var link = pool.Spawn<CommonLineEffect>(pool.Transform);
            link.Init(default, new(1, 0), needAppearance: true, 0.3f);
            _game.Run(0.3f);
            // A line without points yields the zero vector here, so an undrawn second use fails.
            Assert.Equal(new Vector2(1, 0), link.TheLineRenderer.Points.LastOrDefault());
            pool.DespawnAll();
        }
    }

    [Fact]
    public void LightningThatCannotFindItsTargetIsCutShortAndEndsOnTime()
    {
        var bolt = _line.Object.Add(new LightningLineEffect { TheLineRenderer = _line });
        bool isOver = false;
        // Pieces this short can't be reached by splitting, so the limit on points has to end it,
        // with the last point still on the target.
        bolt.Init(default, new(3, 0), 0.5f, _ => isOver = true, lengthThreshold: 1e-6f);
        _game.Run(0.4f);
        Assert.Equal((LightningLineEffect.MaxPoints, new Vector2(3, 0)), (_line.Points.Count, _line.Points[^1]));
        Assert.False(isOver);
        _game.Run(0.2f);
        Assert.True(isOver);
        Assert.Single(_line.Points);
    }
}
