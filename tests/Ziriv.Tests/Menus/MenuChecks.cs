namespace Ziriv.Tests;

/// <summary>What the journeys through the menus keep asking.</summary>
internal static class MenuChecks
{
    public static string Text(this Player player, string id) => player.Ask(() => Translations.Get(id));

    public static (int Coins, int Gems) Purse(this Player player) => (player.Balance(Saves.Coins), player.Balance(Saves.Gems));

    /// <summary>The window is on screen, and a finger can land on nothing but it.</summary>
    public static Player AssertModal(this Player player, string window)
    {
        var parts = player.Find(window).Branch().ToHashSet();
        Assert.Empty(player.Reachable().Where(control => !parts.Contains(control)).Select(control => $"{control} behind {window}"));
        return player;
    }

    /// <summary>Keeps the experience that purchases earn from bringing a level-up window.</summary>
    public static Player WithoutLevelUps(this Player player) => player.ToMainMenu().Do(() => TSV.Instance.file.level_up_lvls_tsv.ForEach(level => level.exp_needed = 1_000_000));
}
