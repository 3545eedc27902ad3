/*
 * Hands messages from producers to consumers, first in, first out. The lock guards the queue
 * itself, while the auto-reset event wakes a consumer that found it empty. A second handle, which
 * can be replaced, ends waits at shutdown.
 */
namespace Orbix.Networking;

/// <summary>A queue that any number of producers and consumers share.</summary>
public sealed class BlockingQueue<T> : IBlockingQueue<T>, IDisposable where T : class
{
    private readonly Queue<T?> _queue = [];
    private readonly Lock _lock = new();
    private readonly AutoResetEvent _waitHandle = new(false);
    private WaitHandle _shutdownHandle = new ManualResetEvent(false);
    private volatile bool disposed;

    public void Enqueue(T? message)
    {
        ThrowIfClosed();
        lock (_lock)
        {
            _queue.Enqueue(message);
        }

        _waitHandle.Set();
    }

    public T? Dequeue(int timeout = Timeout.Infinite)
    {
        ThrowIfClosed();
        var message = Take();
        // Index 0 is the message signal. A time-out or the shutdown handle gives another result
        // and ends the loop with null; a message already queued is returned without waiting.
        while (message is null && WaitHandle.WaitAny([_waitHandle, _shutdownHandle], timeout) == 0)
        {
            message = Take();
        }

        return message;
    }

    public T? DequeueNonBlocking()
    {
        ThrowIfClosed();
        return Take();
    }

    public IBlockingQueue<T> GetForNewPeer() => this;

    /// <summary>
    /// A wait already under way keeps the handle it began with.
    /// </summary>
    public void SetShutdownWaitHandle(WaitHandle handle) => _shutdownHandle = handle;

    public void Close()
    {
        // Set before the handle closes, so later calls meet ThrowIfClosed first.
        disposed = true;
        _waitHandle.Close();
    }

    public void Dispose() => Close();

    private T? Take()
    {
        lock (_lock)
        {
            return _queue.TryDequeue(out var message) ? message : null;
        }
    }

    private void ThrowIfClosed()
    {
        if (disposed)
        {
            throw new ObjectDisposedException("MessageQueue.waitHandle");
        }
    }
}
