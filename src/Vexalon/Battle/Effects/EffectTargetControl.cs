/*
 * Copies target positions into two dictionaries each frame, under the property names of the
 * matching slot. Owners fill Targets; the results are read from Floats and Vectors.
 */
namespace Vexalon;

/// <summary>Publishes the positions of up to four targets as the properties of an effect's material.</summary>
public sealed class EffectTargetControl : Component, IFrameStep
{
    /// <summary>
    /// The index ties a pair of names to its slot in Targets, whose length follows from this table.
    /// </summary>
    private static readonly (string Switch, string Position)[] PropertyNames =
    [
        ("_Activate_Target", "_target"),
        ("_Activate_Target_2", "_target2"),
        ("_Activate_Target_3", "_target3"),
        ("_Activate_Target_4", "_target4"),
    ];

    public SceneObject?[] Targets { get; } = new SceneObject?[PropertyNames.Length];
    public Dictionary<string, float> Floats { get; } = [];
    public Dictionary<string, Vector2> Vectors { get; } = [];

    public void OnFrame()
    {
        for (int i = 0; i < Targets.Length; i++)
        {
            // An empty slot writes nothing, so values published earlier stay.
            if (Targets[i] is not { } target)
                continue;
            Floats[PropertyNames[i].Switch] = 1;
            Vectors[PropertyNames[i].Position] = target.Transform.Position;
        }
    }
}
