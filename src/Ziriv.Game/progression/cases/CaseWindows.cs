namespace Ziriv.Game.Progression;

/// <summary>
/// Opens a case: draws one prize, grants it at once, and spins a strip of prize boxes that stops on it. A video opens the case
/// once more with its bonus prizes. A case that arrives while this window or the level-up window shows can wait on a stack.
/// </summary>
public sealed class CaseWindows : PlayerLevelWindow
{
    /// <summary>The boxes of one opening: the prize and its fillers.</summary>
    public const int Boxes = 106;

    /// <summary>True until the first case of the run has been opened: only that one can be the guide's fixed prize.</summary>
    public static bool firstCase = true;

    /// <summary>Set by the guide as it hands over its case.</summary>
    public static bool guidedCase;

    public int id;
    public LocalizedLabel caseName = null!;
    public SpriteRenderer caseIcon = null!;
    public Sprite normal = null!;
    public Sprite premium = null!;
    public prize_lootbox_system_tsv? playerPrize;
    public bool tutorialCase;

    private Stack<int>? stack;
    private AdSlot slot = AdSlot.BONUS_REWARD_CASEHARD;
    private int bikeWon;

    public Stack<int> boxStack => stack ??= new();

    public override AdSlot adSlot => slot;

    private static MenuController Menu => MenuController.Instance;

    private bool IsSpecial => slot == AdSlot.BONUS_REWARD_CASEIAP;

    /// <summary>Opens the case unless a case or a level-up is on show; the caller keeps a case refused.</summary>
    public bool TryShowCaseWindows(int box)
    {
        if (AnyShown)
        {
            return false;
        }

        PrepareAndShowBox(box);
        return true;
    }

    /// <summary>Opens the case, or keeps it for when the window on show is claimed.</summary>
    public void StackShowCaseWindows(int box)
    {
        if (!TryShowCaseWindows(box))
        {
            boxStack.Push(box);
        }
    }

    /// <summary>Opens the newest saved case, when nothing else is on show.</summary>
    public void TryShowCaseWindows()
    {
        if (CaseManager.isAvailableCase && !AnyShown)
        {
            Owner.SetActive(true);
            PrepareAndShowBox(CaseManager.Take());
        }
    }

    public void PrepareAndShowBox(int box)
    {
        (id, bikeWon) = (box, 0);
        ClearKept();
        Init();
        Show();
        IniRewards(box, false);
    }

    public void IniRewards(int id, bool bonus)
    {
        var special = TSV.Instance.GetBoxType(id) == 1;
        slot = special ? AdSlot.BONUS_REWARD_CASEIAP : AdSlot.BONUS_REWARD_CASEHARD;
        caseName.Refresh(special ? "special_case" : "shop_special_offer_pack_name_32");
        caseIcon.Sprite = special ? premium : normal;
        ClearStrip();
        var (draw, rows) = (new CaseRandomPrize(), new List<prize_lootbox_system_tsv>());
        foreach (var prizeId in bonus ? TSV.Instance.GetPrizeidBonus(id) : TSV.Instance.GetPrizeid(id))
        {
            var row = TSV.Instance.GetCasePrize(prizeId);
            draw.AddPrize(prizeId, row.drop_chance);
            rows.Add(row);
        }

        var drawn = draw.Drop();
        playerPrize = rows.Find(row => row.prize_id == drawn) ?? rows[^1];
        var (type, amount, picture) = (playerPrize.type_id, playerPrize.type_amount, playerPrize.prize_grap_id);
        if (tutorialCase && firstCase)
        {
            ParserHelper.ArrayParse(ParserHelper.ParserInt, RemoteConfig.configValues.tut_case_fixed, 3, fixedPrize => (type, amount, picture) = (fixedPrize[0], fixedPrize[1], fixedPrize[2]));
        }

        firstCase = false;
        CreateNormalRewardSpinBox(type, amount, picture);
        Grant(type, amount);
        for (var i = 1; i < Boxes; i++)
        {
            var filler = rows[Dice.Cosmetic.Range(0, Math.Max(rows.Count - 1, 1))];
            CreateNormalRewardSpinBox(filler.type_id, filler.type_amount, filler.prize_grap_id);
        }

        OrganizeSpinBoxes();
        StartRoutine(StartNormalRewardSpin);
    }

