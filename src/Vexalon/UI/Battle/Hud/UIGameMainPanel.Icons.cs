/*
 * Keeps the columns of item and booster icons in step with the battle. Layout fills both arrays,
 * indexed by the row in the data table, and ResetIcons puts them in their starting state when the
 * panel opens. The columns do not arrange themselves, so a change to which icons are active or to
 * their order needs a call to Arrange afterwards.
 */
namespace Vexalon;

public sealed partial class UIGameMainPanel
{
    public StackLayout ItemLayoutGroup = null!;
    public StackLayout BoosterLayoutGroup = null!;

    /// <summary>One for each row of the item table.</summary>
    public UIItemElementAsset[] UIItemElementAssetArr { get; private set; } = [];

    /// <summary>One for each row of the booster table.</summary>
    public UIBoosterElementAsset[] UIBoosterElementAssetArr { get; private set; } = [];

    public UIItemElementAsset GetItemElementBorder(int dataIndex) => UIItemElementAssetArr[dataIndex];

    public void OnAddedItem(VXWorld.GameItemActionInfo aGameItemActionInfo)
    {
        UIItemElementAsset element = GetItemElementBorder(aGameItemActionInfo.DataIndex);
        // The newest goes to the head of the column, the place that FirstItemSlot marks.
        element.Root.Transform.SiblingIndex = 0;
        element.Root.Object.SetActive(true);
        element.Border.FillAmount = 1;
        OnInvalidateItemElement();
    }

    /// <param name="dataIndex">The item's row.</param>
    /// <param name="ratio">The share of its time that has passed.</param>
    public void OnUpdateItemElement(int dataIndex, float ratio) =>
        GetItemElementBorder(dataIndex).Border.FillAmount = 1 - ratio;

    /// <summary>
    /// Only hides the icon. The rest close up at the next OnInvalidateItemElement.
    /// </summary>
    public void OnRemoveItemElement(int dataIndex) => GetItemElementBorder(dataIndex).Root.Object.SetActive(false);

    public void OnInvalidateItemElement() => ItemLayoutGroup.Arrange();

    private void ResetIcons()
    {
        foreach (UIItemElementAsset item in UIItemElementAssetArr)
        {
            item.Root.Object.SetActive(false);
            item.Border.FillAmount = 1;
        }
        // Boosters follow BoosterUsing as it stands at opening; one Arrange after the loop serves
        // them all.
        foreach (UIBoosterElementAsset booster in UIBoosterElementAssetArr)
            booster.Root.Object.SetActive(UserData.Instance.BoosterUsing[booster.DataIndex]);
        BoosterLayoutGroup.Arrange();
    }

    public sealed record UIItemElementAsset(int DataIndex, RectTransform Root, Image Border, Image Icon);

    public sealed record UIBoosterElementAsset(int DataIndex, RectTransform Root, Image Icon);
}
