/*
 * Remembers where a press on its object began and judges the movement on release: mostly sideways
 * and longer than a twentieth of the screen's width, it turns one page.
 */
namespace Ziriv.Game.Menus;

/// <summary>Turns the leaderboard's pages under a sideways swipe.</summary>
public sealed class SwipeTabSwitch : Behaviour
{
    private const float ShortestSwipe = 0.05f * Screen.Width;

    public LeaderboardUI leaderboard = null!;

    private Vector2? _StartPos;

    protected override void OnUpdate()
    {
        if (Input.PointerDown)
        {
            // A press elsewhere stores null, which makes the difference at release null too.
            _StartPos = Pointer.IsOver(Owner) ? Input.PointerPosition : null;
        }
        else if (Input.PointerUp && Input.PointerPosition - _StartPos is { } swipe && Math.Abs(swipe.X) > Math.Abs(swipe.Y) && swipe.Length() > ShortestSwipe)
        {
            Action turn = swipe.X < 0 ? leaderboard.NextLeaderboard : leaderboard.PreviousLeaderboard;
            turn();
        }
    }
}
