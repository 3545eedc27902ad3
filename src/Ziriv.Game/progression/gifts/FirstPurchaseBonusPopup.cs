namespace Ziriv.Game.Progression;

/// <summary>The bonus of a first purchase: a teaser before it, and once it is made, coins, gems and a case, given once.</summary>
public sealed class FirstPurchaseBonusPopup : MenuWindow
{
    public LocalizedLabel caseText = null!;
    public TextLabel hardText = null!;
    public TextLabel softText = null!;
    public LocalizedLabel buttonText = null!;
    public SpriteRenderer casePicture = null!;

    /// <summary>The teaser, shown until a first purchase is made.</summary>
    public SceneObject normal = null!;

    /// <summary>The claim, shown once it is made.</summary>
    public SceneObject claim = null!;

    private static bool IsClaimable => ShopControllerNew.firstPurchese && !ShopControllerNew.firstPurcheseClaim;

    /// <summary>The back key presses the button.</summary>
    public override void Dismiss() => Button();

    public void Button()
    {
        if (IsClaimable)
        {
            ShopControllerNew.firstPurcheseClaim = true;
            new Prize(TSV.Instance.soft_count, TSV.Instance.hard_count, Case: TSV.Instance.case_id).Grant(SourceOfFunds.iap, flyFrom: Vector3.Zero);
            MenuController.Instance.entry.OpenCaseOnceLanded();
        }

        base.Dismiss();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var (bonus, claimable) = (TSV.Instance, ShopControllerNew.firstPurchese);
        normal.SetActive(!claimable);
        claim.SetActive(claimable);
        buttonText.Refresh(IsClaimable ? "button_claim" : "button_ok");
        var special = TSV.Instance.GetBoxType(bonus.case_id) == 1;
        caseText.Refresh(special ? "special_case_first_purchase_bonus" : "standard_prizes");
        casePicture.Sprite = Sprite.Load(special ? "prizes/case_special" : "prizes/case");
        (hardText.Text, softText.Text) = (LanguageCulture.Number(bonus.hard_count), LanguageCulture.Number(SubscriptionManager.GetSubSoftMultiplied(bonus.soft_count)));
    }
}
