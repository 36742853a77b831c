/*
 * Shows the gold, the stage, the share of enemies left and the wave banners, and opens the pause
 * panel when the game goes to the background. Open sets the starting values; after that
 * UpdateEnemyCount and OnChangedEarnGold leave marks that OnLateFrame works off and clears. An
 * enemy mark also restarts the gauge's flash. OnWaveRest, UpdateInternalEnemyCount and
 * UpdateEnemyCountEffect act at once.
 */
namespace Vexalon;

/// <summary>
/// The display over a running battle. The world may report many times a step, so the calls only leave a mark and the
/// texts are set once, at the end of the frame.
/// </summary>
public sealed partial class UIGameMainPanel : UIPanel, ILateStep
{
    private const float FlashSeconds = 0.2f;
    private const float FlashGrowth = 0.15f;

    // In floats, 3 of 10 left comes to just over 30.
    private const float RoundingSlack = 1e-3f;

    /// <summary>One banner for each <see cref="WaveRestType"/> after None.</summary>
    public Animator[] WaveRestAnimsByType = [];
    public Animator StageGaugeFlashAnim = null!;
    public LocalizeTMText EnemyCountTextLoc = null!;
    public Slider EnemyCountSlider = null!;

    /// <summary>The light that the flash lays over the gauge.</summary>
    public Image EnemyCountEffect = null!;

    public Image CoinIconImage = null!;
    public Label CoinQuantityText = null!;
    public LocalizeTMText StageTextLoc = null!;

    /// <summary>
    /// Meaningful only while its mark is set. Of several reports in one frame the last quantity
    /// wins.
    /// </summary>
    private int _lazyOnChangedEarnGoldQuantity;
    private bool _isLazyOnChangedEarnGold;
    private bool _isLazyUpdateEnemyCount;
    /// <summary>
    /// The latest flash, kept so that it can be stopped before the next: two at once would both
    /// write the light and the gauge's scale.
    /// </summary>
    private Routine? _crtEnemyCountGauge;
    /// <summary>
    /// The percentage in the text now. No ratio from 0 to 1 gives -1, so the first update always
    /// writes.
    /// </summary>
    private int _shownPercent = -1;

    private static SceneInstanceManager Registry => SceneInstanceManager.Instance;
    private static VXWorld World => GameManager.Instance.TheWorld;

    public static void ShowStageName(LocalizeTMText label, StageData? stage)
    {
        // No stage means the endless mode. Rows count from 0 and stages from 1, so row 0 reads as
        // stage 1.
        if (stage == null)
            label.ForceKeyChange("PLAY_ENDLESS");
        else
            label.ForceKeyChangeWithFormat("PLAY_04", [stage.DataIndex + 1]);
    }

    public override void Open()
    {
        base.Open();
        ResetIcons();
        // A mark left over from the last battle would otherwise overwrite the starting values at
        // the end of this frame.
        _isLazyOnChangedEarnGold = _isLazyUpdateEnemyCount = false;
        EnemyCountSlider.Object.SetActive(true);
        StageTextLoc.Object.SetActive(true);
        UpdateEnemyCountEffect(false, 1);
        // An endless battle starts with an empty gauge, the others with a full one at 100 percent.
        UpdateInternalEnemyCount(World.TheGameModeType == GameModeType.Infinity ? 0 : 1);
        CoinQuantityText.SetNumber(0);
        ShowStageName(StageTextLoc, World.TheStageData);
    }

    public void UpdateEnemyCount() => _isLazyUpdateEnemyCount = true;

    public void OnChangedEarnGold(int quantity) =>
        (_lazyOnChangedEarnGoldQuantity, _isLazyOnChangedEarnGold) = (quantity, true);

    /// <summary>Shows the rest's banner; None takes the banners away.</summary>
    public void OnWaveRest(WaveRestType aWaveRestType)
    {
        // Type 1 has its banner at index 0. Off goes to every banner, so nothing has to remember
        // which one is open.
        if (aWaveRestType != WaveRestType.None)
            WaveRestAnimsByType[(int)aWaveRestType - 1].SetTrigger(WaveBanners.On);
        else
        {
            foreach (Animator banner in WaveRestAnimsByType)
                banner.SetTrigger(WaveBanners.Off);
        }
    }

