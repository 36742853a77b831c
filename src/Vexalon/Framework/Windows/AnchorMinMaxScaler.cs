using Vexalon;

namespace Net.Tarnel.Runtime;

/// <summary>Rescales a rectangle's offsets to the screen, once. The horizontal ones change sign.</summary>
public sealed class AnchorMinMaxScaler : Component
{
    public RectTransform TheRectTransform = null!;

    protected override void OnCreated()
    {
        ApplicationManager app = ApplicationManager.Instance;
        Vector2 scale = new Vector2(-app.ScreenWHRatio, 1) / app.PreferWidthScale;
        (Vector2 min, Vector2 max) = (TheRectTransform.OffsetMin * scale, TheRectTransform.OffsetMax * scale);
        TheRectTransform.SetRectLTRB(min.X, -max.Y, -max.X, min.Y);
    }
}
