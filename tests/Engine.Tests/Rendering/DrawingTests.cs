/*
 * Checks what the engine puts into a draw list: positions, order, culling and the area that gets
 * filled. Tests build renderers under Root, draw into _list and read its vertices, batches or
 * covered area. One unit is 100 screen units and x = 0 lies at 360, so the centres that Centres
 * returns can be turned back into world positions.
 */
namespace Engine.Tests;

public sealed class DrawingTests : EngineTest
{
    private readonly DrawList _list = new();

    [Theory]
    [InlineData(1f)]
    [InlineData(0.07f)]
    public void ABodyIsDrawnEvenlyBetweenStepsAndAPlacedOneDoesNotSmear(float scale)
    {
        Body body = Root.AddChild("Mover", new Body { Velocity = new(3, 0) });
        body.Object.AddChild("Picture", new SpriteRenderer(Dot));
        Step(2);
        Time.Scale = scale;

        // Frames of 1/60 second do not line up with steps of 1/40, so the picture has to be placed
        // between steps to move 5 screen units each frame, or 0.35 at the slow scale.
        for (int frame = 0; frame < 50; frame++)
        {
            float before = Centres()[0];
            Host.Run();
            Assert.Equal(300f / 60 * scale, Centres()[0] - before, 0.01f);
        }

        // A position that is set shows at once: 360 - 100 = 260, with no blend from the old place.
        body.Position = new(-1, 0);
        Assert.Equal(260, Centres()[0], 0.01f);
    }

    [Fact]
    public void LayersComeBeforeOrdersAndAGroupStaysTogether()
    {
        // Each x is the place expected in the drawing order. The group sorts as one item of order
        // 5, after the picture of order 4, and its member on layer 9 stays inside it, ahead of the
        // picture on layer 1. The picture at 99 is off the screen and must add no vertices.
        Picture(Root, 3, layer: 1, order: -9);
        SortingGroup group = Root.AddChild("Group", new SortingGroup { SortingOrder = 5 });
        Picture(group.Object, 2, layer: 9, order: 0);
        Picture(Root, 0, layer: 0, order: 4);
        Picture(Root, 1, layer: 0, order: -1).Transform.SetParent(group.Transform);
        Picture(Root, 99, layer: 0, order: 0);

        Assert.Equal([360, 460, 560, 660], Centres());
    }

    [Fact]
    public void ARendererThatFailsIsLoggedAndTheOthersAreStillDrawn()
    {
        Picture(Root, 0, layer: 0, order: 0);
        Root.AddChild("Broken", new Failing()).SortingOrder = 1;
        Root.AddChild("Broken", new Failing()).SortingOrder = 2;
        Picture(Root, 1, layer: 0, order: 3);

        Assert.Equal([360, 460], Centres());
        Assert.Equal(2, Host.Log.Errors.Count);
        // Dispose fails a test that leaves errors in the log, so expected ones are cleared.
        Host.Log.Errors.Clear();
    }

    [Fact]
    public void AnEffectLivesUntilTheLastParticleOfItsTreeDies()
    {
        ParticleSystem flash = Root.AddChild("Flash", new ParticleSystem(new(Dot) { Burst = 1, Life = 0.1f }));
        flash.Object.AddChild(
            "Smoke",
            new ParticleSystem(
                new(Dot)
                {
                    Burst = 5,
                    Delay = 0.2f,
                    Life = 0.3f,
                }
            )
        );

        // After 0.3 seconds the flash's own particle is long dead, but the five of the smoke live
        // from 0.2 to 0.5 and keep it alive. At 0.6 nothing is left.
        Step(12);
        Assert.True(flash.IsAlive);
        Assert.Equal(5, Centres().Length);
        Step(12);
        Assert.False(flash.IsAlive);
    }

