namespace Net.Tarnel.Runtime;

/// <summary>Effects that play once and go back to their pool. Their root carries an <see cref="AutoParticleDestroyer"/>.</summary>
public static class OneShotEffects
{
    /// <summary>Plays an effect at a world position; with a parent it moves along with that.</summary>
    public static AutoParticleDestroyer PlayEffect(this Pool pool, Vector2 position, Transform? parent = null) =>
        Play(pool.Spawn<AutoParticleDestroyer>(position, parent));

    /// <summary>Plays an effect under a parent, in the template's local pose.</summary>
    public static AutoParticleDestroyer PlayEffect(this Pool pool, Transform parent) =>
        Play(pool.Spawn<AutoParticleDestroyer>(parent));

    /// <summary>Sends back the effects among the children now, so that they do not leave with their parent.</summary>
    public static void ReturnEffects(this Transform parent)
    {
        for (int i = parent.Children.Length - 1; i >= 0; i--)
        {
            if (parent.Children[i].Object.Get<AutoParticleDestroyer>() is { DestroyAction: not null } effect)
                effect.Destroy();
        }
    }

    /// <summary>The usual <see cref="AutoParticleDestroyer.DestroyAction"/>.</summary>
    public static void Return(AutoParticleDestroyer effect)
    {
        effect.DestroyAction = null;
        Pool.Return(effect.Object);
    }

    private static AutoParticleDestroyer Play(AutoParticleDestroyer effect)
    {
        effect.DestroyAction = Return;
        effect.ThisParticleSystem.Play();
        return effect;
    }
}
