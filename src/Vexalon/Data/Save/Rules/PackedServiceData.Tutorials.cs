namespace Vexalon;

public sealed partial class PackedServiceData
{
    public void SetTutorialCondition(string id)
    {
        TutorialCondition[id] = true;
        UserData.Instance.PropertyChanged();
    }

    /// <summary>Whether the tutorial is done. The first question about one is recorded in the save.</summary>
    public bool IsTutorialCondition(string id)
    {
        if (TutorialCondition.TryAdd(id, false))
            UserData.Instance.PropertyChanged();
        return TutorialCondition[id];
    }
}
