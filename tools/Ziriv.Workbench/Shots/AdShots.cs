/*
 * Photographs the game's advertising: the video offers after a race, the videos themselves, an
 * interstitial, and the shop's ladder with and without a network. Each shot launches from its own
 * prepared save, and its pictures depend on the taps before them.
 */
namespace Ziriv.Workbench;

internal static class AdShots
{
    [Shot]
    private static void Sponsors(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran.AtStage(6).OnBike(3, level: 2)).ToMap().StartRace().RideToResult();
        studio.Snap(player, "video-offers", settle: 1.5f);
        studio.Snap(player.Tap("VideoBonus"), "video-1", settle: 1.2f);
        studio.Snap(player.Tap("DoubleCash"), "video-2", settle: 2.2f);
        studio.Snap(player.Wait(2).Do(() => AdManager.Instance.ShowInGameInterstitialNoConfig()), "interstitial", settle: 1.2f);
    }

    [Shot]
    private static void Ladder(Studio studio)
    {
        var save = Saves.Veteran.With("Watchfest", "True;True;False;False;").With("WatchfestCurrentSet", 2).With("WatchfestCaseTimer", "");
        using var player = studio.Launch(save).Tap("Shop").Tap("FreeCase").Wait(5).ClaimAll().Press(Key.Escape).Tap("Shop");
        studio.Snap(player, "ladder-climbing");
        // Prepare swaps in a disconnected network as part of the launch, so the same save shows
        // how a rung answers without a connection.
        using var offline = studio.Launch(save, new LaunchOptions { Prepare = () => Outside.Replace<INetwork>(new LocalNetwork { IsConnected = false }) });
        studio.Snap(offline.Tap("Shop").Tap("Rung-2"), "ladder-no-video", settle: 0.5f);
    }
}
