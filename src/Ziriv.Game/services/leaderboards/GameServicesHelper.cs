/*
 * Loads a board's rows through a chain of callbacks: LoadScores asks for the first page, and
 * HandleLoadingScores merges each answer and asks for the next until the request is full, no token
 * is left or an answer fails.
 */
namespace Ziriv.Game.Services;

/// <summary>Fills a request page by page, as the service answers.</summary>
public static class GameServicesHelper
{
    private static ILeaderboards Service => Outside.Get<ILeaderboards>();

    public static void LoadScores(LeaderboardRequest board, ScoreStart start, Action<bool>? callback)
    {
        if (!GameServicesManager.Instance.IsUserLoggedIn() || board.RowCount <= 0)
        {
            callback?.Invoke(false);
            return;
        }

        board.Loading = true;
        var collection = board.FriendsOnly ? ScoreCollection.Social : ScoreCollection.Public;
        Service.LoadScores(board.Id, start, board.RowCount, collection, board.TimeScope, data => HandleLoadingScores(board, data, callback));
    }

    public static void HandleLoadingScores(LeaderboardRequest board, ScorePage? scoreData, Action<bool>? callback)
    {
        var merged = board.Merge(scoreData);
        // Merge refuses a null page, so scoreData is set once the token is read.
        if (!merged || board.HasAllScores || scoreData!.NextToken is not { } token)
        {
            board.Loading = false;
            callback?.Invoke(merged);
            return;
        }

        // Only the shortfall is requested: with 9 rows wanted and 5 merged, 4.
        Service.LoadMoreScores(token, board.RowCount - board.Scores.Count, data => HandleLoadingScores(board, data, callback));
    }
}
