/*
 * Checks contact events, overlap tests and queries of the physics world, and that a busy scene
 * runs without allocating. Most tests allow pairs of layers, build objects with Thing, step the
 * engine and compare what the listeners wrote to Seen. A step lasts 0.025 seconds and reports a
 * contact to both sides, as enter, then stay, then exit.
 */
using CsCheck;

namespace Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    [Fact]
    public void ContactsEnterStayAndExit()
    {
        Boot.Physics.Allow(1, 2);
        Thing("wall", 2, new BoxCollider(new(1, 10)), default);
        Thing("ghost", 3, new BoxCollider(new(9, 9)), default);
        // At 40 units a second the ball moves 1 unit a step, so its centre is at -0.5, 0.5 and
        // then 1.5, clear of the wall's edge at 0.5. The ghost covers the same place, but its
        // layer is not allowed to meet layer 1.
        Thing("ball", 1, new CircleCollider(0.25f), new(-1.5f, 0)).Get<Body>()!.Velocity = new(40, 0);

        Step();
        AssertSeen("ball enters wall", "wall enters ball");
        Step();
        AssertSeen("ball stays wall", "wall stays ball");
        Step();
        AssertSeen("ball exits wall", "wall exits ball");
    }

    [Fact]
    public void DisablingAColliderSendsItsExitsAndDropsItsPendingEvents()
    {
        Boot.Physics.Allow(1, 2);
        Listener bullet = Thing("bullet", 1, new CircleCollider(1), default);
        Thing("a", 2, new CircleCollider(1), default);
        Step();
        Seen.Clear();

        Thing("b", 2, new CircleCollider(1), default);
        Thing("c", 2, new CircleCollider(1), default);
        // Set only after the first step, so that it fires on the contact with b. Listener writes
        // its entry before it calls this, which puts "enters b" ahead of the exits. At that moment
        // b has not had its own enter and c has had none, so b gets no exit and c hears nothing.
        bullet.Entered = () => bullet.Get<Body>()!.IsSimulated = false;
        Step();

        AssertSeen(
            "bullet stays a",
            "a stays bullet",
            "bullet enters b",
            "bullet exits b",
            "bullet exits a",
            "a exits bullet"
        );
    }

    [Theory]
    [InlineData(0, 1.15f, 0, false)]
    [InlineData(45, 1.15f, 0, true)]
    [InlineData(0, 0.95f, 0.95f, true)]
    [InlineData(45, 0.95f, 0.95f, false)]
    public void BoxesTurnWithTheirObject(float rotation, float x, float y, bool touches)
    {
        // Turned by 45 degrees, a unit box reaches 0.707 along the axes but only 0.5 along the
        // diagonals. Beside it the limit grows from 1 to 1.207, which takes in 1.15; at the corner
        // it is 1.207 as well, less than the distance of 1.343 to (0.95, 0.95).
        BoxCollider turned = Root.AddChild("Turned", new BoxCollider(Vector2.One));
        turned.Transform.LocalRotation = rotation;
        Assert.Equal(touches, turned.Overlaps(Root.AddChild("Other", new BoxCollider(Vector2.One), new(x, y))));
    }

    [Fact]
    public void TheGridFindsTheSameContactsAsTryingEveryPair()
    {
        Boot.Physics.Allow(1, 1, 2);
        // Fixed seeds give the same scenes in each run, so a failure can be repeated.
        var random = new PCG(1, 7);
        for (int scene = 0; scene < 60; scene++)
        {
            // Crowded and sparse scenes alternate, and each twentieth shape may be up to 45 units
            // wide, so that shapes much larger than their neighbours are tried as well.
            float reach = scene % 2 == 0 ? 6 : 50;
            List<Collider> all = [];
            for (int i = 0; i < 5 + scene * 3; i++)
            {
                float size = Draw(0.1f, i % 20 == 0 ? 45 : 2);
                Collider shape = i % 3 == 0 ? new BoxCollider(new(size, Draw(0.1f, 3))) : new CircleCollider(size / 2);
                Thing($"{i}", (int)Draw(1, 3), shape, new(Draw(-reach, reach), Draw(-reach, reach)));
                shape.Transform.LocalRotation = Draw(0, 360);
                all.Add(shape);
            }

            Seen.Clear();
            Step();
            // The bodies have no velocity, so testing the pairs after the step sees the same
            // positions as the step did. Both sides are sorted because the order of the events is
            // not part of the check.
            IEnumerable<string> expected =
                from a in all
                from b in all
                where a != b && (a.Layer == 1 || b.Layer == 1) && a.Overlaps(b)
                select $"{a.Object.Name} enters {b.Object.Name}";
            Assert.Equal(expected.Order(), Seen.Order());
            all.ForEach(shape => shape.Object.DestroyNow());
        }

        float Draw(float min, float max) => min + (max - min) * random.Next(10_000) / 10_000;
    }

    [Fact]
    public void AProbeFindsWhatTheLastStepSawInsideItButNotItsOwnBodyNorWhatHasLeft()
    {
        Boot.Physics.Allow(1, 2);
        SceneObject giver = Thing("giver", 1, new CircleCollider(0.5f), default).Object;
        // The sensor belongs to the giver's body, so the giver is left out although it is on layer
        // 1 and inside. Layer 3 is allowed to meet nothing, yet the query finds layer 1: it does
        // not depend on the allowed pairs.
        CircleCollider probe = giver.AddChild("Sensor", new CircleCollider(2));
        probe.Object.Layer = 3;
        Listener[] near =
        [
            Thing("a", 1, new CircleCollider(0.5f), new(2, 0)),
            Thing("b", 1, new CircleCollider(0.5f), new(0, -1)),
        ];
        Thing("far", 1, new CircleCollider(0.5f), new(3, 0));
        for (int i = 0; i < near.Length; i++)
            near[i].Get<Collider>()!.Tag = i + 1;
        Step();

        var found = new List<Overlap>();
        Boot.Physics.FindOverlaps(probe, 1, found);
        Assert.Equal([1, 2], found.Select(overlap => overlap.Tag).Order());
        // The first thing added has the lower Order although the second is nearer, so Order does
        // not rank by distance.
        Assert.True(found.Single(overlap => overlap.Tag == 1).Order < found.Single(overlap => overlap.Tag == 2).Order);

        // No step follows, so the query itself must skip a collider that was disabled since the
        // last one.
        near[0].Get<Collider>()!.Enabled = false;
        found.Clear();
        Boot.Physics.FindOverlaps(probe, 1, found);
        Assert.Equal([2], found.Select(overlap => overlap.Tag));
    }

    [Fact]
    public void TwoThousandCollidingSpritesAllocateNothing()
    {
        Boot.Physics.Allow(1, 2);
        for (int i = 0; i < 2000; i++)
        {
            SceneObject mover = Root.AddChild("Mover", new(i % 50 * 0.14f - 3.5f, i / 50 * 0.3f - 6));
            mover.Layer = i % 7 == 0 ? 2 : 1;
            mover.Add(new Body { Velocity = Vector2.UnitY.Rotated(i * 37) });
            mover.Add<Circler>();
            mover.Add(new CircleCollider(0.1f));
            mover.Add(new SpriteRenderer(Dot));
        }
        var list = new DrawList();
        // Six seconds, or six full circles, let buffers grow to the size they need before the
        // measured second repeats the same motion.
        Play(360);

        int contacts = Circler.Total;
        long before = GC.GetAllocatedBytesForCurrentThread();
        Play(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Without enough new contacts, the zero above would prove nothing about collisions. Total
        // is static and keeps counting, hence the difference.
        Assert.True(Circler.Total > contacts + 1000);
        Assert.Equal(1, list.Batches.Length);

        void Play(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                Host.Run();
                Boot.Draw(list);
            }
        }
    }

    private Listener Thing(string name, int layer, Collider collider, Vector2 position)
    {
        SceneObject thing = Root.AddChild(name, position);
        thing.Layer = layer;
        thing.Add<Body>();
        thing.Add(collider);
        return thing.Add(new Listener(Seen));
    }

    private sealed class Listener(List<string> seen) : Component, ITriggerListener
    {
        public Action? Entered { get; set; }

        public void OnTriggerEnter(Collider own, Collider other)
        {
            seen.Add($"{Object.Name} enters {other.Object.Name}");
            Entered?.Invoke();
        }

        public void OnTriggerStay(Collider own, Collider other) => seen.Add($"{Object.Name} stays {other.Object.Name}");

        public void OnTriggerExit(Collider own, Collider other) => seen.Add($"{Object.Name} exits {other.Object.Name}");
    }

    /// <summary>Flies one circle a second, so that the scene repeats itself.</summary>
    private sealed class Circler : Component, IFixedStep, ITriggerListener
    {
        public static int Total { get; private set; }

        /// <summary>
        /// 9 degrees a step make 360 in the 40 steps of a second.
        /// </summary>
        public void OnFixedStep() => Get<Body>()!.Velocity = Get<Body>()!.Velocity.Rotated(9);

        public void OnTriggerEnter(Collider own, Collider other) => Total++;
    }
}
