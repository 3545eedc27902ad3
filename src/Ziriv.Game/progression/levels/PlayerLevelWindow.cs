namespace Ziriv.Game.Progression;

/// <summary>
/// Celebrates a level-up: the bar fills, the level steps up, and a strip of reward boxes spins and stops on the level's reward.
/// A video then spins it again with the premium rewards. The case window is one of these too.
/// </summary>
public class PlayerLevelWindow : MenuWindow
{
    public const string SpinClip = "Lvl_up_bonus_anim";
    public const string StripesClip = "Premium_lottery_anim";
    public const string BoxTemplatePath = "PlayerLevel/spin_box_player_level_current";

    /// <summary>The distance between two boxes of the strip.</summary>
    public const float BoxPitch = 235;

    /// <summary>How many times the strip repeats the whole reward table behind the current reward.</summary>
    public const int Rounds = 35;

    public SceneObject playerLevelWindow = null!;

    /// <summary>The menu's balances, which stay as they stand while a strip runs towards a prize already credited.</summary>
    public CurrencyPanel balances = null!;

    /// <summary>The garage, whose bike on show is the player's own again when the window closes.</summary>
    public GarageController garage = null!;
    public LocalizedLabel playerLevelLabel = null!;
    public SceneObject watchVideoButton = null!;
    public BoxCollider watchVideoButtonCollider = null!;
    public SceneObject watchVideoButtonNoInternet = null!;
    public PlayerLevelProgressBar? levelUpProgressBar;
    public PlayerLevelManager playerLevelManager { get; private set; } = null!;
    public bool includePremium;
    public SceneObject spinBoxesGo = null!;
    public List<PlayerLevelSpinBox> spinBoxes = [];
    public Animator spinBoxAnim = null!;
    public ParticleEmitter stripes = null!;
    public Animator stripesAnim = null!;
    public Animator bonusButtonShakeAnim = null!;
    public Vector3 spinBoxesGoInitPos;
    public int playerLevelTmp;
    public int watchWideo;

    /// <summary>Where the prizes of earlier spins stay in sight: a second spin pays a second prize, not instead of the first.</summary>
    public SceneObject keptPrizes = null!;

    /// <summary>The places within <see cref="keptPrizes"/>, one for each kind of prize already won, filled in turn.</summary>
    public SceneObject[] keptPlaces = [];

    /// <summary>The windows of the menu that is up: the level-up and the case window.</summary>
    private static readonly List<PlayerLevelWindow> live = [];

    /// <summary>The window's root carries the window, so it shows exactly while the window is enabled.</summary>
    public bool isShown => playerLevelWindow.ActiveSelf;

    /// <summary>A level-up or a case is on show: any other prize that opens one of these windows waits for it.</summary>
    public static bool AnyShown => live.Exists(static window => window.isShown);

    /// <summary>The menu's case window while the menu is up, through which a case is opened or stacked; none elsewhere.</summary>
    public static CaseWindows? CaseWindow => live.OfType<CaseWindows>().FirstOrDefault();

    /// <summary>Whether the window has the back key yet, which it takes a moment after opening.</summary>
    public bool ownsBackKey;

    public virtual AdSlot adSlot => AdSlot.BONUS_REWARD;

    /// <summary>The strip is still running: the first claim ends it, the next closes the window.</summary>
    public bool IsSpinning => spinBoxAnim.IsPlaying;

    public void PrepareAndShowLevelUp(int level)
    {
        Init();
        ClearKept();
        playerLevelTmp = level;
        SetLevelLabel(level - 1);
        levelUpProgressBar!.barAnimationFinished += BarAnimationFinished;
        InitNormalRewards();
        Show();
        levelUpProgressBar.AnimateLevelUp();
        AnalyticsManager.lvl_up();
    }

