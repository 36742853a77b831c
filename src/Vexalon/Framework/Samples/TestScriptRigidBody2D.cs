namespace Net.Tarnel.Samples;

/// <summary>A trial of interpolation: the original stays hidden and fires a copy of itself upwards in every fixed step.</summary>
public sealed class TestScriptRigidBody2D : Component, IFixedStep
{
    private const float Speed = 17;
    private const float Ceiling = 20;

    public Body TheRigidbody2D = null!;
    public SpriteRenderer TheSpriteRenderer = null!;

    private readonly float[] _stepTimes = new float[2];
    private int _newTimeIndex;
    private bool _isInit;
    private long _lastStepFrame;
    private (Vector2 Old, Vector2 New) _positions;

    /// <summary>The game time between the last two fixed steps.</summary>
    public float LastStepLength => _stepTimes[_newTimeIndex] - _stepTimes[OldTimeIndex()];

    /// <summary>Game seconds handed to <see cref="InternalUpdate"/>, counted from the time of the launch.</summary>
    public float InternalTime { get; private set; }

    public static TestScriptRigidBody2D Create(SceneObject parent, Sprite? sprite)
    {
        SceneObject root = parent.AddChild(nameof(TestScriptRigidBody2D));
        return root.Add(
            new TestScriptRigidBody2D
            {
                TheRigidbody2D = root.Add<Body>(),
                TheSpriteRenderer = root.Add(new SpriteRenderer(sprite) { Enabled = false }),
            }
        );
    }

    public int OldTimeIndex() => 1 - _newTimeIndex;

    public void OnFixedStep()
    {
        if (!_isInit)
        {
            Create(Transform.Parent!.Object, TheSpriteRenderer.Sprite).Launch(Transform.Position);
            return;
        }
        if (Transform.Position.Y > Ceiling)
            Object.Destroy();
        _lastStepFrame = Time.FrameCount;
        _newTimeIndex = OldTimeIndex();
        _stepTimes[_newTimeIndex] = Time.FixedNow;
    }

    /// <summary>Places the object halfway between its last two stepped positions.</summary>
    public void InternalUpdate(float delta)
    {
        InternalTime += delta;
        if (Time.FrameCount == _lastStepFrame)
            _positions = (_positions.New, TheRigidbody2D.Position);
        Transform.Position = (_positions.Old + _positions.New) / 2;
    }

    private void Launch(Vector2 position)
    {
        _isInit = true;
        TheSpriteRenderer.Enabled = true;
        TheRigidbody2D.Position = position;
        TheRigidbody2D.Velocity = Vector2.UnitY * Speed;
        _positions = (position, position);
        InternalTime = Time.Now;
    }
}
