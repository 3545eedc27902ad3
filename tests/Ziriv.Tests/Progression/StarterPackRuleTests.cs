namespace Ziriv.Tests;

/// <summary>The starter packs' rotation and the grant of a pack, on the shipped table, without the menu.</summary>
public sealed class StarterPackRuleTests
{
    // The table's packs 1 to 5 need, in turn, sessions 2 to 6, races 5, 15, 30, 50, 80 and stages 3, 10, 20, 35, 48;
    // their bikes are 2, 4, 6, 9 and 12. Each row: sessions, races, stages won, the pack offered before and the pack
    // whose banner last closed, a bike owned, and then the pack offered.
    [Theory]
    [InlineData(2, 5, 3, 0, 0, -1, 1)]
    [InlineData(1, 5, 3, 0, 0, -1, 0)]
    [InlineData(2, 4, 3, 0, 0, -1, 0)]
    [InlineData(2, 5, 2, 0, 0, -1, 0)]
    [InlineData(3, 15, 10, 0, 1, -1, 2)]
    [InlineData(3, 15, 10, 0, 2, -1, 0)]
    [InlineData(3, 15, 10, 0, 0, 4, 1)]
    [InlineData(2, 5, 3, 2, 0, -1, 2)]
    [InlineData(4, 30, 20, 2, 0, -1, 3)]
    [InlineData(2, 5, 3, 2, 0, 4, 3)]
    [InlineData(0, 0, 0, 6, 0, -1, 0)]
    [InlineData(6, 80, 48, 6, 0, -1, 5)]
    public void The_rotation_offers_the_highest_due_pack_unless_the_one_offered_before_or_the_next_unowned_after_it_is_higher(
        int sessions, int races, int stages, int shown, int last, int ownedBike, int offered) => Sandbox.Run(() =>
    {
        ReadTables();
        Preferences.SetInt(Global.SavedKeyNames.sessionsCount, sessions);
        Preferences.SetInt(Global.SavedKeyNames.racesPlayed, races);
        Preferences.SetInt(Global.SavedKeyNames.storyProgress, stages);
        Preferences.SetInt(TSV.ShownPackIdKey, shown);
        Preferences.SetInt(TSV.LastPackIdKey, last);
        if (ownedBike >= 0)
        {
            Own(ownedBike);
        }

        Assert.Equal(offered, TSV.Instance.GetAvailablePack()?.ID ?? 0);
    });

    // Each row: when a two-hour offer starts, and whether its reminder, an hour before its end, may be set, or the
    // offer waits for the next visit to get its hour instead; reminders fall from 09:00 to 20:59.
    [Theory]
    [InlineData("2027-03-04 07:59", false)]
    [InlineData("2027-03-04 08:00", true)]
    [InlineData("2027-03-04 19:59", true)]
    [InlineData("2027-03-04 20:00", false)]
    public void An_offer_s_reminder_falls_an_hour_before_its_end_in_the_waking_hours(string start, bool reminded)
    {
        using var player = Player.WithSave(Save.Empty, new LaunchOptions { EmptyStage = true });
        var at = DateTime.Parse(start, System.Globalization.CultureInfo.InvariantCulture);
        player.MoveCalendar(at - player.Ask(() => Clock.Now));
        var waits = player.Ask(() =>
        {
            new TSV.StarterPack(new starter_packs_tsv { spack_id = 7, pack_duration = 2 }).SetHideDate();
            return Preferences.GetString(TSV.ShouldIncreaseHideDateKey);
        });
        Assert.Equal(reminded ? "" : "1", waits);
    }

    [Fact]
    public void A_pack_taken_for_a_bike_already_owned_adds_its_lives_and_bonuses_keeps_the_flags_already_set_and_pays_as_a_purchase() => Sandbox.Run(() =>
    {
        ReadTables();
        var bike = Own(2);
        (bike.totalLives, bike.nearMissBonus, bike.wrongWayBonus, bike.speedingBonus) = (3, 1.2f, 1.3f, 1.4f);
        bike.Save();
        Preferences.SetInt(Global.SavedKeyNames.noAds, 1);
        Preferences.SetInt(Global.SavedKeyNames.doubleMoney, 1);
        ShopManager.Instance.Init();

        // The first pack: bike 2, one life, 0.05 on each bonus, 1500 coins and 10 gems, neither flag.
        StarterPackManager.TryBuying(1);

        var after = CarInfo.Load(TSV.Instance.file.motorcycles_tsv[2]);
        Assert.Equal((4, 1.25f, 1.35f, 1.45f), (after.totalLives, MathF.Round(after.nearMissBonus, 3), MathF.Round(after.wrongWayBonus, 3), MathF.Round(after.speedingBonus, 3)));
        Assert.Equal((1, 1, 2, 2), (Preferences.GetInt(Global.SavedKeyNames.noAds), Preferences.GetInt(Global.SavedKeyNames.doubleMoney), Preferences.GetInt(Global.SavedKeyNames.car), Preferences.GetInt(TSV.ShownPackIdKey)));
        Assert.Equal((1500, 10, 0, 0), (Global.Iap_soft, Global.Iap_hard, Global.Game_soft, Global.Game_hard));
    });

    private static void ReadTables()
    {
        _ = new SceneObject("Tables").Add(new TSV { file = TableReader.ReadAll() });
        CarsData.GenerateCarArray();
        TSV.Instance.GeneratePacksList();
    }

    private static CarInfo Own(int bike)
    {
        var record = CarInfo.Load(TSV.Instance.file.motorcycles_tsv[bike]);
        record.available = true;
        record.Save();
        return record;
    }
}
