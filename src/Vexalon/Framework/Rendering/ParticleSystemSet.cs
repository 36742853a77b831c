namespace Net.Tarnel.Runtime;

/// <summary>The particle systems that an actor changes together.</summary>
public sealed class ParticleSystemSet
{
    public ParticleSystem Root = null!;
    public ParticleSystem[] Particles = [];
}
