namespace Ziriv.Game.Progression;

/// <summary>Opens a case.</summary>
public sealed class CaseWindows : RewardStripWindow
{
    /// <summary>The next case is the guide's, whose prize is fixed.</summary>
    public static bool tutorialCase;

    public PrizeView caseIcon = null!;

    private int id;
    private int bikeWon;
    private bool isGuided;

    protected override AdSlot adSlot => IsSpecial ? AdSlot.BONUS_REWARD_CASEIAP : AdSlot.BONUS_REWARD_CASEHARD;

    protected override bool OffersVideo => watchWideo < (IsSpecial ? RemoteConfig.configValues.case_premium_ads_amount : RemoteConfig.configValues.case_normal_ads_amount);

    private bool IsSpecial => TSV.Instance.GetBoxType(id) == 1;

    public void PrepareAndShowBox(int box)
    {
        (id, bikeWon, isGuided) = (box, 0, tutorialCase);
        Open();
        title.Refresh(IsSpecial ? "special_case" : "shop_special_offer_pack_name_32");
        caseIcon.Show(new Prize(Case: box));
        IniRewards(TSV.Instance.GetPrizeid(box));
    }

    protected override void GrantBonus()
    {
        IniRewards(TSV.Instance.GetPrizeidBonus(id));
        if (isGuided)
        {
            AnalyticsManager.tut_case_ad();
        }

        (IsSpecial ? (Action)AnalyticsManager.ad_case_premium : AnalyticsManager.ad_case_normal)();
    }

    protected override void Closed()
    {
        if (bikeWon > 0)
        {
            MenuController.ShowNewBike(bikeWon);
            MenuController.Instance.entry.OfferNextSpecialPack();
        }
    }

    private static Prize PrizeOf(int type, int amount, int picture) => new(type == 0 ? amount : 0, type == 1 ? amount : 0, type > 1 ? amount : 0) { Heap = picture };

    private static Prize PrizeOf(prize_lootbox_system_tsv row) => PrizeOf(row.type_id, row.type_amount, row.prize_grap_id);

    private void IniRewards(int[] prizeIds)
    {
        var rows = Array.ConvertAll(prizeIds, TSV.Instance.GetCasePrize);
        var prize = PrizeOf(CaseManager.Drop(rows, Dice.Game.Range(0f, 100)));
        if (tutorialCase)
        {
            ParserHelper.ArrayParse(ParserHelper.ParserInt, RemoteConfig.configValues.tut_case_fixed, 3, fixedPrize => prize = PrizeOf(fixedPrize[0], fixedPrize[1], fixedPrize[2]));
        }

        (tutorialCase, bikeWon) = (false, prize.Bike > 0 ? prize.Bike : bikeWon);
        prize.Grant(SourceOfFunds.game);
        Spin(prize, [.. rows.Take(Math.Max(rows.Length - 1, 1)).Select(PrizeOf)]);
    }
}
