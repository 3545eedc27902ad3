namespace Ziriv.Game.Progression;

/// <summary>The way to the piggy bank, which shows what breaking it would add to the balance.</summary>
public sealed class PiggyBankButton : Button
{
    public TextLabel buttonText = null!;

    public void Refresh() => buttonText.Text = PiggyBankManager.Worth.ToString("###,##0", LanguageCulture.Current);

    protected override void OnEnable()
    {
        base.OnEnable();
        Owner.SetActive(RemoteConfig.configValues.piggy_on);
        Refresh();
        PiggyBankManager.button = this;
    }
}
