using Engine.UI;

namespace Vexalon;

/// <summary>What belongs to the application as a whole: screen, back key, touch blocker and the writing of the save.</summary>
public sealed partial class ApplicationManager : Component, IFrameStep, ILateStep
{
    /// <summary>The tag of a control that is never remembered as <see cref="LastSelectedGO"/>.</summary>
    public const string PreventUITag = "PreventUI";

    private readonly SaveWarning _saveWarning = new();

    public static ApplicationManager Instance => Boot.Singleton<ApplicationManager>();

    public float ScreenWHRatio => Screen.Size.Y / Screen.Size.X;
    public float ReferenceScreenPhysicRatio => Screen.Size.Y / Reference.Y;
    public Vector2 PreferUIResolution =>
        new(Screen.Size.X / ReferenceScreenPhysicRatio, Screen.Size.Y / (Screen.Size.X / Reference.X));
    public Vector2 RemainderUIResolution => Reference - PreferUIResolution;
    public float PreferWidthScale => PreferUIResolution.X / Reference.X;
    public float PreferHeightScale => PreferWidthScale == 1 ? 1 : PreferWidthScale * ScreenWHRatio;
    public float PreferHeightScaleMOD => PreferWidthScale / ScreenWHRatio;
    public bool IsPreferWidthGreater => PreferUIResolution.X <= Reference.X;

    /// <summary>While above 0, neither a click nor the back key does anything.</summary>
    public int PreventEmptyCount { get; private set; }

    /// <summary>The control that the player used last: where rewards fly from.</summary>
    public SceneObject LastSelectedGO { get; private set; } = null!;

    // After every other late step, so that a change is on disk at the end of the frame that made it.
    protected override int StepOrder => int.MaxValue;

    private static Vector2 Reference => new(720, 1280);

    public static void Initialize()
    {
        if (Boot.Slot<ApplicationManager>() != null)
            return;
        DataManager.Initialize();
        SoundManager.Initialize();
        _ = Instance;
    }

    public static SystemLanguage GetLanguageCode() => DeviceLocale.Language;

    public string GetCountryCode() => DeviceLocale.Country;

    public void FBaseLogEvent(string name, params (string Key, string Value)[] parameters) =>
        Analytics.LogEvent(name, parameters);

    public void GetTimeOrigin(out DateTime origin) =>
        origin = DateTime.SpecifyKind(DateTime.UnixEpoch, DateTimeKind.Local);

    public void GetTimeUTCOrigin(out DateTime origin) => origin = DateTime.UnixEpoch;

    /// <summary>Raises or releases the touch blocker. Calls are counted, so transitions may overlap.</summary>
    public void SetPreventEmpty(bool isActive)
    {
        PreventEmptyCount = Math.Max(0, PreventEmptyCount + (isActive ? 1 : -1));
        if (SceneInstanceManager.IsInstanceValid)
            SceneInstanceManager.Instance.PreventEmptyTrans?.Object.SetActive(PreventEmptyCount > 0);
    }

    public void OnFrame()
    {
        if (Input.IsBackPressed && TakesBackKey)
            OnBackKey();
        Analytics.SendHeldEvents();
    }

    public void OnLateFrame()
    {
        if (EventSystem.Selected is { Tag: not ("" or PreventUITag) } selected)
            LastSelectedGO = selected;

        if (UserData.IsInstanceNull)
            return;
        UserData.Instance.CheckDirtyUserData();
        UserData.Instance.CheckDirtyLocalOnlyData();
        _saveWarning.Update(UserData.Instance.IsSavingFailing);
    }

    protected override void OnCreated()
    {
        LastSelectedGO = Object;
        Camera.Main?.OrthographicSize = Constant.ReferenceCameraSize / PreferWidthScale;
        Log.Info($"WIDTH:{Screen.Width}, HEIGHT:{Screen.Height}, DPI:{Screen.PixelsPerUnit}");
    }
}
