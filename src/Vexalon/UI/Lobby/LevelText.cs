namespace Vexalon;

public static class LevelText
{
    /// <summary>Shows a level that is counted from 0, and says so when it is the last.</summary>
    public static void ShowLevel(this LocalizeTMText label, int level, bool isLast = false) =>
        label.ForceKeyChangeWithFormat(
            "DRONE_01",
            isLast ? $"{level + 1} {LocalizeTMText.Localize("FIGHTER_03")}" : level + 1
        );
}
