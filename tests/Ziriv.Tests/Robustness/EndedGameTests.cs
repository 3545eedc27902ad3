using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Ziriv.Tests;

/// <summary>
/// A test run launches the game well over a thousand times, each in a copy of its own; a copy that stays after its game
/// has ended holds its compiled code and every object of its last scene, and the run's memory grows with each launch.
/// </summary>
public sealed class EndedGameTests
{
    [Fact]
    public void A_game_that_raced_relaunched_and_quit_leaves_no_copy_of_itself_behind()
    {
        Assert.True(Player.UnloadsCopies, "The run keeps every copy: it was started without tests.runsettings.");
        var copies = RaceRelaunchAndQuit();
        var clock = Stopwatch.StartNew();

        // The serializer's shared cache of member readers lets an entry go a second after its last use, when a later
        // game next fills it; a copy that is held for good stays past every round.
        while (copies.Any(copy => copy.IsAlive) && clock.Elapsed < TimeSpan.FromSeconds(30))
        {
            Thread.Sleep(250);
            Sandbox.Run(() => Json.Write(new Rect(1, 2, 3, 4)));
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        Assert.All(copies, copy => Assert.False(copy.IsAlive, "A copy of the game outlived its game."));
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference[] RaceRelaunchAndQuit()
    {
        using var player = Player.WithSave(Saves.Veteran).ToMainMenu();
        var raced = player.CopyOfGame;
        player.ToMap().StartRace().RideToResult();
        player.Relaunch(killed: true).ToMainMenu();
        return [raced, player.CopyOfGame];
    }
}
