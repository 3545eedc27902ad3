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
}
