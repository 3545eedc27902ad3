namespace Ziriv.Game.Progression;

/// <summary>The cases that wait to be opened. They are saved, and the menu opens the newest whenever no other reward is on show.</summary>
public static class CaseManager
{
    private const string NewestKey = "_prefsCaseID";
    private const string StackKey = "_prefsCaseStack";

    /// <summary>More cases than could ever wait at once are damage, and would keep the player from the menu: the oldest are dropped.</summary>
    public const int MostWaiting = 100;

    public static bool isAvailableCase => availableCaseID != -1;

    /// <summary>The newest case that waits; setting one keeps those that waited before it.</summary>
    public static int availableCaseID
    {
        get => Preferences.GetInt(NewestKey, -1) is var id && TSV.Instance.LootboxSystemData(id) is not null ? id : -1;
        set => Give(value);
    }

    public static void Give(int box)
    {
        Preferences.SetString(StackKey, isAvailableCase ? $"{availableCaseID};{Preferences.GetString(StackKey)}" : "");
        Preferences.SetInt(NewestKey, box);
    }

    /// <summary>Drops the newest case that waits.</summary>
    public static void RemoveBoxID() => Take();

    public static int Take()
    {
        var (box, waiting) = (availableCaseID, Preferences.GetString(StackKey).Split(';', MostWaiting).Take(MostWaiting - 1).ToArray());
        Preferences.SetInt(NewestKey, int.TryParse(waiting[0], out var next) ? next : -1);
        Preferences.SetString(StackKey, string.Join(';', waiting.Skip(1)));
        return box;
    }
}
