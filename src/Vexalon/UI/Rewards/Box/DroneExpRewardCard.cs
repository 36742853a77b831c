/*
 * Shows a drone's experience as a gauge that fills only after the card's own number has been
 * counted. Begin works out the gauge's start and length from the inventory and draws it unfilled
 * by the reward. Finish either counts the gauge at once or sends out icons, the last of which
 * starts the count on arrival. Delayed launches and the upgrade marker share one list, so
 * disabling the card cancels them all.
 */
using static Vexalon.Kit;
using static Vexalon.SceneInstanceManager;

namespace Vexalon;

/// <summary>A drone's experience, which flies into the gauge towards its next level.</summary>
public sealed class DroneExpRewardCard() : RewardCard(ShopType.DroneExp)
{
    private const int IconCount = 10;
    private const float MarkerDelay = 0.2f;
    private const float FullHueShift = -0.233f;

    public Slider GaugeSlider = null!;
    public Label SliderText = null!;
    public Image SliderFill = null!;
    public Image SliderIcon = null!;
    public Animator SliderFlashAnim = null!;
    public SceneObject AvailableUpgradeAnim = null!;

    /// <summary>
    /// Holds the marker's delay as well as the icon launches, so CancelLaunches stops both.
    /// </summary>
    private readonly List<Tween> _userRewardDelayAction = [];
    /// <summary>
    /// Experience within the current level before this reward is added.
    /// </summary>
    private long _before;
    /// <summary>
    /// Experience that the current level needs, which is the gauge's full length.
    /// </summary>
    private long _span;
    private bool _canUpgrade;

    public HueShift SliderHsvModifier { get; } = new();

    /// <summary>
    /// The gauge has an animator of its own, which must keep pace with the card's.
    /// </summary>
    public override void SetSpeed(float speed) => TheAnimator.Speed = SliderFlashAnim.Speed = speed;

    public override void Begin(RewardSequenceElement reward)
    {
        // Comes first because it sets Reward, which ShowGauge reads below.
        base.Begin(reward);
        PackedDroneInventory drone = UserData.Instance.ThePackedUserData.ThePackedDroneInventoryMap[reward.DataKey];
        _span = drone.ClampedMaxExpByLevel;
        // Takes the earlier levels' share off the total. With a maximum of 300, a span of 100 and
        // 240 owned, 200 is taken off and the gauge starts at 40.
        _before = reward.InvenQuantity - (drone.MaxExpByLevel - _span);
        bool isFull = _before + reward.ElementQuantity >= _span;
        // A full gauge is not enough: with ten entries of level data, level 8 can still upgrade
        // but level 9 cannot.
        _canUpgrade = isFull && drone.Level < reward.Drone.DroneLevelDataArray.Length - 1;

        // Not even the fading marker of the card before.
        AvailableUpgradeAnim.SetActive(false);
        AvailableUpgradeAnim.Get<Transition>()!.Finish();
        SliderText.Text = $"{_before}/{_span}";
        ShowGauge(0);
        (SliderHsvModifier.Hue, SliderFill.Color) = isFull ? (FullHueShift, Palette.Gold) : (0, Palette.Mint);
    }

    public override void Finish(bool isSkipped)
    {
        base.Finish(isSkipped);
        if (isSkipped)
            CountGauge();
        else
            LaunchIcons();
    }

    public void CancelLaunches()
    {
        _userRewardDelayAction.ForEach(launch => launch.Stop());
        _userRewardDelayAction.Clear();
    }

    protected override void OnDisabled() => CancelLaunches();

    // The gauge lies right under the drone, so that the icons that fly between them pass over neither word.
    protected override float NameY => -100;

    protected override Node Foot(Node quantity)
    {
        Node gauge = Gauge(Palette.Mint, 34)
            .FillX(64, 32)
            .Y(-30)
            .Bind(out GaugeSlider)
            .Bind(out SliderFill, "Fill")
            .Add(
                Panel(Sprites.PanelGlow)
                    .Fill(-30)
                    .Tint(Palette.Mint.WithAlpha(0))
                    .With(SliderHsvModifier)
                    .Bind(out Image flash),
                Picture(Sprites.Tag).Tint(Palette.Panel).Size(120, 26),
                Text(Styles.Price.Sized(22)).Width(110).Bind(out SliderText),
                Kit.Icon(Sprites.DroneExp, 56).Left(-38).Bind(out SliderIcon)
            );
        // The Bind calls above fill in the flash and the icon, so this clip can only be built
        // after the gauge.
        Clip pulse = new Clip()
            .Alpha(flash, (0, 0.6f), (0.3f, 0))
            .Scale(SliderIcon.Transform, (0, 1.3f), (0.3f, 1, Ease.OutQuad));
        return Group(
            quantity.FillX(24).Y(-176),
            gauge
                .Animated(animator => animator.Base.State("Idle").State("Flash", pulse, then: "Idle", on: "Flash"))
                .Bind(out SliderFlashAnim),
            Picture(Sprites.PanelGold)
                .Size(320, 52)
                .Y(-260)
                .Add(
                    Row(
                            Kit.Icon(Sprites.IconUpgrade, 30).Tint(Palette.Gold),
                            Text("REWARD_UPGRADE_READY", Styles.Tab.In(Palette.Gold))
                        )
                        .Spacing(8)
                        .FillX(14)
                )
                .Fades(fromScale: 0.3f)
                .With(new Sway { Scale = 1.05f, Period = 1 })
                .Bind(out AvailableUpgradeAnim)
                .Hidden()
        );
    }

    private void After(float delay, Action action) => _userRewardDelayAction.Add(Tween.Delay(delay, action));

    private void LaunchIcons()
    {
        // Reward changes when the card begins again, so the launches keep the one they were made
        // for.
        RewardSequenceElement reward = Reward;
        for (int i = 0; i < IconCount; i++)
        {
            // Only the tenth icon starts the count, so the gauge moves once and not ten times.
            Action? onArrival = i == IconCount - 1 ? OnLastArrival : null;
            // The positions are read when each icon leaves, not when it is scheduled.
            After(
                i * UserRewardItem.LaunchInterval,
                () =>
                    Registry
                        .SpawnRewardIcon()
                        .Open(Icon.Transform.Position, SliderIcon.Transform.Position, reward.Drone, onArrival)
            );
        }

        // By then the card may be gone, or be showing the next box's drone.
        void OnLastArrival()
        {
            if (IsRunning && ReferenceEquals(reward, Reward))
                CountGauge();
        }
    }

    // The marker waits for the gauge to show what it announces.
    private void CountGauge()
    {
        if (_canUpgrade)
            After(UIRewardBoxPopup.kCountingPeriod + MarkerDelay, () => AvailableUpgradeAnim.SetActive(true));
        // The doubled braces leave a {0} for the running count, while the span is written in now:
        // "{0}/100" for a span of 100.
        var count = new CountingTextParam
        {
            Begin = (int)_before,
            End = (int)_before + Reward.ElementQuantity,
            FormatText = $"{{0}}/{_span}",
            OnUpdate = share =>
            {
                SliderFlashAnim.SetTrigger("Flash");
                ShowGauge(share);
            },
        };
        Registry.CountingTextDirector(this, count, UIRewardBoxPopup.kCountingPeriod, SliderText);
    }

    /// <summary>
    /// Share runs from 0 to 1 over the reward: 40 of 100 with 30 gained goes from 0.4 to 0.7.
    /// </summary>
    private void ShowGauge(float share) => GaugeSlider.Value = (_before + Reward.ElementQuantity * share) / _span;
}
