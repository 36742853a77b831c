/*
 * Shows all granted rewards in a grid of two columns and pops them in one by one. Show may be
 * called again on the same page: it discards the old tiles, mounts a new one per reward, activates
 * the page and starts PopItems.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>The last page of a reward box: all that it held.</summary>
public sealed class UITotalElementAsset : Component, ILayout
{
    private const float ItemInterval = 0.2f;

    public GridLayout TheLayout = null!;

    public List<UIRewardBoxTotalElementItemAsset> Items { get; } = [];

    public void Show(IReadOnlyList<RewardSequenceElement> rewards)
    {
        foreach (UIRewardBoxTotalElementItemAsset item in Items)
        {
            // Destruction waits for the end of the frame.
            item.Object.SetActive(false);
            item.Object.Destroy();
        }
        Items.Clear();
        // AddRange runs the query once, so each reward is mounted once and Items keeps the order
        // of the rewards.
        Items.AddRange(rewards.Select(reward => TheLayout.Mount(new UIRewardBoxTotalElementItemAsset(reward))));
        Object.SetActive(true);
        StartRoutine(PopItems());
    }

    public Node Layout() =>
        Sheet(
            Section("REWARD_TOTAL").FillX(60).Y(340),
            Grid(2, (UIRewardBoxTotalElementItemAsset.Width, UIRewardBoxTotalElementItemAsset.Height))
                .Set<GridLayout>(grid => grid.Spacing = new(36))
                .Y(-30)
                .Bind(out TheLayout)
        );

    private IEnumerator<Wait> PopItems()
    {
        foreach (UIRewardBoxTotalElementItemAsset item in Items)
        {
            item.TheAnimator.SetTrigger("Action");
            // With four rewards the last tile pops about 0.6 seconds after the first.
            yield return Wait.Seconds(ItemInterval);
        }
    }
}
