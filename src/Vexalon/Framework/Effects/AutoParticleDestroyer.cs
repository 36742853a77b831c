namespace Net.Tarnel.Runtime;

/// <summary>Watches a pooled particle effect and tells its owner when it has died out.</summary>
public sealed class AutoParticleDestroyer : Component, IPoolable, IFrameStep
{
    /// <summary>Set by whoever spawned the effect; returns it to its pool.</summary>
    public Action<AutoParticleDestroyer>? DestroyAction;

    private bool isWatching;
    private bool hasDiedOut;
    private long spawnedFrame;

    public ParticleSystem ThisParticleSystem { get; private set; } = null!;
    public ParticleProjectileMover? ThisParticleProjectileMover { get; private set; }

    public void OnSpawn()
    {
        ThisParticleProjectileMover?.IsEnable = true;
        (isWatching, hasDiedOut, spawnedFrame) = (true, false, Time.FrameCount);
    }

    public void OnDespawn()
    {
        isWatching = false;
        ThisParticleProjectileMover?.IsEnable = false;
        PoolCommonObject.Park(Object, ThisParticleSystem);
    }

    // A step and not a routine, which would cost an allocation for every spark.
    public void OnFrame()
    {
        if (!isWatching || Time.FrameCount == spawnedFrame)
            return;
        if (hasDiedOut)
        {
            isWatching = false;
            Destroy();
        }
        else
        {
            hasDiedOut = !ThisParticleSystem.IsAlive;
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