    /// <summary>What the level-up window and the case window do each time they open. Any level-up reward still owed is paid here.</summary>
    public void Init()
    {
        playerLevelManager = PlayerLevelManager.Instance;

        // The prize is credited now; the balances take it in as its coins fly from the strip, once the window is claimed.
        balances.Hold();
        spinBoxesGoInitPos = spinBoxesGo.LocalPosition;
        includePremium = false;
        watchVideoButton.SetActive(false);
        watchVideoButtonNoInternet.SetActive(false);
        StopShake();
        var online = Device.IsConnected;
        watchVideoButton.SetActive(NoAdsManager.GetAdBlock() || (online && AdManager.Instance.IsRewardedVideoCached(adSlot)));
        if (!online)
        {
            watchVideoButtonNoInternet.SetActive(true);
            watchVideoButton.SetActive(false);
        }

        ownsBackKey = false;
        CancelInvoke(SetBackAction);
        Invoke(SetBackAction, 0.1f);
        PlayerLevelManager.Instance.ClaimNormalReward();
    }

    public virtual void Hide() => playerLevelWindow.SetActive(false);

    public void SetLevelLabel(int level) => playerLevelLabel.Refresh("level_up_short", level);

    public void SetLevelLabelAnimated(int level)
    {
        SetLevelLabel(playerLevelTmp);
        playerLevelLabel.Owner.LocalScale = new Vector3(1.5f);
        playerLevelLabel.Owner.ScaleTo(Vector3.One, 2);
    }

    public void InitNormalRewards() => FillStrip(playerLevelManager.lastRewardNormal, "PlayerCurrentRewardNormal", playerLevelManager.GetAvailableNormalRewards());

    public void InitPremiumRewards() => FillStrip(playerLevelManager.lastRewardPremium, "PlayerCurrentRewardPremium", playerLevelManager.GetAvailablePremiumRewards());

    public void CreateNormalRewardSpinBox(PlayerLevelUpRewardNormal reward, string name)
    {
        var box = CreationHelper.SpawnLocal<PlayerLevelSpinBox>(BoxTemplatePath, spinBoxesGo);
        if (name != "")
        {
            box.Owner.Name = name;
        }

        (box.id, box.softAmmount, box.hardAmmount, box.carId, box.grafId) = (reward.rewardId, reward.softAmmount, reward.hardAmmount, reward.carId, reward.grafId);
        AddBox(box);
    }

    /// <summary>Lays the boxes out leftwards from the current reward, which stands at the middle, and poses the strip for its spin.</summary>
    public void OrganizeSpinBoxes()
    {
        for (var i = 0; i < spinBoxes.Count; i++)
        {
            spinBoxes[i].Owner.LocalX = (i - 1) * -BoxPitch;
        }

        if (spinBoxes.Count > 1)
        {
            (spinBoxes[0].Owner.LocalX, spinBoxes[1].Owner.LocalX) = (spinBoxes[1].Owner.LocalX, spinBoxes[0].Owner.LocalX);
        }

        spinBoxesGo.LocalPosition = Vector3.Zero;
        spinBoxAnim.Play(SpinClip);
        spinBoxAnim.Seek(0, SpinClip);
        spinBoxAnim.Stop();
        spinBoxAnim.Enabled = false;
    }

    public IEnumerator StartNormalRewardSpin()
    {
        spinBoxAnim.Enabled = true;
        spinBoxAnim.Play(SpinClip);
        yield return null;
        yield return WaitForAnimation(spinBoxAnim);
        if (!includePremium)
        {
            watchVideoButtonCollider.Enabled = true;
            bonusButtonShakeAnim.Play();
        }

        spinBoxes.FirstOrDefault()?.PlayAnim(includePremium);
        SoundManager.instance.PlayCoin2Sound();
    }

    /// <summary>Where the prize stands once the strip has stopped, from where its coins fly as the window is claimed.</summary>
    protected Vector3? PrizePlace => spinBoxes.FirstOrDefault()?.Owner.Position;

    public IEnumerator WaitForAnimation(Animator animation)
    {
        while (animation.IsPlaying)
        {
            yield return null;
        }
    }

    /// <summary>Starts the spin once a showing: a claim that forces the bar to its end must not start it again.</summary>
    public void BarAnimationFinished()
    {
        levelUpProgressBar!.barAnimationFinished -= BarAnimationFinished;
        SetLevelLabel(playerLevelTmp);
        StartRoutine(StartNormalRewardSpin);
    }

