namespace Orbix.Networking;

/// <summary>Passes messages between threads. Null is the answer for "nothing".</summary>
public interface IBlockingQueue<T> where T : class
{
    void Enqueue(T? message);

    /// <summary>Waits for a message, the time-out in milliseconds, or the shutdown.</summary>
    T? Dequeue(int timeout = Timeout.Infinite);

    T? DequeueNonBlocking();

    void Close();

    IBlockingQueue<T> GetForNewPeer();

    void SetShutdownWaitHandle(WaitHandle handle);
}
