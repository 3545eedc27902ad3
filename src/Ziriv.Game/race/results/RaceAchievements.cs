using static Ziriv.Game.Services.AchievementType;

namespace Ziriv.Game.Race;

/// <summary>Grants every achievement whose mark a race has reached.</summary>
public static class RaceAchievements
{
    public static void Check(GameController race, bool won)
    {
        if (!GameServicesManager.IsUserLoggedIn() || Global.playModeType is Global.PlayModeType.free_mode or Global.PlayModeType.daily_race)
        {
            return;
        }

        if (Global.isMultiplayerMode && won)
        {
            GameServicesManager.AddScoreMultiplayer();
        }

        var bike = race.playerObj;
        Grant(bike.maxSpeedInGame, (205, Speed205), (185, Speed185), (166, Speed166), (120, Speed120), (101, Speed101));
        Grant(bike.overTaked, (60, Overtakes60), (40, Overtakes40), (20, Overtakes20), (5, Overtakes05));
        Grant(race.score, (1_000_000, Points1000), (500_000, Points0500), (250_000, Points250), (150_000, Points0150));
        Grant(race.score, (80_000, Points0080), (55_000, Points0055), (25_000, Points0025), (10_000, Points0010));
        Grant(bike.overTakedOver130, (35, Speed130Overtakes35), (15, Speed130Overtakes15));
        Grant(bike.overTakedOver170, (25, Speed170Overtakes25), (10, Speed170Overtakes10));
        Grant(bike.overTakedOver205, (30, Speed205Overtakes30), (5, Speed205Overtakes05));
    }

    private static void Grant(float reached, params (int Mark, AchievementType Achievement)[] marks)
    {
        foreach (var (_, achievement) in marks.Where(step => reached >= step.Mark))
        {
            GameServicesManager.GrantAchievement(achievement);
        }
    }
}
