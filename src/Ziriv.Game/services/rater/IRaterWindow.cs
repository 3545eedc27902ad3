/*
 * Declares the answers a rating window takes; RaterWindow's RateAction maps 2, 1 and 0 to high,
 * low and later.
 */
namespace Ziriv.Game.Services;

public interface IRaterWindow
{
    void RateAction(int i);

    void RateLater();
}
