/*
 * Finds the particle system and line renderers once, at creation, so that each despawn can stop,
 * empty and move them without another search.
 */
namespace Net.Tarnel.Runtime;

/// <summary>Resets a pooled particle or line effect when its owner returns it.</summary>
public sealed class PoolCommonObject : Component, IPoolable
{
    public static readonly Vector2 ParkPosition = new(999);

    private List<LineRenderer> _lines = [];

    public ParticleSystem? ThisParticleSystem { get; private set; }

    public void OnSpawn() { }

    public void OnDespawn()
    {
        Park(Object, ThisParticleSystem);
        foreach (LineRenderer line in _lines)
        {
            // One point is left, at the parking position, so nothing of the old path remains.
            line.Points.Clear();
            line.Points.Add(ParkPosition);
        }
    }

    internal static void Park(SceneObject clone, ParticleSystem? particles)
    {
        // The clone ends up active even if it was switched off; it is moved away, not hidden.
        clone.SetActive(true);
        particles?.Stop();
        clone.Transform.Position = ParkPosition;
    }

    protected override void OnCreated()
    {
        ThisParticleSystem = Get<ParticleSystem>();
        _lines = Object.GetAllInTree<LineRenderer>();
    }
}