    public void UpdateInternalEnemyCount(float ratio)
    {
        EnemyCountSlider.Value = ratio;
        // Rounded up, so that 1 enemy of 300 reads 1 percent and not 0. The slack is taken off
        // first: 30.000001 would otherwise read 31.
        int percent = (int)MathF.Ceiling(ratio * 100 - RoundingSlack);
        if (percent != _shownPercent)
            EnemyCountTextLoc.ForceKeyChangeWithFormat("PLAY_03", [_shownPercent = percent]);
    }

    public void UpdateEnemyCountEffect(bool enable, float ratio)
    {
        EnemyCountEffect.Enabled = enable;
        EnemyCountEffect.Alpha = enable ? ratio : 0;
        // Switching the effect off also undoes the growth, so one call clears a flash stopped
        // halfway.
        if (!enable)
            EnemyCountSlider.Transform.SetScale(1);
    }

    public void OnLateFrame()
    {
        if (_isLazyUpdateEnemyCount)
        {
            // Without a total there is no share to show, and the gauge stays empty.
            UpdateInternalEnemyCount(World.EnemyTotalCount > 0 ? 1 - World.DestroyedShare : 0);
            _crtEnemyCountGauge?.Stop();
            _crtEnemyCountGauge = StartRoutine(etorEnemyCountGauge());
        }
        if (_isLazyOnChangedEarnGold)
            CoinQuantityText.SetNumber(_lazyOnChangedEarnGoldQuantity);
        _isLazyUpdateEnemyCount = _isLazyOnChangedEarnGold = false;
    }

    /// <summary>
    /// Paired with OnDisabled, so the handler is subscribed once while the panel is enabled and not
    /// at all while it is disabled.
    /// </summary>
    protected override void OnEnabled() => Boot.Current.BackgroundChanged += OnApplicationPause;

    protected override void OnDisabled() => Boot.Current.BackgroundChanged -= OnApplicationPause;

    private static void OnApplicationPause(bool isPaused)
    {
        FighterActor ship = GameManager.Instance.TheFighterActor;
        // True when something else has already interrupted play, so the pause panel must not open
        // over it. A ship whose collider is off counts as out of play, unless it is in the
        // invincible spell after a resurrection.
        bool isPlayHeldUp =
            ADManager.Instance.Interstitial.IsShowing
            || ADManager.Instance.Rewarded.IsShowing
            || Registry.ShopCanvas.Enabled
            || Registry.TheUIGameResurrectionPanel.Object.IsActiveSelf
            || !(ship.IsResurrectionInvincible || ship.ThisCollider2DList[0].Enabled)
            || ApplicationManager.Instance.PreventEmptyCount > 0
            || UIPopup.LastPopupStack.Any(popup =>
                popup.Object.Name.Contains("_Tutorial", StringComparison.OrdinalIgnoreCase)
            );
        // Only going to the background pauses. Coming back does not resume; that is left to the
        // player.
        if (!isPaused || isPlayHeldUp)
            return;
        Registry.TheUIGamePausePanel.Pause();
        // The next picture is the last until the player returns, so there is no time to fade in.
        Registry.TheUIGamePausePanel.Get<Transition>()!.Finish();
    }

    private IEnumerator<Wait> etorEnemyCountGauge()
    {
        StageGaugeFlashAnim.SetTrigger("Flash");
        for (float elapsed = 0; elapsed < FlashSeconds; elapsed += Time.Delta)
        {
            // Progress runs from 0 to 1 in 0.2 seconds. The light fades over all of it, while the
            // scale swings out and back: at the half it peaks at 1 + 0.15 * 0.5 = 1.075.
            float progress = Ease.InOutQuad.At(elapsed / FlashSeconds);
            UpdateEnemyCountEffect(true, 1 - progress);
            EnemyCountSlider.Transform.SetScale(1 + FlashGrowth * Maths.PingPong(progress, 0.5f));
            yield return Wait.Frame;
        }
        // The last step in the loop falls short of the end, so the light and scale are put back
        // here.
        UpdateEnemyCountEffect(false, 0);
    }
}
