/*
 * Counts an offer down frame by frame and ends it in one of two ways: OnFrame finds no time left
 * and reports the ship destroyed, or a paid video revives it. Both go through Decide, which sets
 * StateInt before closing, because Close refuses while the offer is still counting. The countdown
 * stands still while a rewarded video is showing.
 */
using static Vexalon.UserData.BattleStatistics;

namespace Vexalon;

/// <summary>Offers a lost ship back for a video, for five seconds of real time.</summary>
public sealed partial class UIGameResurrectionPanel : UIPopupPanel, IFrameStep
{
    private const float OfferSeconds = 5;
    private const float InvincibleSeconds = 5;
    private const int Counting = 0;
    private const int Decided = 1;

    public Button ResurrectionBtn = null!;
    public Button SkipCountBtn = null!;
    public Label CountText = null!;
    public Animator CountAnimator = null!;

    private Image _timeRing = null!;
    private float _timeLeft;
    private int _prevInt;

    /// <summary>0 while the offer runs, 1 once it may close.</summary>
    public int StateInt { get; private set; }

    private static GameManager Hub => GameManager.Instance;

    public override void OnCreate()
    {
        ResurrectionBtn.OnClick = OnClickResurrectionBtn;
        SkipCountBtn.OnClick = OnClickSkipCountBtn;
        base.OnCreate();
    }

    public override void Open()
    {
        base.Open();
        (StateInt, _timeLeft, _prevInt) = (Counting, OfferSeconds, -1);
        // Disabling that overlay runs its OnDisabled, which ends the slow motion and, in play,
        // releases the guns.
        SceneInstanceManager.Instance.TheUIGameRestDraggingPanel.Object.SetActive(false);
    }

    public override bool Close() => StateInt == Decided && base.Close();

    public void OnFrame()
    {
        // The video's result must still find the offer open.
        if (ADManager.Instance.Rewarded.IsShowing)
            return;
        if (_timeLeft <= 0)
        {
            Decide();
            Hub.TheWorld.OnFighterDestroyed();
            return;
        }

        // The fraction is cut off: 5 is shown as 5, but 4.98 already as 4. The -1 set in Open
        // matches no second, so the first number triggers the animation too.
        int seconds = (int)_timeLeft;
        if (seconds != _prevInt)
        {
            CountAnimator.SetTrigger("Appear");
            CountText.SetNumber(_prevInt = seconds);
        }
        _timeRing.FillAmount = _timeLeft / OfferSeconds;
        _timeLeft -= Time.RealDelta;
    }

    /// <summary>
    /// Drops only the rest of the current second: 3.4 becomes 3. Below 1 the result is 0, which
    /// ends the offer at the next counted frame.
    /// </summary>
    public void OnClickSkipCountBtn() => _timeLeft = MathF.Floor(_timeLeft);

    public void OnClickResurrectionBtn()
    {
        if (ADManager.Instance.Rewarded is { IsShowable: true } video)
            video.Show(OnVideoClosed);
    }

    private void OnVideoClosed(bool isPaid)
    {
        // An unpaid video decides nothing; the countdown goes on with the time that was left.
        if (!isPaid)
            return;
        UserData.Instance.TheBattleStatistics.CountAD(UsingADType.Revive);
        Decide();
        Hub.TheWorld.OnResurrectionFighter();
        Hub.TheFighterActor.InvincibleFighter(true, InvincibleSeconds);
        SoundManager.Instance.PlaySFX(Sfx.Revive);
    }

    private void Decide()
    {
        StateInt = Decided;
        Close();
    }
}