    public void CreateNormalRewardSpinBox(int type, int ammount, int grap_id)
    {
        var box = CreationHelper.SpawnLocal<CaseSpinBox>(CaseSpinBox.TemplatePath, spinBoxesGo);
        (box.id, box.spriteId) = (1, grap_id);
        (box.softAmmount, box.hardAmmount, box.carId) = (type == 0 ? ammount : 0, type == 1 ? ammount : 0, type == 2 ? ammount : 0);
        AddBox(box);
    }

    /// <summary>While the strip runs, ends it; then opens the case stacked last; and closes when none waits.</summary>
    public override void Claim()
    {
        if (IsClosing)
        {
            return;
        }

        if (IsSpinning)
        {
            EndSpin();
        }
        else if (boxStack.Count > 0)
        {
            PrepareAndShowBox(boxStack.Pop());
        }
        else
        {
            // Every prize of the cases stacked behind this one flies in with it, from the prize while the window stands.
            balances.Release(PrizePlace);
            CloseAfterCoins(() =>
            {
                // A case stacked while the coins set out opens in the same window.
                if (boxStack.Count > 0)
                {
                    PrepareAndShowBox(boxStack.Pop());
                    return;
                }

                Hide();
                SetBackShopAction();
                Closed();
            });
        }
    }

    public override void WatchVideo()
    {
        if (NoAdsManager.GetAdBlock())
        {
            watchWideo++;
            RewardedVideoSuccess("");
        }
        else if (!AdManager.blockUI && RewardedVideo.Watch(adSlot, () => RewardedVideoSuccess(adSlot.ToString())))
        {
            watchWideo++;
        }
    }

    public void RewardedVideoSuccess(string adUnitId)
    {
        Keep();
        Init();
        IniRewards(id, true);
        Show();
        watchVideoButton.SetActive(false);
        if (tutorialCase)
        {
            AnalyticsManager.tut_case_ad();
        }

        (IsSpecial ? (Action)AnalyticsManager.ad_case_premium : AnalyticsManager.ad_case_normal)();
    }

    public void RewardedVideoDismissed(string id) => SetBackShopAction();

    /// <summary>Offers the video while fewer have been watched here than the remote limit of the kind of case.</summary>
    public override void ShowWideo(int adSlot) =>
        watchVideoButton.SetActive(watchWideo < (IsSpecial ? RemoteConfig.configValues.case_premium_ads_amount : RemoteConfig.configValues.case_normal_ads_amount));

    /// <summary>The back key is the window's again, and the shop's once the window closes.</summary>
    public void SetBackShopAction() => ownsBackKey = true;

    protected override void Closed()
    {
        if (bikeWon > 0)
        {
            MenuController.ShowNewBike(bikeWon);
            Menu.entry.OfferNextSpecialPack();
        }
    }

    protected override void Listen(bool on)
    {
        if (on)
        {
            tutorialCase = ShopControllerNew.ShowTutorial() || guidedCase;
            guidedCase = false;
            AdManager.RewardedVideoReceivedEvent += RewardedVideoReceived;
            AdManager.RewardedVideoDismissedEvent += RewardedVideoDismissed;
            if (AdManager.Instance.IsRewardedVideoCached(adSlot))
            {
                ShowWideo((int)adSlot);
            }
        }
        else
        {
            AdManager.RewardedVideoReceivedEvent -= RewardedVideoReceived;
            AdManager.RewardedVideoDismissedEvent -= RewardedVideoDismissed;
        }
    }

    /// <summary>The level-up window's clean-up is not for cases; cases still stacked when the menu goes are saved, not lost.</summary>
    protected override void CleanUp()
    {
        stripes.Stop();
        stripes.Owner.SetActive(false);
        StopShake();
    }

    /// <summary>The window wakes with the menu, so that what is stacked on it is kept when the menu goes, and hides at once.</summary>
    protected override void OnCreate()
    {
        base.OnCreate();
        Hide();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        while (stack is { Count: > 0 })
        {
            CaseManager.Give(stack.Pop());
        }

        Preferences.Save();
    }

    protected override string KeptTemplatePath => CaseSpinBox.TemplatePath;

    /// <summary>A bike already owned pays its price.</summary>
    private void Grant(int type, int amount)
    {
        var prize = type switch { 0 => new Prize(amount), 1 => new Prize(Hard: amount), _ => new Prize(Bike: amount) };
        bikeWon = prize.Bike > 0 ? prize.Bike : bikeWon;
        prize.Grant(SourceOfFunds.game);
    }
}
