using Vexalon;

namespace Net.Tarnel.Runtime;

public partial class UIPopup
{
    public static PopupEvent OnPopupOpened => Shared.Opened;
    public static PopupEvent OnPopupClosed => Shared.Closed;

    /// <summary>The open popups; the last is the top.</summary>
    public static IReadOnlyList<UIPopup> LastPopupStack => Shared.Stack;

    public static UIPopup? Top => Shared.Stack is [.., var top] ? top : null;

    private static State Shared => Boot.State<State>();

    /// <summary>Drops destroyed popups from the top of the stack.</summary>
    public static void CheckNull()
    {
        while (Top is { IsDestroyed: true } dead)
        {
            Log.Error("while (null == lastPopup)");
            Shared.Stack.Remove(dead);
        }
    }

    /// <summary>Moves the uppermost tutorial to the top of the stack.</summary>
    public static UITutorialPopup? ReorderNGetTutorialPopup()
    {
        UITutorialPopup? found = Shared.Stack.OfType<UITutorialPopup>().LastOrDefault();
        found?.MoveToTop();
        return found;
    }

    public static void DestroyAllPopup()
    {
        // Each closes while it is still on top, or its closing would be reported as that of a stranger.
        while (Top is { } top)
        {
            if (!top.IsDestroyed)
                top.CloseImmediately();
            Shared.Stack.Remove(top);
        }
    }

    public static void LogLastPopupStack() =>
        Log.Info(string.Concat(LastPopupStack.Reverse().Select(popup => $"\n{popup.Object.Name}")));

    /// <summary>Leaves the stack, and nothing else.</summary>
    public void PopupClose()
    {
        CheckNull();
        if (Top != null && !Shared.Stack.Remove(this))
            Log.Error("if(null != foundPopup)");
        OnPopupClosed.Invoke(this);
    }

    public void MoveToTop()
    {
        Shared.Stack.Remove(this);
        Shared.Stack.Add(this);
    }

    private sealed class State
    {
        public readonly List<UIPopup> Stack = [];
        public readonly PopupEvent Opened = new();
        public readonly PopupEvent Closed = new();
    }
}

public sealed class PopupEvent
{
    public event Action<UIPopup>? Raised;

    public void Invoke(UIPopup popup) => Raised?.Invoke(popup);
}
