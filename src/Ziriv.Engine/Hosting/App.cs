namespace Ziriv.Engine;

/// <summary>The running application and the machine under it.</summary>
public static class App
{
    public static string Version { get; } = typeof(App).Assembly.GetName().Version!.ToString(3);

    /// <summary>The folder for everything that the game writes.</summary>
    public static string DataFolder => World.Current.Setup.DataFolder;

    /// <summary>The user's language and region, such as "pt-BR".</summary>
    public static string Locale => World.Current.Setup.Locale;

    /// <summary>Labels in capitals follow the Turkish rule, in which i and ı are two letters.</summary>
    public static bool CapitalIKeepsItsDot { get => World.Current.CapitalIKeepsItsDot; set => World.Current.CapitalIKeepsItsDot = value; }

    public static int MemoryMegabytes => World.Current.Setup.MemoryMegabytes;

    public static bool HasAccelerometer => true;

    public static bool HasGyroscope => false;

    /// <summary>0, 2 or 4.</summary>
    public static int QualityLevel
    {
        get => World.Current.QualityLevel;
        set => World.Current.QualityLevel = value;
    }

    /// <summary>Saves and closes the window after this step.</summary>
    public static void Quit() => World.Current.QuitRequested = true;

    /// <summary>Runs the action at the start of the next step, whatever the time scale.</summary>
    public static void Post(Action action) => World.Current.Scheduler.Post(action);

    /// <summary>A way to post to this world from any thread.</summary>
    public static Action<Action> Mailbox() => World.Current.Scheduler.Post;

    /// <summary>The next thing that went wrong with the save and that the player should hear of.</summary>
    public static SaveTrouble? TakeSaveTrouble() => World.Current.Setup.Storage.TakeTrouble();

    /// <summary>The saved keys that were unreadable at launch, and so start again from their defaults.</summary>
    public static IReadOnlyCollection<string> SaveResetKeys => World.Current.Setup.Storage.ResetKeys;
}
