/*
 * Turns away signed-out players, free mode and daily races, then adds the multiplayer score for a
 * won duel and grants the goals met.
 */
namespace Ziriv.Game.Race;

/// <summary>Grants every achievement whose mark a race has reached.</summary>
public static class RaceAchievements
{
    public static void Check(GameController race, bool won)
    {
        if (!GameServicesManager.Instance.IsUserLoggedIn() || Global.playModeType is Global.PlayModeType.free_mode || RaceKind.Current.IsDaily)
        {
            return;
        }

        if (Global.isMultiplayerMode && won)
        {
            GameServicesManager.Instance.AddScoreMultiplayer();
        }

        // The goals are tested on a lost race too; only the score above needs a win.
        foreach (var goal in AchievementGoal.All.Where(goal => goal.IsMetBy(race)))
        {
            GameServicesManager.Instance.GrantAchievement(goal.Type);
        }
    }
}
