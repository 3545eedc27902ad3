namespace Ziriv.Game.Services;

/// <summary>The achievements.</summary>
public enum AchievementType
{
    Overtakes05,
    Overtakes20,
    Overtakes40,
    Overtakes60,
    Points0010,
    Points0025,
    Points0055,
    Points0080,
    Points0150,
    Points0500,
    Points1000,
    Points250,
    Speed101,
    Speed120,
    Speed130Overtakes15,
    Speed130Overtakes35,
    Speed166,
    Speed170Overtakes10,
    Speed170Overtakes25,
    Speed185,
    Speed205,
    Speed205Overtakes05,
    Speed205Overtakes30,
}
