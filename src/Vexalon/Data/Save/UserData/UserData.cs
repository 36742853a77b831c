using System.Text;

namespace Vexalon;

/// <summary>
/// The save manager. Its first use loads the save; whoever changes a record marks it, and what is marked is written
/// at the end of the frame. A cloud load replaces the records, so hold no reference to one across frames.
/// </summary>
public sealed partial class UserData
{
    public const string kRawDataPath = "upd";
    public const string kRawLocalOnlyDataPath = "lod";

    private readonly SaveFile _userFile;
    private readonly SaveFile _localOnlyFile;
    private readonly SaveCommit _saves;

    private UserData()
    {
        _userFile = new SaveFile(kRawDataPath, GetThePackedUserData);
        _localOnlyFile = new SaveFile(kRawLocalOnlyDataPath, () => RecordCodec.Encode(ThePackedLocalOnlyData));
        _saves = new SaveCommit(_userFile, _localOnlyFile);
        BoosterUsing = new bool[DataManager.Instance.TheBoosterDataCollection.DataArray.Length];
        ResetBattleStatistics();
        ResetBattleStatisticsADUsing();
    }

    /// <summary>Raised after every load, from the disk or the cloud, and after a fresh save was made.</summary>
    public static event Action? DataLoadedEvent
    {
        add => Boot.State<Listeners>().DataLoaded += value;
        remove => Boot.State<Listeners>().DataLoaded -= value;
    }

    public static UserData Instance => Boot.Slot<UserData>() ?? Start();

    public static bool IsInstanceNull => Boot.Slot<UserData>() == null;

    public PackedUserData ThePackedUserData { get; set; } = null!;

    public PackedLocalOnlyData ThePackedLocalOnlyData { get; set; } = null!;

    public PackedUserUnifiedInventory Inventory => ThePackedUserData.ThePackedUserUnifiedInventory;

    public PackedUserPersonalData Personal => ThePackedUserData.ThePackedUserPersonalData;

    public PackedServiceData Service => ThePackedUserData.ThePackedServiceData;

    public bool IsDirtyUserData
    {
        get => _userFile.IsDirty;
        set => _userFile.IsDirty = value;
    }

    public bool IsDirtyLocalOnlyData
    {
        get => _localOnlyFile.IsDirty;
        set => _localOnlyFile.IsDirty = value;
    }

    /// <summary>True from a write that the disk refused until one succeeds.</summary>
    public bool IsSavingFailing => _saves.IsFailing;

    private static string DeviceID => Boot.Current.Host.Device.Id;

    private static DroneData[] Drones => DataManager.Instance.TheDroneDataCollection.DataArray;

    /// <inheritdoc cref="GetHashUInt"/>
    public static int GetHashInt(string text, int seed = 0) => (int)GetHashUInt(text, seed);

    /// <summary>The text's xxHash32. The seed is always 0, whatever is passed: nicknames on the server depend on it.</summary>
    public static uint GetHashUInt(string text, int seed = 0) => new XXHash(0).GetHash(Encoding.UTF8.GetBytes(text));

    /// <summary>The version with the player's A/B group, such as "1.0.0_A".</summary>
    public string GetAppFullVersion() => $"{GameSettings.AppVersion}_{(IsABTestingA ? 'A' : 'B')}";

    /// <summary>Marks the player's save as changed.</summary>
    public void PropertyChanged() => IsDirtyUserData = true;

    /// <summary>Marks the local-only queues as changed.</summary>
    public void DirtyLocalOnlyData() => IsDirtyLocalOnlyData = true;

    /// <summary>
    /// Writes what changed, both files as one when both did: a gift must not leave its queue on the disk without
    /// reaching the balance, nor the other way round.
    /// </summary>
    public void CheckDirtyUserData() => _saves.WriteIfDue();

    /// <inheritdoc cref="CheckDirtyUserData"/>
    public void CheckDirtyLocalOnlyData() => _saves.WriteIfDue();

    /// <summary>Writes the player's save now, and the queues with it when they changed.</summary>
    public void SaveRawData()
    {
        IsDirtyUserData = true;
        _saves.Write();
    }

    /// <summary>Writes the queues now, and the player's save with them when it changed.</summary>
    public void SaveLocalOnlyRawData()
    {
        IsDirtyLocalOnlyData = true;
        _saves.Write();
    }

    /// <summary>The player's save as it is written to the disk and to the cloud.</summary>
    public byte[] GetThePackedUserData() => RecordCodec.Encode(ThePackedUserData);

    private void WriteBeforeQuitting() => _saves.Write();

    private sealed class Listeners
    {
        public Action? DataLoaded;
    }
}
