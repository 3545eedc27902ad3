/*
 * Shows a question with its price and keeps two callbacks until a button answers; Buy and Cancel
 * both go through Answer, whereas Hide closes the popup without calling either.
 */
namespace Ziriv.Game.Menus;

/// <summary>The confirmation of <see cref="PopupsController"/>.</summary>
public sealed class BuyPopup : Behaviour
{
    public TextLabel buyTextMesh = null!;
    public TextLabel pricesTextMesh = null!;
    public SceneObject soft = null!;
    public SceneObject hard = null!;

    private Action? OnBuy;
    private Action? OnCancel;

    public void ShowPopup(string buyText, Action? onBuy, Action? onCancel, CurrencyType currencyType, int currencyAmount)
    {
        (OnBuy, OnCancel, buyTextMesh.Text, pricesTextMesh.Text) = (onBuy, onCancel, buyText, LanguageCulture.Number(currencyAmount));
        // Any other currency leaves both icons as they last stood.
        if (currencyType is CurrencyType.soft or CurrencyType.hard)
        {
            soft.SetActive(currencyType == CurrencyType.soft);
            hard.SetActive(currencyType == CurrencyType.hard);
        }

        Owner.SetActive(true);
    }

    public void Buy() => Answer(OnBuy);

    public void Cancel() => Answer(OnCancel);

    public void Hide() => Owner.SetActive(false);

    private void Answer(Action? action)
    {
        // Runs before Hide, so if the callback shows this same popup again, it is closed straight
        // after.
        action?.Invoke();
        Hide();
    }
}
