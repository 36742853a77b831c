/*
 * Keeps the manager in a slot of Boot: reading Instance creates one when the slot is empty, and
 * the constructor puts the new object there itself.
 */
namespace Vexalon;

/// <summary>The running game's one reward manager. It holds nothing.</summary>
public sealed class RewardItemManager
{
    public RewardItemManager()
    {
        if (!IsInstanceNull)
            Log.Error("Already if(null != _instance)");
        Boot.SetSlot(this);
    }

    public static RewardItemManager Instance => Boot.Slot<RewardItemManager>() ?? new RewardItemManager();
    public static bool IsInstanceNull => Boot.Slot<RewardItemManager>() == null;

    public static void Initialize() => _ = Instance;

    public static void DetroySingleton() => Boot.SetSlot<RewardItemManager>(null);
}
