namespace Vexalon;

/// <summary>The canvases from back to front. All lie over the battle.</summary>
public enum CanvasOrder
{
    /// <summary>The battle's HUD and its popups.</summary>
    Game,
    Main,

    /// <summary>The pages that take the lobby's place.</summary>
    Overlay,
    Dictionary,
    Shop,
    Currency,

    /// <summary>Dialogs.</summary>
    Popup,
    Tutorial,

    /// <summary>Over the tutorials: a gift that opens with one must be closed first.</summary>
    RewardBox,
    LiftedCurrency,
    RewardFlight,
    Blocker,

    /// <summary>A dialog that raises the touch blocker and must still be answered.</summary>
    AboveBlocker,
    Toast,

    /// <summary>What stands in for the device's own ads and store.</summary>
    StandIn,
}

public static partial class Kit
{
    /// <summary>Above the sorting layers of the battle, below the title's.</summary>
    public const int SortingLayer = 100;

    public static Canvas AddCanvas(this SceneObject parent, CanvasOrder order) =>
        parent.AddChild($"Canvas_{order}", NewCanvas(order));

    internal static Canvas NewCanvas(CanvasOrder order) =>
        new()
        {
            SortingLayer = SortingLayer,
            SortingOrder = (int)order,
            IgnoresGroup = true,
        };
}
