namespace Vexalon.Playtest;

public sealed partial class GameDriver
{
    /// <summary>The texts of all labels that are switched on, covered or not.</summary>
    public List<string> Texts => [.. UIProbe.ShownLabels().Select(label => label.Text)];

    public bool Shows(string part) => Texts.Exists(text => text.Contains(part));

    /// <summary>The running components of a type in the game's scenes: open popups, living enemies.</summary>
    public List<T> FindAll<T>()
        where T : Component =>
        [
            .. new[] { Scenes.Active, Scenes.Persistent }
                .Distinct()
                .SelectMany(scene => scene.Root.GetAllInTree<T>())
                .Where(component => component.IsRunning),
        ];

    public T? Find<T>()
        where T : Component => FindAll<T>().FirstOrDefault();

    /// <summary>Runs until such a component is running, and returns it.</summary>
    public T WaitFor<T>(float seconds = DefaultPatience)
        where T : Component
    {
        RunUntil(() => Find<T>() != null, seconds, typeof(T).Name);
        return Find<T>()!;
    }

    internal string DescribeScreen() => $"{State}, {string.Join(" | ", Texts)}";
}
