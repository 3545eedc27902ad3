namespace Ziriv.Game.Menus;

/// <summary>A popup that shows the icon of one currency.</summary>
public class MoneyPopup : Behaviour
{
    /// <summary>In the order of <see cref="CurrencyType"/>; a currency may have none.</summary>
    public SceneObject?[] _Currencies = [];

    public void SetCurrency(CurrencyType type)
    {
        foreach (var (index, icon) in _Currencies.Index())
        {
            icon?.SetActive(index == (int)type);
        }
    }
}
