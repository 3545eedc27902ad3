/*
 * Shows one reward of a milestone and pays it on touch. Init binds the tile to the event's own
 * milestone object, and Refresh redraws it from that object's received flags. A release on a
 * reached milestone pays an unclaimed reward, sets the flag, saves, redraws the tile and tells the
 * pins through LiveOpsMain. It also schedules RefreshLiveOps, which rebuilds the pane once the
 * chosen milestone is fully claimed.
 */
namespace Ziriv.Game.Progression;

/// <summary>One reward of the chosen milestone: claimed with a touch once the milestone is reached.</summary>
public sealed class RewardDetail : Touchable
{
    public TextLabel txt = null!;
    public SpriteRenderer iconHard = null!;
    public SpriteRenderer iconSoft = null!;
    public SpriteRenderer iconLootbox = null!;
    public SceneObject iconNew = null!;
    public SceneObject iconCheck = null!;
    public Sprite normal = null!;
    public Sprite premium = null!;

    /// <summary>What turns grey once the reward is claimed.</summary>
    public SpriteRenderer[] sprites = [];
    public BoxCollider collider = null!;
    public LiveOpsRewardsPoint point = new();
    public RewardDetailType type;
    public bool init;
    public Vector3 originalScale = Vector3.One;
    public SceneObject? scaleObject;

    /// <summary>
    /// Any type other than soft and hard is read as a case, as it is in Refresh and OnTouchUp.
    /// </summary>
    private bool Received => type switch
    {
        RewardDetailType.soft => point.receivedSoft,
        RewardDetailType.hard => point.receivedHard,
        _ => point.receivedLootbox,
    };

    private static LiveOps? Event => LiveOpsController.instance?.currentLiveOps;

    private bool Reached => (Event?.point ?? 0) >= point.minPoint;

    public void Init(LiveOpsRewardsPoint point, RewardDetailType type, int index)
    {
        (this.point, this.type) = (point, type);
        Owner.LocalPosition = new Vector3(index * collider.Size.X, 0, Owner.LocalPosition.Z);
        // Refresh does nothing until this is set, so it must come first.
        init = true;
        Refresh();
        if (type == RewardDetailType.lootbox && IsSpecial)
        {
            // Done here and not in Refresh, which runs again after a claim and would lift the icon
            // another 14 each time.
            iconLootbox.Owner.LocalPosition += new Vector3(0, 14, 0);
        }
    }

    public void Refresh()
    {
        if (!init)
        {
            return;
        }

        // All icons go dark first; the method chosen below lights its own and makes it the
        // scaleObject that touches shrink and restore.
        iconSoft.Owner.SetActive(false);
        iconHard.Owner.SetActive(false);
        iconLootbox.Owner.SetActive(false);
        switch (type)
        {
            case RewardDetailType.soft:
                InitSoft();
                break;
            case RewardDetailType.hard:
                InitHard();
                break;
            default:
                InitLootbox();
                break;
        }

        // The new mark needs a reached and unclaimed reward, while the check mark needs only the
        // claim.
        iconNew.SetActive(!Received && Reached);
        iconCheck.SetActive(Received);
        originalScale = scaleObject?.LocalScale ?? Vector3.One;
        SetGrayScale(Received);
    }

    public void InitSoft() => (txt.Text, scaleObject) = (LanguageCulture.Format($"{point.soft:N0}"), Shown(iconSoft));

    public void InitHard() => (txt.Text, scaleObject) = (LanguageCulture.Format($"{point.hard:N0}"), Shown(iconHard));

    public void InitLootbox()
    {
        // The sprite and the label rest on the same test, so they always name the same kind of
        // case.
        iconLootbox.Sprite = IsSpecial ? premium : normal;
        (txt.Text, scaleObject) = (LocalizationManager.GetText(IsSpecial ? "special_case_live_ops" : "normal_case_live_ops"), Shown(iconLootbox));
    }

    public void SetGrayScale(bool grey)
    {
        foreach (var renderer in sprites)
        {
            UiMaterial.SetFloat(renderer, UiMaterial.EffectAmount, grey ? 1 : 0);
        }
    }

    /// <summary>Once everything of the chosen milestone is claimed, the pane moves on to the next.</summary>
    public void RefreshLiveOps()
    {
        // Looks at the milestone chosen when the delay ends, which may no longer be this tile's.
        if (LiveOpsMain.instance is { } main && main.GetCurrentRewardPoint() is { } chosen && chosen.AllReceived())
        {
            main.Show();
        }
    }

    public override void OnTouchDown(Vector2 touchPosition)
    {
        if (scaleObject is not null)
        {
            scaleObject.ScaleTo(originalScale * 0.9f, 0.2f);
        }
    }

    public override void OnTouchUp()
    {
        if (scaleObject is not null)
        {
            scaleObject.ScaleTo(originalScale, 0.2f);
        }

        // An unreached milestone only gets its scale back: no sound, no payment and no pending
        // refresh.
        if (!Reached || LiveOpsController.instance is not { } controller)
        {
            return;
        }

        SoundManager.instance.PlayButtonSound();
        // Cancelling first leaves one pending refresh, 1.2 seconds after the latest touch. It is
        // set before the Received test, so touching a claimed tile also schedules it.
        CancelInvoke(RefreshLiveOps);
        Invoke(RefreshLiveOps, 1.2f);
        if (Received)
        {
            return;
        }

        switch (type)
        {
            case RewardDetailType.soft:
                ShopManager.CreditBalance(point.soft, SourceOfFunds.game, CurrencyType.soft, true);
                // Set before SaveProgress so that the save sees the claim; Received then turns
                // later touches away from the payment.
                point.receivedSoft = true;
                break;
            case RewardDetailType.hard:
                ShopManager.CreditBalance(point.hard, SourceOfFunds.game, CurrencyType.hard, true);
                point.receivedHard = true;
                break;
            default:
                LiveOpsController.GiveCase(point.lootbox);
                point.receivedLootbox = true;
                break;
        }

        controller.SaveProgress();
        Refresh();
        // Comes after the flag is set, because the pins read AllReceived when they are told.
        LiveOpsMain.instance?.ReceivePrize();
        AnalyticsManager.live_ops_reward_minPoint(point.minPoint);
    }

    /// <summary>
    /// Keeps a pending refresh from rebuilding the pane after this tile has been disabled.
    /// </summary>
    protected override void OnDisable() => CancelInvoke(RefreshLiveOps);

    /// <summary>
    /// The entry must exist before its type is asked for; a case without one counts as normal.
    /// </summary>
    private bool IsSpecial => TSV.Instance.LootboxSystemData(point.lootbox) is not null && TSV.Instance.GetBoxType(point.lootbox) == 1;

    /// <summary>
    /// Returns the lit object so that the callers can store it as scaleObject in the same
    /// assignment.
    /// </summary>
    private static SceneObject Shown(SpriteRenderer icon)
    {
        icon.Owner.SetActive(true);
        return icon.Owner;
    }
}
