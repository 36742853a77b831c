namespace Net.Tarnel.Message;

public interface IMessage;

public interface IMessageService
{
    /// <summary>A receiver that takes messages logs the class name of one it does not accept, and ignores it.</summary>
    void SendMessage(IMessage message);
}
