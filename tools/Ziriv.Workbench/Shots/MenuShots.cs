namespace Ziriv.Workbench;

internal static class MenuShots
{
    [Shot]
    private static void Start(Studio studio)
    {
        using var player = studio.Launch(Saves.Taught.Without(Loader.PrivacyKey));
        studio.Snap(player, "title", settle: 0.1f);
        studio.Snap(player.WaitFor("Privacy"), "privacy");
        studio.Snap(player.Tap("AcceptPrivacy").ToMainMenu(), "main-menu");
        studio.Snap(player.Tap("Options"), "options");
        studio.Snap(player.Tap("Language"), "languages");
        studio.Snap(player.Press(Key.Escape).Press(Key.Escape).Tap("Profile"), "profile");
        studio.Snap(player.Tap("Back").Tap("Exit"), "exit");
        studio.Snap(player.Tap("Cancel").Do(() => MenuController.Instance.ShowPopupCheckConnectivity()), "message");
    }

    [Shot]
    private static void Garage(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran).ToGarage();
        studio.Snap(player.Tap("Upgrade-speed"), "buy");
        studio.Snap(player.Tap("Confirm"), "garage");
        studio.Snap(player.Tap("PreviousBike").Tap("BuyBike"), "not-enough");
        player.Tap("Dismiss");
        for (var bike = 0; bike < 15; bike++)
        {
            studio.Snap(player.Tap("NextBike"), $"bike-{bike:00}", settle: 0.1f);
        }
    }

    [Shot]
    private static void Shop(Studio studio)
    {
        using var player = studio.Launch(Saves.Rich.AtStage(23).With("PlayerLevelsUnpaid", 1).Without("FreeBike14").With("version1.10helper14", 3));
        studio.Snap(player.WaitFor("LevelUp"), "level-up", settle: 5);
        studio.Snap(player.Tap("Claim").WaitFor("Gift"), "free-bike");
        player.Tap("Claim").Tap("Back");
        foreach (var window in new[] { "PiggyBank", "Subscriptions", "NoAds" })
        {
            studio.Snap(player.Tap($"Open{window}"), $"offer-{window}");
            player.Press(Key.Escape);
        }

        player.Tap("Shop");
        foreach (var tab in new[] { "adRewards", "special_pack", "soft", "hard", "casePack", "vip" })
        {
            studio.Snap(player.Tap($"Tab-{tab}"), $"shop-{tab}");
        }
    }

    [Shot]
    private static void Map(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran).ToMap();
        studio.Snap(player, "map");
        studio.Snap(player.Tap("Race"), "gear-lock");
        studio.Snap(player.Press(Key.Escape).Tap("Duel"), "map-duel");
        studio.Snap(player.Tap("Vip").Tap("Race").Tap("playerAmount-2").Tap("map-1"), "vip-setup");
        using var far = studio.Launch(Saves.Veteran.AtStage(44).OnBike(11)).ToMap();
        studio.Snap(far, "map-far");
    }
}
