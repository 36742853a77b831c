/*
 * Runs two sample components on a bare engine and checks what they leave behind: log notes from
 * one, child objects from the other.
 */
using Net.Tarnel.Samples;

namespace Vexalon.Tests.Framework;

public class SamplesTests
{
    [Fact]
    public void TheObserverSampleLogsEachCallInOrder()
    {
        using var engine = new BareEngine();

        engine.Root.Add<_TestObservingObject>();
        engine.Host.Run(130);

        Assert.Equal(
            ["execAction1", "execAction2", "destroyAction1", "destroyAction2", "crtYield"],
            engine.Host.Log.Notes.Select(note => note.Replace(" = testObjectInstance", ""))
        );
    }

    [Fact]
    public void TheBodySampleDestroysItsCopiesAsFastAsItMakesThem()
    {
        using var engine = new BareEngine();

        TestScriptRigidBody2D.Create(engine.Root, sprite: null);
        // The count settles near the 48 steps that a copy lives; if copies were not destroyed, it
        // would go on growing.
        engine.Host.Run(300);

        // 20 units at 17 a second take 48 steps.
        Assert.InRange(engine.Root.Transform.Children.Length, 47, 52);
    }
}
