/*
 * Takes the place of an ad and reports to the same kind of listener. Show opens the card and hands
 * it to Begin, which fills it, sets the buttons and reports OnOpening; if no card opens, the
 * listener hears OnFailedToShow instead. For a rewarded showing, OnFrame runs the countdown and
 * reports OnEarnedReward when it ends. Both go through SetSecondsLeft, so the stored time, the
 * ring and the number stay in step.
 */
namespace Vexalon;

/// <summary>Shown in an ad's place: a portrait of one of the enemies, and for a reward a countdown to sit through.</summary>
public sealed partial class IntermissionCard : DeviceWindow
{
    public const float RewardSeconds = 5;

    public Button CloseBtn = null!;
    public Button CollectBtn = null!;
    public Button ContinueBtn = null!;

    private Image _portrait = null!;
    private LocalizeTMText _name = null!;
    private LocalizeTMText _description = null!;
    private SceneObject _countdown = null!;
    private Image _ring = null!;
    private LocalizeTMText _secondsText = null!;
    private IAdListener _listener = null!;
    private float _secondsLeft;

    public static void Show(bool isRewarded, IAdListener listener)
    {
        if (Open<IntermissionCard>(listener.OnClosed) is { } card)
            card.Begin(isRewarded, listener);
        else
            listener.OnFailedToShow();
    }

    public override void OnFrame()
    {
        if (_secondsLeft > 0)
        {
            // The test after this step passes in the frame that crosses zero and no later one,
            // because the outer test then fails. So the reward is reported once a showing, and a
            // plain showing, which starts at 0, never reports it.
            SetSecondsLeft(_secondsLeft - Time.RealDelta);
            if (_secondsLeft <= 0)
            {
                _listener.OnEarnedReward();
                CollectBtn.Object.SetActive(true);
            }
        }
        base.OnFrame();
    }

    private void Begin(bool isRewarded, IAdListener listener)
    {
        _listener = listener;
        ShowAnEnemy();
        SetSecondsLeft(isRewarded ? RewardSeconds : 0);
        CollectBtn.Object.SetActive(false);
        ContinueBtn.Object.SetActive(!isRewarded);

        // What the last showing left must not fade out over this one.
        foreach (Transition part in Object.GetAllInTree<Transition>().Where(part => part.Object != Object))
            part.Finish();
        listener.OnOpening();
    }

    private void ShowAnEnemy()
    {
        EnemyUnitDataCollection enemies = DataManager.Instance.TheEnemyUnitDataCollection;
        int[] kinds = [.. enemies.DefaultDataByType.Values];
        // The remainder keeps the index in range should the draw come out as the upper bound: with
        // 8 kinds, 8 becomes 0. There must be at least one kind.
        EnemyUnitData enemy = enemies.DataArray[kinds[(int)Jitter.Shared.Range(0, kinds.Length) % kinds.Length]];
        _portrait.Sprite = enemy.IconSprite;
        _name.ForceKeyChange(enemy.NameLoc);
        _description.ForceKeyChange(enemy.DescLoc);
    }

    private void SetSecondsLeft(float seconds)
    {
        _secondsLeft = seconds;
        _countdown.SetActive(seconds > 0);
        _ring.FillAmount = Maths.Clamp01(seconds / RewardSeconds);
        // Rounded up, so 4.2 seconds left reads 5 and 0 appears only when the time is up.
        _secondsText.SetNumber((long)MathF.Ceiling(seconds));
    }
}
