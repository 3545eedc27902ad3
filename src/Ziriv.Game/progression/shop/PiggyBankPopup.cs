namespace Ziriv.Game.Progression;

/// <summary>Offers to break the piggy bank; with nothing in it there is nothing to take.</summary>
public sealed class PiggyBankPopup : MenuWindow
{
    public TextLabel amount = null!;
    public TextLabel cost = null!;
    public PiggyBankButton button = null!;

    public void Buy()
    {
        PiggyBankManager.Buy();
        MenuController.Instance.BackPiggyBank();
        button.Refresh();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var worth = PiggyBankManager.Worth;
        amount.Text = worth.ToString("###,##0", LanguageCulture.Current);
        cost.Owner.Parent!.SetActive(worth > 0);
        cost.Text = worth > 0 ? PiggyBankManager.GetCost() : "";
    }
}
