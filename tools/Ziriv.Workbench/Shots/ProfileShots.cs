/*
 * Plays through the age gate, the profile and the achievements window, saving a picture at each
 * stop. The methods share no state: each one launches its own player from a save and disposes it
 * on leaving. Steps written inside a Snap call run before its picture is taken, and each tap needs
 * the window that the previous step left open.
 */
namespace Ziriv.Workbench;

internal static class ProfileShots
{
    [Shot]
    private static void AgeGate(Studio studio)
    {
        using var player = studio.Launch(Save.Empty).WaitFor("AgeGate");
        studio.Snap(player, "age-gate");
        studio.Snap(player.Tap("Day"), "age-days");
        studio.Snap(player.Tap("Row-30").Tap("Month").Tap("Row-11").Tap("Year"), "age-years");
        // Row-0 belongs to the year list that the last picture left open, so the date confirmed is
        // day row 30, month row 11 and the first year row.
        studio.Snap(player.Tap("Row-0").Tap("ConfirmAge"), "age-error");
    }

    /// <summary>The profile after a daily race, whose near misses and metres it counts as a stage's.</summary>
    [Shot]
    private static void ProfileAfterRides(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran).ToMainMenu().RideDaily();
        studio.Snap(player.Tap("DailyClaim").WaitForScene(SceneFlow.Menu).ToMainMenu().Tap("Profile"), "profile-after-rides");
    }

    [Shot]
    private static void Achievements(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran.With("gameService.achievements", "Speed101;Speed120;Overtakes05;Speed130Overtakes15;Points0010")).ToMainMenu();
        studio.Snap(player, "achievements-button");
        studio.Snap(player.Tap("Achievements"), "achievements");
        studio.Snap(player.Press(Key.Escape).Tap("Options"), "signed-in");
        // The player is signed in at this point, so tapping SignIn signs out, and the achievements
        // are opened again to show that state.
        studio.Snap(player.Tap("SignIn").Tap("Back").Tap("Achievements"), "achievements-signed-out");
    }

    /// <summary>The achievements after one fast ride on a one-way road: the speeds it reached are earned.</summary>
    [Shot]
    private static void AchievementsAfterFreeRide(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran.With("racesPlayed", 3).With("desert", 1)).ToGarage().Tap("ToModes").Tap("ModeFreeRide").Tap("Layout-one_line");
        // The crash can end in the revive offer or go straight to the score, so the wait accepts
        // either and the next step gives up only when the offer is there.
        player.Tap("Scene-desert").UntilRolling().Wait(12).CrashHeadOn().WaitUntil(() => player.Sees("Revive") || player.Sees("ScoreResult"));
        (player.Sees("Revive") ? player.Tap("GiveUp") : player).WaitFor("ScoreMenu", 30).Wait(3);
        studio.Snap(player.Tap("ScoreMenu").ToMainMenu().ClaimAll().Tap("Achievements"), "achievements-after-free-ride", settle: 0.5f);
    }
}
