namespace Vexalon;

/// <summary>The battle's hub: it owns the world and the ship, steps them, and holds what the actors share.</summary>
public sealed partial class GameManager : Component, IMessageService, IFixedStep, IFrameStep
{
    /// <summary>Deaths within this many steps of a vibration do not start another.</summary>
    private const int VibrationGapSteps = 2;
    private const int VibrationMilliseconds = 15;
    private const int VibrationAmplitude = 254;
    private const int MostShakesAtOnce = 2;

    public static GameManager Instance => Boot.Slot<GameManager>()!;
    public static bool IsInstanceNull => Boot.Slot<GameManager>() == null;

    public VXWorld TheWorld { get; } = new();

    /// <summary>Fixed steps since the last stage start; the actors' clock.</summary>
    public int FixedFrameCount { get; private set; }
    public int LastVibrateFrameCount { get; private set; }

    /// <summary>The play area between the four walls.</summary>
    public Rect InScreenRect { get; private set; }

    public CameraShake CameraShakeInst { get; } =
        new(
            Constant.EnemyDestroyCamShakeMagnitude,
            Constant.EnemyDestroyCamShakeRoughness,
            Constant.EnemyDestroyCamShakeFadeIn,
            Constant.EnemyDestroyCamShakeFadeOut
        );

    /// <summary>The reward box won by a first clear, or "".</summary>
    public string LastStageRewardKey { get; private set; } = "";

    /// <summary>The drone won by a first clear, or "".</summary>
    public string LastStageUnlockKey { get; private set; } = "";

    /// <summary>What the lobby is to open when the battle is left, such as "Dictionary".</summary>
    public string ChangeSceneMainMethod { get; private set; } = "";
    public string ChangeSceneGameMethod { get; private set; } = "";

    protected override int StepOrder => StepOrders.Hub;

    private static DataManager Data => DataManager.Instance;
    private static UserData User => UserData.Instance;
    private static SceneInstanceManager Scene => SceneInstanceManager.Instance;

    public void SetLastStageRewardKey(string key) => LastStageRewardKey = key;

    public void SetLastStageUnlockKey(string key) => LastStageUnlockKey = key;

    public void SetChangeSceneMainMethod(string method) => ChangeSceneMainMethod = method;

    public void SetChangeSceneGameMethod(string method) => ChangeSceneGameMethod = method;

    public void SendMessage(IMessage message) => Log.Error(message.GetType().Name);

    public void OnFixedStep()
    {
        FixedFrameCount++;
        TheWorld.EnemiesByDist.Clear();
        TheWorld.TickFixed(Time.FixedDelta);
    }

    public void OnFrame()
    {
        TheWorld.TickFrame();
        StepVeil();
    }

    /// <summary>Lets the player feel a death, as far as the settings allow and without piling up.</summary>
    public void OnEnemyDeathFeedback()
    {
        if (User.IsVibrationFast && LastVibrateFrameCount + VibrationGapSteps < FixedFrameCount)
        {
            LastVibrateFrameCount = FixedFrameCount;
            VibrationHelper.VibrateWithAmplitude(VibrationMilliseconds, VibrationAmplitude);
        }
        CameraShaker shaker = Scene.TheGameCamera.Shaker;
        if (User.IsCameraShakeFast && shaker.RunningCount < MostShakesAtOnce)
            shaker.Shake(CameraShakeInst);
    }

    public void LoadResourceIconAsync(string iconPath, Action<Sprite?> loaded) =>
        Scene.LoadResourceIconAsync(iconPath, loaded);

    protected override void OnCreated()
    {
        if (IsInstanceNull)
            Boot.SetSlot(this);
        TheWorld.Create(this);
        Object.Add<PostUpdateByGameManager>().Init(TheWorld);
        CreateVeil();
    }

    protected override void OnStart()
    {
        ListenToDrags(Scene.TheTouchDragController);
        Rect[] walls = [.. Scene.ColliderBoundSideDownUp.Select(wall => wall.Bounds)];
        InScreenRect = new Rect(new(walls[0].Max.X, walls[2].Max.Y), new(walls[1].Min.X, walls[3].Min.Y));
        CheckSelectedFighter();
        ShowFirstScenery();
    }

    protected override void OnDestroyed() => Boot.SetSlot<GameManager>(null);
}
