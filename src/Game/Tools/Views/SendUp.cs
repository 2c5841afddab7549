namespace Tumbletrack.Game;

/// <summary>Whoever hears the message of <see cref="SendUp"/>.</summary>
public interface ITestReceiver
{
    void Received();
}

/// <summary>Tries a message's way up the hierarchy. It hears its own message, so there is always a receiver.</summary>
public sealed class SendUp : Script, ITestReceiver
{
    [EditorCommand("SendMsg")]
    public void SendMsg() => Node.SendUp<ITestReceiver>(receiver => receiver.Received());

    public void Received() => Log.Info(Name);
}
