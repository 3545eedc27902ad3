namespace Ziriv.Workbench;

/// <summary>A new player's first minutes from an empty folder: the guide, then the story, as the campaign plays it.</summary>
public static class FirstMinutes
{
    /// <summary>Plays for at least so many minutes of game time, to the end of the race under way; answers the stages won.</summary>
    /// <param name="watch">Told of the player before its first move, so that a check may watch every step.</param>
    /// <param name="results">Told of every result screen before it is left.</param>
    public static int Replay(float minutes, Action<Player> watch, Action<Player>? results = null, int seed = 1)
    {
        Player? player = null;
        var campaign = new Campaign(hardcore: false, seed) { Joined = joined => watch(player = joined), Results = results };
        var won = 0;
        foreach (var stage in campaign.Play(0, Campaign.Stages - 1))
        {
            won += stage.Last.Won ? 1 : 0;
            if (player!.StepsTaken >= minutes * 3600)
            {
                break;
            }
        }

        return won;
    }
}
