/*
 * Keeps the saved progress of one stage, and CreateUnplayed builds the entry for a stage that has
 * none yet.
 */
using MessagePack;

namespace Vexalon;

[MessagePackObject(keyAsPropertyName: true)]
public sealed class PackedUserStageInfo
{
    private const float NoTime = -1;

    public int DataIndex { get; set; }

    public int ClearCount { get; set; }

    public int ClearRank { get; set; }

    public int HighScore { get; set; }

    /// <summary>Seconds that the latest clear took; -1 before the first.</summary>
    public float SuccessTime { get; set; }

    public float[]? FailTime { get; set; }

    /// <summary>
    /// Every place in FailTime starts at -1, so an unused one cannot pass for zero seconds.
    /// </summary>
    public static PackedUserStageInfo CreateUnplayed(int dataIndex) =>
        new()
        {
            DataIndex = dataIndex,
            SuccessTime = NoTime,
            FailTime = [.. Enumerable.Repeat(NoTime, Constant.StageTimeBufferSize)],
        };
}
