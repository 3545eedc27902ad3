using System.Reflection;
using Ziriv.Desktop.Shell;

namespace Ziriv.Workbench;

/// <summary>Photographs the game through the real renderer.</summary>
public sealed class Studio(GameWindow window, string folder, string? language)
{
    /// <summary>The language chosen for the shots, or none for each save's own.</summary>
    public string? Language => language;

    /// <summary>Takes the shots whose method or class name starts with one of the names, or all; answers how many failed.</summary>
    public static int Run(string folder, string[] names, string? language)
    {
        using var window = new GameWindow(visible: false);
        var studio = new Studio(window, Directory.CreateDirectory(folder).FullName, language);
        var all = typeof(Studio).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic))
            .Where(method => method.IsDefined(typeof(ShotAttribute)))
            .ToList();
        var chosen = all.FindAll(method => names.Length == 0 || names.Any(name => Matches(method.Name, name) || Matches(method.DeclaringType!.Name, name)));
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine($"No such shot. There are: {string.Join(", ", all.Select(method => method.Name))}.");
            return 1;
        }

        return chosen.Count(method => !studio.TryTake(method));

        static bool Matches(string candidate, string name) => candidate.StartsWith(name.Replace("-", ""), StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>
    /// Launches the game in the chosen language, on a machine set to it, so that what comes before the saved choice is read
    /// speaks it too; by default at the middle graphics level, so that edges are smooth without a GPU too.
    /// </summary>
    public Player Launch(Save save, LaunchOptions? options = null, int graphics = 1) => Player.WithSave(
        (language is null ? save : save.With("lang", language)).With(Global.SavedKeyNames.graphics, graphics),
        language is null ? options : (options ?? new LaunchOptions()) with { Locale = LocaleOf(language) });

    /// <summary>
    /// A first launch on a machine set to the chosen language, with nothing chosen yet, so that the first run's own
    /// language list opens and is answered with that language.
    /// </summary>
    public Player LaunchFirstRun(int graphics = 1) => Player.WithSave(
        Save.Empty.With(Global.SavedKeyNames.graphics, graphics),
        language is null ? null : new LaunchOptions { Locale = LocaleOf(language) });

    /// <summary>The button of the first run's language list that picks the chosen language.</summary>
    public string FirstRunLanguage => $"LanguageFirstRun/Language-{language ?? "en"}";

    private static string LocaleOf(string language) => language switch
    {
        "en2" => "en-GB",
        "brazil" => "pt-BR",
        "jap" => "ja-JP",
        "kor" => "ko-KR",
        "vn" => "vi-VN",
        _ => language,
    };

    /// <summary>Writes <paramref name="name"/>.png after letting the screen settle.</summary>
    /// <returns>Where the picture went.</returns>
    public string Snap(Player player, string name, float settle = 0.4f)
    {
        player.Wait(settle);
        var path = PathOf(name);
        File.WriteAllBytes(path, window.Renderer.Photograph(player.World, GameWindow.DefaultWidth, GameWindow.DefaultHeight));
        Console.WriteLine($"{path}  {window.Renderer.Load.Triangles} triangles in {window.Renderer.Load.Draws} draws");
        foreach (var flaw in LabelCheck.Flaws(player).Concat(LabelCheck.TooSmall(player)).Distinct())
        {
            Console.WriteLine($"  ! {flaw}");
        }

        return path;
    }

    public string PathOf(string name) => Path.Combine(folder, $"{name}.png");

    private bool TryTake(MethodInfo shot)
    {
        try
        {
            shot.CreateDelegate<Action<Studio>>()(this);
            return true;
        }
        catch (JourneyException failure)
        {
            Console.Error.WriteLine($"{shot.Name} failed: {failure.Message}");
            return false;
        }
    }
}
