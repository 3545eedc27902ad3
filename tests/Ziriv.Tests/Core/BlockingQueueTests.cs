/*
 * Checks BlockingQueue alone and under load: one test walks through order, empty reads and closing
 * on a single thread, the other has three consumers share 2000 messages sent in parallel and ends
 * them through one wait handle.
 */
using Orbix.Networking;

namespace Ziriv.Tests;

public sealed class BlockingQueueTests
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    [Fact]
    public void Messages_come_in_order_until_the_queue_is_closed()
    {
        var queue = new BlockingQueue<string>();
        // The null is dropped: the three reads below get a, b and c.
        Array.ForEach(["a", null, "b", "c"], queue.Enqueue);
        Assert.Equal(("a", "b", "c"), (queue.DequeueNonBlocking(), queue.Dequeue(100), queue.Dequeue()));
        Assert.Equal((null, null), (queue.DequeueNonBlocking(), queue.Dequeue(0)));

        queue.Close();
        Assert.All(new Action[] { () => queue.Enqueue("d"), () => queue.Dequeue(), () => queue.DequeueNonBlocking() }, use => Assert.Throws<ObjectDisposedException>(use));
    }

    [Fact]
    public async Task Consumers_share_every_message_and_one_signal_releases_them_all()
    {
        using var shutdown = new ManualResetEvent(false);
        using var queue = new BlockingQueue<string>();
        queue.SetShutdownWaitHandle(shutdown);
        var consumers = Enumerable.Range(0, 3).Select(_ => Task.Factory.StartNew(Drain, TaskCreationOptions.LongRunning)).ToList();
        var sent = Enumerable.Range(0, 2000).Select(i => $"{i:0000}").ToList();
        Parallel.ForEach(sent, queue.Enqueue);
        Assert.DoesNotContain(consumers, consumer => consumer.IsCompleted);

        shutdown.Set();
        // Parallel sending mixes the order, so the messages are sorted first; the zero padding
        // makes text order the same as number order. A lost or doubled message breaks the
        // equality.
        Assert.Equal(sent, (await Task.WhenAll(consumers).WaitAsync(Patience)).SelectMany(taken => taken).Order());

        List<string> Drain()
        {
            var taken = new List<string>();
            // A null from Dequeue is not yet the end: the non-blocking read picks up what may
            // still be queued after the signal, and a null from both ends the loop.
            while ((queue.Dequeue() ?? queue.DequeueNonBlocking()) is { } message)
            {
                taken.Add(message);
            }

            return taken;
        }
    }
}
