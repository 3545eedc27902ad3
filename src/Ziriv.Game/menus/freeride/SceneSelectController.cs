namespace Ziriv.Game.Menus;

/// <summary>The choice of a free ride's setting; a locked one is bought with coins and ridden at once.</summary>
public sealed class SceneSelectController : Behaviour
{
    public const string BuyTitle = "buy_this_scene";

    /// <summary>One for each row of the maps table, in its order.</summary>
    public SceneButton[] sceneButtons = [];

    /// <summary>Says that the road pays; a ride in free mode does not keep a score.</summary>
    public SceneObject cashBonus = null!;

    public SceneButton? sceneToBuy;

    private static MenuController Menu => MenuController.Instance;

    public void SelectScene(SceneButton sceneButton)
    {
        Global.sceneType = sceneButton.sceneType;
        if (Global.RacesPlayed != 0)
        {
            Menu.StartGame();
        }
        else
        {
            Menu.OpenSteeringSelect();
        }
    }

    public void BuyScene(SceneButton sceneButton)
    {
        sceneToBuy = sceneButton;
        var balance = ShopManager.GetMoney(CurrencyType.soft);
        if (balance >= sceneButton.price)
        {
            Menu.ShowBuyPopup(Translations.Get(BuyTitle), sceneButton.price, BuyScene, null, CurrencyType.soft);
        }
        else
        {
            Menu.ShowBuyMoneyPopup(sceneButton.price - (int)balance, CurrencyType.soft);
        }
    }

    public void BuyScene()
    {
        if (sceneToBuy is not { } bought || !ShopManager.DebitBalance(bought.price, CurrencyType.soft))
        {
            return;
        }

        Preferences.SetInt($"{bought.sceneType}", 1);
        bought.SetAvailable(true);
        SelectScene(bought);
    }

    public void UpdateButtons()
    {
        foreach (var button in sceneButtons)
        {
            button.SetAvailable(button.price == 0 || Preferences.GetInt($"{button.sceneType}") == 1);
        }
    }

    protected override void OnEnable() => cashBonus.SetActive(Global.playModeType != Global.PlayModeType.free_mode);

    protected override void OnStart()
    {
        for (var i = 0; i < sceneButtons.Length; i++)
        {
            sceneButtons[i].price = TSV.Instance.MapPrice(i);
        }

        UpdateButtons();
    }
}
