namespace Vexalon;

/// <summary>A popup that takes the lobby's place while it is open.</summary>
public abstract class CoveringPage : UIPopupPanel
{
    public override void Open()
    {
        base.Open();
        LobbyCover.Cover();
    }

    public override bool Close()
    {
        base.Close();
        LobbyCover.Uncover();
        return true;
    }
}
