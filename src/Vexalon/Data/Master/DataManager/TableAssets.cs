namespace Vexalon;

/// <summary>The templates and pools that a table may name. Each goes by the name of its template.</summary>
public static class TableAssets
{
    /// <summary>For the Prefab columns and the layers of a theme.</summary>
    public static IEnumerable<Template> Templates =>
        [.. FighterTemplate.All, .. DroneTemplate.All, .. EmitterTemplate.All, .. BackgroundThemes.Templates];

    /// <summary>For the Collider and Particle columns.</summary>
    public static IEnumerable<Pool> Pools => [.. BulletColliders.Pools, .. BulletEffects.Pools];

    public static void Register(SceneObject poolCollection)
    {
        foreach (Template template in Templates)
            Resources.Register(template);
        foreach (Pool pool in Pools)
            poolCollection.AddChild(pool.Template.Name, pool);
    }
}
