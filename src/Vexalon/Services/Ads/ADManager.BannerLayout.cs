using Vexalon;

namespace Net.Tarnel.Service;

// Measures for a screen that makes room for the banner. A banner is sized in dp, of which 160 make an inch.
public sealed partial class ADManager
{
    private const float DpPerInch = 160;
    private const float BannerHeightDp = 50;
    private const float DensestBannerDpi = 285;

    private static int PixelsPerDp => (int)MathF.Round(GetDPI() / DpPerInch);

    /// <summary>The game sees the same picture in every window, so this is the same on every monitor.</summary>
    public static float GetDPI() => Screen.PixelsPerUnit;

    public static int bannerSizeToPixels(int size) => size * PixelsPerDp;

    public static int pixelsToBannerSize(int size) => PixelsPerDp == 0 ? 0 : size / PixelsPerDp;

    public static float DPToPixel(float fixedResolutionHeight, float screenHeight, float heightDp, float dpi) =>
        fixedResolutionHeight * dpi / screenHeight / DpPerInch * heightDp;

    /// <summary>In units of the main canvas.</summary>
    public static int CalculateBannerHeight()
    {
        float shrink = MathF.Min(DensestBannerDpi / GetDPI(), 1);
        return (int)DPToPixel(Screen.Height, (int)(Screen.Height / shrink), BannerHeightDp, GetDPI());
    }

    /// <summary>Marks in red what a banner of that height would cover.</summary>
    public static void CreateDebugBanner(float height)
    {
        var banner = new SceneObject("DebugBanner");
        var rect = RectTransform.Of(banner);
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(Screen.Width, height);
        banner.Add(new Image { Color = new Color(1, 0, 0, 1) });
        SceneInstanceManager.Instance.MainCanvas.Object.AddChild(banner);
    }
}
