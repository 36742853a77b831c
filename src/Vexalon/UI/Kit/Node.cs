namespace Vexalon;

/// <summary>A widget tree that is being built. Every method returns the node, so a layout is one expression.</summary>
public sealed partial class Node
{
    public Node(string name, params Component[] components)
    {
        Object = new SceneObject(name);
        Rect = Object.Add<RectTransform>();
        With(components);
    }

    public SceneObject Object { get; }
    public RectTransform Rect { get; }

    public Node Named(string name)
    {
        Object.Name = name;
        return this;
    }

    public Node With(params Component[] components)
    {
        foreach (Component component in components)
            Object.Add(component);
        return this;
    }

    /// <summary>Later children are drawn over earlier ones.</summary>
    public Node Add(params IEnumerable<Node> children)
    {
        foreach (Node child in children)
        {
            Object.AddChild(child.Object);
            child.Rect.Resolve();
        }
        return this;
    }

    /// <summary>Hands out the node's object or transform, or the first <typeparamref name="T"/> on or below it.</summary>
    /// <param name="target">The field to fill.</param>
    /// <param name="part">The name of a descendant to look at instead, such as a button's "Icon".</param>
    public Node Bind<T>(out T target, string? part = null)
        where T : class
    {
        SceneObject owner =
            part == null ? Object : Object.GetAllInTree<RectTransform>().First(rect => rect.Object.Name == part).Object;
        target =
            owner as T
            ?? owner.Transform as T
            ?? owner.GetAllInTree<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"{owner} has no {typeof(T).Name}.");
        return this;
    }

    /// <summary>Sets up the first <typeparamref name="T"/> on or below the node.</summary>
    public Node Set<T>(Action<T> setUp)
        where T : class
    {
        Bind(out T found);
        setUp(found);
        return this;
    }

    public Node OnClick(Action action) => Set<Button>(button => button.OnClick = action);

    public Node Hidden(bool isHidden = true)
    {
        Object.SetActive(!isHidden);
        return this;
    }

    public Node Tint(Color color) => Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>The pointer stops at its rectangle.</summary>
    public Node Blocks()
    {
        (Object.Get<Graphic>() ?? Object.Add<HitArea>()).RaycastTarget = true;
        return this;
    }

    /// <summary>Takes the click sound off a control that plays sounds of its own.</summary>
    public Node Silent() => Set<UIClickSoundController>(sound => sound.Enabled = false);

    /// <summary>It fades when it is activated and deactivated, growing from a scale and sliding from an offset.</summary>
    public Node Fades(float fromScale = 1, float fromX = 0, float fromY = 0) =>
        With(new Transition(), new TransitionMotion { FromScale = fromScale, FromOffset = new(fromX, fromY) });

    /// <summary>Gives it an animator, which plays on while the game is paused.</summary>
    public Node Animated(Action<Animator> declareStates)
    {
        declareStates(Object.Add(new Animator { UsesRealTime = true }));
        return this;
    }

    /// <summary>It is drawn and hit at that order, whichever canvas it lies on.</summary>
    public Node SortedAt(CanvasOrder order) => With(Kit.NewCanvas(order));
}
