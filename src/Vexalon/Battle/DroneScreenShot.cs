namespace Vexalon;

/// <summary>Lays the children of a transform out on a grid, to stage a picture of the drones.</summary>
public sealed class DroneScreenShot : Component, IFrameStep
{
    public Transform RootTrans = null!;
    public Vector2 StartOffset;
    public Vector2 Size;

    /// <summary>Children in a row; 0 makes one row to the right and -1 one column upward.</summary>
    public int HCount = 1;

    public void OnFrame()
    {
        RootTrans.Position = StartOffset;
        for (int i = 0; i < RootTrans.Children.Length; i++)
        {
            (int column, int row) = HCount switch
            {
                0 => (i, 0),
                -1 => (0, -i),
                _ => (i % HCount, i / HCount),
            };
            RootTrans.Children[i].LocalPosition = Size * new Vector2(column, -row);
        }
    }
}