    [Theory]
    [InlineData(false, 0, 0, 1, 0, 40_000)]
    [InlineData(true, 0, 0, 1, 0, 20_000)]
    [InlineData(true, 0.5f, 0, 1, 0, 15_000)]
    [InlineData(true, 0, 0, 1, 3.6f, 10_000)]
    [InlineData(false, 0, 0.5f, 1, 0, 35_000)]
    [InlineData(false, 0, 0.5f, 0.5f, 0, 40_000)]
    public void ASpriteFillsOnlyItsOutlineLessWhatCoversItWhileOpaque(
        bool isDiamond,
        float hole,
        float covered,
        float alpha,
        float x,
        double area
    )
    {
        // The full quad is 200 * 200 = 40,000 and the diamond fills half. A hole of 0.5 takes a
        // quarter of that, leaving 15,000. At x = 3.6 the centre lies on the right edge, so half
        // the diamond is cut off. What is covered is spared only at full alpha.
        Vector2[] diamond = [new(0.5f, 1), new(1, 0.5f), new(0.5f, 0), new(0, 0.5f)];
        Sprite sprite = Dot with { Outline = isDiamond ? new SpriteOutline(diamond, hole) : null };
        SortingGroup group = Root.AddChild("Group", new SortingGroup { Alpha = alpha }, new(x, 0));
        group.Object.AddChild("Picture", new SpriteRenderer(sprite) { Size = new(2, 2), Covered = covered });

        Boot.Draw(_list);
        Assert.Equal(area, _list.CoveredArea(), 0.1);
        // Cut or not, every point shows the texel that the whole quad would: 2 units are 200 screen units.
        Vector2 topLeft = new(260 + x * 100, 540);
        foreach (Vertex corner in _list.Vertices)
            Assert.True(Vector2.Distance((corner.Position - topLeft) / 200, corner.Uv) < 1e-4f, $"{corner}");
    }

    [Theory]
    [InlineData(0.5f, 1, 2_500)]
    [InlineData(0.6f, 3, 2_952)]
    public void ASmallSpriteIsOneQuadUntilItsOutlineSparesMoreThanTheExtraQuadsCost(float size, int quads, double area)
    {
        // An octagon fills 0.82 of its box with a fan of 3 quads, each worth 256 screen units of fill: the box does
        // better up to 512 / 0.18, some 2,844 screen units, which lies between 50 and 60 units squared.
        Vector2[] octagon =
        [
            new(0.3f, 1),
            new(0.7f, 1),
            new(1, 0.7f),
            new(1, 0.3f),
            new(0.7f, 0),
            new(0.3f, 0),
            new(0, 0.3f),
            new(0, 0.7f),
        ];
        Sprite sprite = Dot with { Outline = new SpriteOutline(octagon, 0) };
        // At 0.5 units the outline spares 2,500 * 0.18 = 450, less than the 512 that two more
        // quads cost. At 0.6 it spares 648, so the fan is used.
        Root.AddChild("Picture", new SpriteRenderer(sprite) { Size = new(size, size) });

        Boot.Draw(_list);
        Assert.Equal(quads, _list.Batches.ToArray().Sum(batch => batch.QuadCount));
        Assert.Equal(area, _list.CoveredArea(), 0.5);
    }

    [Theory]
    [InlineData(1, false, 0, 1, 40_000)]
    [InlineData(0.5f, false, 0, 1, 50_000)]
    [InlineData(1, true, 0, 1, 50_000)]
    [InlineData(1, false, 0.6f, 1, 50_000)]
    [InlineData(1, false, 0, -1, 50_000)]
    public void WhatAnOpaqueMiddleDrawnLaterCoversIsLeftOut(float alpha, bool additive, float x, int order, double area)
    {
        // Drawn at 2 units, its disc of 0.05 of its own size is 100 screen units round its middle.
        Sprite solid = Dot with
        {
            SolidRadius = 0.05f,
        };
        // The corners of this picture are 71 screen units from the middle, inside the disc of 100.
        // With the front one moved by 0.6, the farthest corner is 121 away and the picture must be
        // drawn: 40,000 + 10,000.
        Picture(Root, 0, layer: 0, order: 0).Size = new(1, 1);
        SpriteRenderer front = Picture(Root, x, layer: 0, order: order);
        (front.Sprite, front.Size, front.Color, front.Additive) = (
            solid,
            new(2, 2),
            Color.White.WithAlpha(alpha),
            additive
        );

        Boot.Draw(_list);
        Assert.Equal(area, _list.CoveredArea(), 0.1);
        Assert.Equal(area == 40_000 ? 1 : 2, _list.Batches.ToArray().Sum(batch => batch.QuadCount));
    }

    private sealed class Failing : Renderer
    {
        public override void Draw(DrawList list) => throw new InvalidOperationException("Broken");
    }

    private SpriteRenderer Picture(SceneObject parent, float x, int layer, int order) =>
        parent.AddChild("Picture", new SpriteRenderer(Dot) { SortingLayer = layer, SortingOrder = order }, new(x, 0));

    /// <summary>
    /// Draws afresh on each call and returns one centre per quad, in drawing order; this relies on
    /// four vertices per quad.
    /// </summary>
    private float[] Centres()
    {
        Boot.Draw(_list);
        return [.. _list.Vertices.ToArray().Chunk(4).Select(quad => quad.Average(corner => corner.Position.X))];
    }
}
