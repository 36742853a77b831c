namespace Net.Tarnel.Runtime;

/// <summary>Watches a pooled particle effect and tells its owner when it has died out.</summary>
public sealed class AutoParticleDestroyer : Component, IPoolable, IFrameStep
{
    /// <summary>Set by whoever spawned the effect; returns it to its pool.</summary>
    public Action<AutoParticleDestroyer>? DestroyAction;

    private bool _isWatching;
    private bool _hasDiedOut;
    private long _spawnedFrame;

    public ParticleSystem ThisParticleSystem { get; private set; } = null!;
    public ParticleProjectileMover? ThisParticleProjectileMover { get; private set; }

    public void OnSpawn()
    {
        ThisParticleProjectileMover?.IsEnable = true;
        (_isWatching, _hasDiedOut, _spawnedFrame) = (true, false, Time.FrameCount);
    }

    public void OnDespawn()
    {
        _isWatching = false;
        ThisParticleProjectileMover?.IsEnable = false;
        PoolCommonObject.Park(Object, ThisParticleSystem);
    }

    // A step and not a routine, which would cost an allocation for every spark.
    public void OnFrame()
    {
        if (!_isWatching || Time.FrameCount == _spawnedFrame)
            return;
        if (_hasDiedOut)
        {
            _isWatching = false;
            Destroy();
        }
        else
        {
            _hasDiedOut = !ThisParticleSystem.IsAlive;
        }
    }

    public void Destroy()
    {
        if (DestroyAction == null)
            Log.Error("if (null == this.DestroyAction)");
        else
            DestroyAction(this);
    }

    protected override void OnCreated()
    {
        ThisParticleSystem =
            Get<ParticleSystem>() ?? throw new InvalidOperationException($"{this} has no particle system");
        ThisParticleProjectileMover = Get<ParticleProjectileMover>();
    }
}
