namespace Engine.UI;

/// <summary>Goes on drawing a canvas that has been switched off until its transition has run out.</summary>
internal sealed class Afterimage(Canvas canvas) : Renderer, ILateStep
{
    public static void Leave(Canvas canvas) =>
        EventSystem.Current.Object.AddChild(
            nameof(Afterimage),
            new Afterimage(canvas) { SortingLayer = canvas.SortingLayer, SortingOrder = canvas.SortingOrder }
        );

    private bool IsNeeded =>
        canvas is { IsDestroyed: false, IsRunning: false } && canvas.Get<Transition>()!.Presence > 0;

    public override void Draw(DrawList list)
    {
        if (IsNeeded)
            canvas.Draw(list);
    }

    public void OnLateFrame()
    {
        if (!IsNeeded)
            Object.Destroy();
    }
}
