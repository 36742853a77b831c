namespace Vexalon.Tests.Battle;

public sealed class LineEffectTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start();
    private readonly LineRenderer line;

    public LineEffectTests() => line = Scenes.Active.Root.AddChild("Line", new LineRenderer(Sprites.FxLine));

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALinkIsMadeOfWholePiecesAndGrowsTowardsItsNewestTarget()
    {
        var link = line.Object.Add(new CommonLineEffect { TheLineRenderer = line });
        link.Init(default, new(0.12f, 0), needAppearance: false, 0.05f);
        Assert.Equal([0, 0.05f, 0.1f, 0.12f], line.Points.Select(point => MathF.Round(point.X, 4)));
        link.Init(default, new(0.1f, 0), needAppearance: false, 0.05f);
        Assert.Equal(3, line.Points.Count);

        link.Init(default, new(1, 0), needAppearance: true, 0.05f);
        link.Init(default, new(2, 0), needAppearance: false, 0.05f);
        game.Run(0.1f);
        Assert.Equal(0.8f, line.Points[^1].X, 0.15f);
        game.Run(0.2f);
        Assert.Equal(2, line.Points[^1].X, 0.001f);
    }

    [Fact]
    public void AReusedLinkIsDrawnEvenBetweenTheSamePoints()
    {
        Pool pool = game.Hub.EnemyAISlowLinePooler;
        for (int use = 0; use < 2; use++)
        {
            var link = pool.Spawn<CommonLineEffect>(pool.Transform);
            link.Init(default, new(1, 0), needAppearance: true, 0.3f);
            game.Run(0.3f);
            Assert.Equal(new Vector2(1, 0), link.TheLineRenderer.Points.LastOrDefault());
            pool.DespawnAll();
        }
    }

    [Fact]
    public void LightningThatCannotFindItsTargetIsCutShortAndEndsOnTime()
    {
        var bolt = line.Object.Add(new LightningLineEffect { TheLineRenderer = line });
        bool isOver = false;
        bolt.Init(default, new(3, 0), 0.5f, _ => isOver = true, lengthThreshold: 1e-6f);
        game.Run(0.4f);
        Assert.Equal((LightningLineEffect.MaxPoints, new Vector2(3, 0)), (line.Points.Count, line.Points[^1]));
        Assert.False(isOver);
        game.Run(0.2f);
        Assert.True(isOver);
        Assert.Single(line.Points);
    }
}
