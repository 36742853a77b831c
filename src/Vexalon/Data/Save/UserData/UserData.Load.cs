namespace Vexalon;

public sealed partial class UserData
{
    /// <summary>Replaces the player's save with one from the cloud. The local-only queues stay as they are.</summary>
    /// <exception cref="InvalidDataException">The bytes are not a usable save; nothing has changed.</exception>
    public void LoadRawDataExternal(byte[] bytes)
    {
        ThePackedUserData = SaveDecoder.DecodeUserData(bytes);
        MappingDatas();
        LoadRawDataRefreshProcess();
    }

    private static UserData Start()
    {
        var userData = new UserData();

        // The load and its listeners already ask for the instance.
        Boot.SetSlot(userData);
        try
        {
            userData.LoadRawData();
        }
        catch (Exception failure)
        {
            // The save is not at fault, so a fresh one must not take its place. Without an instance nothing is written.
            Boot.SetSlot<UserData>(null);
            throw Boot.Current.Halt($"Your saved game could not be loaded and was left as it is. {failure.Message}");
        }

        Boot.Current.Quitting += userData.WriteBeforeQuitting;
        NetworkHelper.Instance.Init();
        return userData;
    }

    private void LoadRawData()
    {
        _saves.Recover();

        // Also for a fresh save: the queues can hold purchases that were paid for.
        LoadLocalOnlyRawData();

        if (_userFile.Load(SaveDecoder.DecodeUserData) is { } save)
        {
            ThePackedUserData = save;
            MappingDatas();
        }
        else
        {
            CreateDefaultData();
        }

        LoadRawDataRefreshProcess();
    }

    private void LoadLocalOnlyRawData()
    {
        if (_localOnlyFile.Load(SaveDecoder.DecodeLocalOnlyData) is not { } queues)
        {
            CreateDefaultLocalOnlyData();
            return;
        }

        ThePackedLocalOnlyData = queues;
        bool isMended = MendGifts(queues.TheGiftItemQueue.TheQueue);
        IsDirtyLocalOnlyData = isMended || queues.DataVersion != Constant.SaveDataVersion;
    }

    private void LoadRawDataRefreshProcess()
    {
        Boot.State<Listeners>().DataLoaded?.Invoke();
        MendStageIndices();
        PropertyChanged();
    }
}