    /// <summary>Replays the bar's fill.</summary>
    public void AnimateProgressBar() => levelUpProgressBar?.AnimateLevelUp();

    /// <summary>While the strip runs, ends it; once it stands, closes the window.</summary>
    public virtual void Claim()
    {
        if (IsClosing)
        {
            return;
        }

        if (IsSpinning)
        {
            EndSpin();
            levelUpProgressBar?.ForceStop();
            return;
        }

        // The coins set out from the prize while the window still stands, in front of it, and it goes as they fly.
        balances.Release(PrizePlace);
        CloseAfterCoins(() =>
        {
            Hide();
            Closed();
        });
    }

    /// <summary>The back key, once the window has it.</summary>
    public override void Dismiss()
    {
        if (ownsBackKey)
        {
            Claim();
        }
    }

    public void ClaimNormalSilent() => playerLevelManager.ClaimNormalReward();

    public void ClaimPremiumSilent()
    {
        playerLevelManager.GiveReward(playerLevelManager.rewardPremiumGlobal, isPremium: true);
        playerLevelManager.DropPremiumReward();
    }

    public virtual void WatchVideo()
    {
        if (AdManager.blockUI || !(NoAdsManager.GetAdBlock() || AdManager.Instance.IsRewardedVideoCached(adSlot)))
        {
            return;
        }

        watchWideo++;
        PlayerLevelManager.onRewardedVideoSuccess += RewardedVideoSuccess;
        playerLevelManager.WatchVideo();
    }

    public void RewardedVideoSuccess()
    {
        PlayerLevelManager.onRewardedVideoSuccess -= RewardedVideoSuccess;
        includePremium = true;
        ShowWideo((int)adSlot);
        balances.Hold();
        Keep();
        ClaimPremiumSilent();
        InitPremiumRewards();
        PlayStripes();
        StartRoutine(StartNormalRewardSpin);
        AnalyticsManager.ad_lvl_up();
    }

    /// <summary>Offers the video while this window has started fewer than the remote limit, or always when the limit is 0.</summary>
    public virtual void ShowWideo(int adSlot)
    {
        var limit = RemoteConfig.configValues.lvlup_ads_amount;
        watchVideoButton.SetActive(!includePremium && (limit == 0 || watchWideo < limit));
    }

    public void RewardedVideoReceived(string id) => ShowWideo(AdParameters.current.GetRewardedVideoAdSlot(id));

    public void VideoAdReceived()
    {
        if (Device.IsConnected && !includePremium)
        {
            watchVideoButton.SetActive(true);
        }
    }

    public void NetworkStateChanged(bool isConnected)
    {
        watchVideoButtonNoInternet.SetActive(!isConnected);
        watchVideoButton.SetActive(isConnected && !includePremium && AdManager.Instance.IsRewardedVideoCached(adSlot));
    }

    /// <summary>The box that a prize already won is copied from.</summary>
    protected virtual string KeptTemplatePath => BoxTemplatePath;

    /// <summary>
    /// The prize the strip stopped on stays on the window while the bonus spin runs, since both are paid. Prizes of one
    /// kind add up on one box, so that each spin's prize is in sight and no box lies on another or on the strip.
    /// </summary>
    protected void Keep()
    {
        if (spinBoxes.FirstOrDefault() is not { } shown || (shown.softAmmount, shown.hardAmmount, shown.carId) == (0, 0, 0))
        {
            return;
        }

        var kept = KeptBoxes;
        if (kept.Find(box => (box.softAmmount != 0, box.hardAmmount != 0, box.carId) == (shown.softAmmount != 0, shown.hardAmmount != 0, shown.carId)) is { } alike)
        {
            (alike.softAmmount, alike.hardAmmount) = (alike.softAmmount + shown.softAmmount, alike.hardAmmount + shown.hardAmmount);
            alike.Init();
        }
        else
        {
            // A third kind of prize, which only a special case spun three times can bring, shares the last place.
            var place = keptPlaces[Math.Min(kept.Count, keptPlaces.Length - 1)];
            var copy = CreationHelper.SpawnLocal<PlayerLevelSpinBox>(KeptTemplatePath, place);
            shown.CopyTo(copy);
            copy.Init();
            place.SetActive(true);
        }

        keptPrizes.SetActive(true);
    }

