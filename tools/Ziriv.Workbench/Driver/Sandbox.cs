namespace Ziriv.Workbench;

/// <summary>Runs a test of the rules in a fresh copy of the game, on an empty stage with the shipped resources.</summary>
public static class Sandbox
{
    public static void Run(Action test, Save? save = null)
    {
        using var player = Player.WithSave(save ?? Save.Empty, new LaunchOptions { EmptyStage = true });
        player.Do(test);
    }

    /// <summary>Advances the world from inside a test.</summary>
    public static void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            World.Current.Step();
        }
    }

    public static void Wait(float seconds) => Step(Maths.RoundToInt(seconds / Time.Step));
}
