namespace GameServices;

/// <summary>The achievements. Their names are their ids with the game service, so renaming one locks it again.</summary>
public enum AchievementType
{
    Speed101,
    Speed120,
    Speed166,
    Speed185,
    Speed205,
    Overtakes05,
    Overtakes20,
    Overtakes40,
    Overtakes60,
    Points0010,
    Points0025,
    Points0055,
    Points0080,
    Points0150,
    Points250,
    Points0500,
    Points1000,
    Speed130Overtakes15,
    Speed130Overtakes35,
    Speed170Overtakes10,
    Speed170Overtakes25,
    Speed205Overtakes05,
    Speed205Overtakes30,
}
