/*
 * Fills a fixed row of icon cells from the contents of a product. Layout creates the cells and
 * keeps their parts in _elements, so it has to run before Show. Show blanks them all, then
 * RewardItem.DispatchWith calls one handler for each kind, and each handler passes its icon to
 * Add, which takes the next cell.
 */
using static Vexalon.Kit;

namespace Vexalon;

/// <summary>What a package holds, as icons with their quantities, side by side around the centre.</summary>
public sealed class PackageContents(int capacity, string quantityPrefix = "")
{
    private readonly Element[] _elements = new Element[capacity];
    private int _dispatchAssetIndex;

    public Node Layout(float spacing) =>
        Row(Enumerable.Range(0, capacity).Select(i => NewElement(spacing, out _elements[i]))).Spacing(0);

    public void Show(MarketData product, bool showsGems = true)
    {
        // Add moves this on from callback to callback, so it has to go back to zero before each
        // dispatch, or a second Show would start where the last one stopped.
        _dispatchAssetIndex = 0;
        foreach (Element element in _elements)
            element.Root.SetActive(false);
        RewardItem.DispatchWith(
            product.Contents,
            OnUpdatePackageGold,
            showsGems ? OnUpdatePackageGem : null,
            OnUpdatePackageRewardBox,
            OnUpdatePackageBoosterItem
        );
    }

    private static Node NewElement(float width, out Element element) =>
        Group(
                Icon(null, 88).Top().Bind(out element.IconImg),
                Text(Styles.Price).FillX(6).Bottom().Bind(out element.QuantityText)
            )
            .Size(width, 130)
            .Bind(out element.Root);

    private void OnUpdatePackageGold(int quantity) => Add(Sprites.GoldPile, quantity);

    private void OnUpdatePackageGem(int quantity) => Add(Sprites.GemPile, quantity);

    private void OnUpdatePackageRewardBox(int quantity) => Add(Sprites.RewardBox, quantity);

    private void OnUpdatePackageBoosterItem(string key, int quantity) =>
        Add(DataManager.Instance.TheBoosterDataCollection.DataDict[key].IconSprite, quantity);

    private void Add(Sprite? icon, int quantity)
    {
        // What exceeds the capacity is dropped: with 3 cells, gold, gems and two boosters leave
        // the second booster out.
        if (_dispatchAssetIndex == capacity)
            return;
        Element element = _elements[_dispatchAssetIndex++];
        element.Root.SetActive(true);
        element.IconImg.Sprite = icon;
        element.QuantityText.Text = $"{quantityPrefix}{quantity}";
    }

    private struct Element
    {
        public SceneObject Root;
        public Image IconImg;
        public Label QuantityText;
    }
}