    private List<PlayerLevelSpinBox> KeptBoxes => [.. keptPrizes.GetAllInChildren<PlayerLevelSpinBox>(includeInactive: true)];

    protected void ClearKept()
    {
        KeptBoxes.ForEach(box => box.Owner.Destroy());
        Array.ForEach(keptPlaces, place => place.SetActive(false));
        keptPrizes.SetActive(false);
    }

    /// <summary>Takes the back key from the menu.</summary>
    public void SetBackAction() => ownsBackKey = true;

    protected void AddBox(PlayerLevelSpinBox box)
    {
        box.Init();
        box.Owner.LocalPosition = Vector3.Zero;
        spinBoxes.Add(box);
    }

    /// <summary>Every box of the last opening goes.</summary>
    protected void ClearStrip()
    {
        foreach (var box in spinBoxesGo.Children.ToList())
        {
            box.Destroy();
        }

        spinBoxes = [];
    }

    protected void PlayStripes()
    {
        stripes.Owner.SetActive(true);
        stripes.Play();
        stripesAnim.Play(StripesClip);
    }

    /// <summary>Jumps the strip, and the stripes behind it, to the end of their run.</summary>
    protected void EndSpin()
    {
        spinBoxAnim.Seek(float.MaxValue, SpinClip);
        spinBoxAnim.Stop();
        if (stripesAnim.IsPlaying)
        {
            stripesAnim.Seek(float.MaxValue, StripesClip);
            stripesAnim.Stop();
        }
    }

    protected virtual void Closed()
    {
        if (garage.IsLive)
        {
            garage.SelectCar(CarsData.SavedOwnedCar);
        }
    }

    protected override void OnCreate() => live.Add(this);

    protected override void OnDestroy() => live.Remove(this);

    protected override void OnEnable()
    {
        base.OnEnable();
        Listen(true);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Listen(false);
        CleanUp();
    }

    protected virtual void Listen(bool on)
    {
        if (on)
        {
            AdManager.RewardedVideoReceivedEvent += RewardedVideoReceived;
            Connectivity.networkStateChange += NetworkStateChanged;
        }
        else
        {
            AdManager.RewardedVideoReceivedEvent -= RewardedVideoReceived;
            Connectivity.networkStateChange -= NetworkStateChanged;
        }
    }

    /// <summary>A premium reward not unlocked by now is lost.</summary>
    protected virtual void CleanUp()
    {
        stripes.Stop();
        stripes.Owner.SetActive(false);
        stripesAnim.Stop();
        spinBoxesGo.KillTweens();
        playerLevelLabel.Owner.KillTweens();
        spinBoxesGo.LocalPosition = spinBoxesGoInitPos;
        if (levelUpProgressBar is { } bar)
        {
            bar.barAnimationFinished -= BarAnimationFinished;
        }

        watchVideoButton.SetActive(false);
        watchVideoButtonNoInternet.SetActive(false);
        CancelInvoke(SetBackAction);
        PlayerLevelManager.onRewardedVideoSuccess -= RewardedVideoSuccess;
        PlayerLevelManager.Instance?.DropPremiumReward();
        StopShake();
    }

    protected void StopShake()
    {
        watchVideoButtonCollider.Enabled = false;
        bonusButtonShakeAnim.Stop();
        bonusButtonShakeAnim.Owner.LocalEuler = Vector3.Zero;
    }

    private void FillStrip(PlayerLevelUpRewardNormal? current, string name, IReadOnlyList<PlayerLevelUpRewardNormal> available)
    {
        ClearStrip();
        CreateNormalRewardSpinBox(current ?? new PlayerLevelUpRewardPremium(), name);
        for (var round = 0; round < Rounds; round++)
        {
            foreach (var reward in available)
            {
                CreateNormalRewardSpinBox(reward, "");
            }
        }

        OrganizeSpinBoxes();
    }
}
