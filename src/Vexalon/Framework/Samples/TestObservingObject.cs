/*
 * Starts a routine that registers two actions on one subject, runs both a frame later, then
 * unregisters the subject and finally starts a second routine that logs after a delay. The log
 * lines carry each action's number, so they show which callback ran and in what order.
 */
namespace Net.Tarnel.Samples;

/// <summary>Walks an object through the <see cref="ObservingObjectManager{T}"/> and logs each call.</summary>
public sealed class _TestObservingObject : Component
{
    private const float FarewellSeconds = 2;

    protected override void OnStart() => StartRoutine(Demonstrate());

    private static ObservingObjectAction Observe(TestObject subject, int number) =>
        ObservingObjectManager<TestObject>.Instance.RegisterObserving(
            subject,
            new ObservingObjectAction().Init(
                subject,
                _ => Log.Info($"execAction{number} = {subject.ID}"),
                _ => Log.Info($"destroyAction{number} = {subject.ID}")
            )
        );

    private static IEnumerator<Wait> Farewell()
    {
        yield return Wait.Seconds(FarewellSeconds);
        Log.Info("crtYield");
    }

    private IEnumerator<Wait> Demonstrate()
    {
        var subject = new TestObject { ID = "testObjectInstance" };
        ObservingObjectAction first = Observe(subject, 1);
        ObservingObjectAction second = Observe(subject, 2);
        yield return Wait.Frame;

        first.Excute();
        second.Excute();
        // Runs both destroy callbacks before it returns, so destroyAction1 and then destroyAction2
        // are logged ahead of the next frame's wait.
        ObservingObjectManager<TestObject>.Instance.UnRegisterObserving(subject);
        yield return Wait.Frame;

        // Runs as a routine of its own, so this one ends without waiting out the farewell's two
        // seconds.
        StartRoutine(Farewell());
    }

    public sealed class TestObject : IObservingObject
    {
        public string ID = "";

        public List<(IObservingObject Target, ObservingObjectAction Action)>? KeyForUnregister { get; set; }
    }
}
