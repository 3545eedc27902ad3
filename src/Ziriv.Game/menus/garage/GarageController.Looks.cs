namespace Ziriv.Game.Menus;

/// <summary>The garage's colour and decal tabs. A look not yet owned is worn while it is offered, and taken off again if the offer is refused.</summary>
public sealed partial class GarageController
{
    /// <summary>The step between two colour buttons.</summary>
    private const float ButtonPitch = 110;
    private const float DecalPitch = 176;

    public int selectedColorIndex, selectedDecalIndex, selectedDecalColorIndex, currentDecal, currentColor;

    /// <summary>The colour, or decal, whose purchase awaits confirmation.</summary>
    public ColorButton? colorToBuy;
    public DecalButton? decalToBuy;

    public SceneObject upgrade = null!;
    public SceneObject colors = null!;
    public SceneObject decalsPanel = null!;
    public GarageModeButton buttonUpgradeSelected = null!;
    public GarageModeButton buttonColorsSelected = null!;

    /// <summary>The decals' tab.</summary>
    public GarageModeButton buttonTiresSelected = null!;
    public ColorButton[] colorButtons = [];
    public DecalButton[] decalButtons = [];

    /// <summary>The frames that mark the chosen colour and decal.</summary>
    public SceneObject colorBorder = null!;
    public SceneObject decalBorder = null!;
    public float buttonDistance;

    /// <summary>The tab on show, kept while the game runs.</summary>
    public static PurchaseType currentPurchaseType = PurchaseType.upgrade;

    public enum PurchaseType
    {
        upgrade = 0,
        colors = 1,
        tire = 2,
        decals = 3,
    }

    private Livery? Look => selectedCar?.Get<GarageCar>()?.livery;

    private bool IsSpecial => selectedCar?.Get<GarageCar>()?.special ?? false;

    public void ShowUpgrade()
    {
        buttonTiresSelected.Unselect();
        buttonColorsSelected.Unselect();
        buttonUpgradeSelected.Select();
        colors.SetActive(false);
        decalsPanel.SetActive(false);
        upgrade.SetActive(CurrentCarInfo.available);
        currentPurchaseType = PurchaseType.upgrade;
    }

    public void ShowColors()
    {
        if (!colors.ActiveSelf)
        {
            buttonTiresSelected.Unselect();
        }

        buttonColorsSelected.Select();
        buttonUpgradeSelected.Unselect();
        colors.SetActive(CurrentCarInfo.available);
        currentPurchaseType = PurchaseType.colors;
        decalsPanel.SetActive(false);
        upgrade.SetActive(false);
    }

    public void ShowDecals()
    {
        buttonTiresSelected.Select();
        buttonColorsSelected.Unselect();
        buttonUpgradeSelected.Unselect();
        colors.SetActive(false);
        upgrade.SetActive(false);
        decalsPanel.SetActive(CurrentCarInfo.available);
        if (CurrentCarInfo.decals.ElementAtOrDefault(selectedDecalIndex))
        {
            currentDecal = selectedDecalIndex;
        }

        currentPurchaseType = PurchaseType.decals;
    }

    public void SelectColor(ColorButton button)
    {
        if (IsSpecial)
        {
            return;
        }

        selectedColorIndex = Array.IndexOf(colorButtons, button);
        colorBorder.Position = button.Owner.Position;
        CurrentCarInfo.color = currentColor = selectedColorIndex;
        CurrentCarInfo.Save();
        Look?.Wear(currentColor, currentDecal);
        UpdateColorButtons();
        ShowBuyPlayButton();
    }

    /// <summary>Puts on the colour and asks whether to buy it; the colour that was worn comes back if the player says no.</summary>
    public void BuyColor(ColorButton button)
    {
        if (IsSpecial)
        {
            return;
        }

        // Offering only the colour already chosen left the others unbuyable, since a colour not owned can't be chosen: so it is chosen for the offer.
        selectedColorIndex = button.id;
        colorBorder.Position = button.Owner.Position;
        Look?.Wear(selectedColorIndex, currentDecal);
        colorToBuy = button;
        Offer("buy_color", button.price, CurrencyType.soft, BuyColor, SelectLastColor);
    }

    public void BuyColor()
    {
        if (colorToBuy is not { } button || selectedColorIndex >= CurrentCarInfo.colors.Count || CurrentCarInfo.colors[selectedColorIndex] || !Pay(button.price, CurrencyType.soft))
        {
            return;
        }

        if (button.price == 0)
        {
            return;
        }

        CurrentCarInfo.colors[Array.IndexOf(colorButtons, button)] = true;
        CurrentCarInfo.Save();
        button.SetAvailable(true);
        PlayerLevelManager.Instance.AddExpForColorBuy(selectedCarIndex);
        SelectColor(button);
    }

    public void BuyDecalAndColor()
    {
        currentColor = selectedColorIndex;
        colorToBuy = colorButtons[selectedColorIndex];
        BuyColor();
    }

    public void SelectLastColor()
    {
        selectedColorIndex = currentColor;
        colorBorder.Position = colorButtons[currentColor].Owner.Position;
        Look?.Wear(currentColor, currentDecal);
    }

    public void SelectDecal(DecalButton button)
    {
        selectedDecalIndex = currentDecal = Array.IndexOf(decalButtons, button);
        decalBorder.Position = button.Owner.Position;
        CurrentCarInfo.decal = currentDecal;
        CurrentCarInfo.Save();
        Look?.Wear(currentColor, currentDecal);
        ShowBuyPlayButton();
    }

    /// <summary>Puts on the decal and asks whether to buy it, as <see cref="BuyColor(ColorButton)"/> does.</summary>
    public void BuyDecal(DecalButton button)
    {
        selectedDecalIndex = button.id;
        decalBorder.Position = button.Owner.Position;
        Look?.Wear(currentColor, selectedDecalIndex);
        decalToBuy = button;
        Offer("buy_decal", button.price, CurrencyType.soft, BuyDecal, SelectLastDecal);
    }

    public void BuyDecal()
    {
        if (decalToBuy is not { price: > 0 } button || button.id >= CurrentCarInfo.decals.Count || CurrentCarInfo.decals[button.id] || !Pay(button.price, CurrencyType.soft))
        {
            return;
        }

        CurrentCarInfo.decals[button.id] = true;
        CurrentCarInfo.Save();
        button.SetAvailable(true);
        PlayerLevelManager.Instance.AddExpForDecalBuy(selectedCarIndex);
        SelectDecal(button);
    }

    public void SelectLastDecal()
    {
        selectedDecalIndex = currentDecal;
        decalBorder.Position = decalButtons[currentDecal].Owner.Position;
        Look?.Wear(currentColor, currentDecal);
    }

    /// <summary>A drag across the decals moves nothing: they all fit.</summary>
    public void MoveButtons(float distance)
    {
    }

    public void UpdateColorButtons()
    {
        var bike = CurrentCarInfo;
        for (var i = 0; i < colorButtons.Length; i++)
        {
            colorButtons[i].Owner.SetActive(i < bike.colors.Count);
            if (i < bike.colors.Count)
            {
                colorButtons[i].UpdateButton();
                colorButtons[i].SetAvailable(bike.colors[i]);
            }
        }

        var paint = TSV.Instance.GetPaint(selectedCarIndex, currentColor);
        for (var i = 0; i < decalButtons.Length; i++)
        {
            decalButtons[i].Owner.SetActive(i < bike.decals.Count);
            if (i < bike.decals.Count)
            {
                decalButtons[i].UpdateButton(selectedCarIndex, paint);
                decalButtons[i].SetAvailable(bike.decals[i]);
            }
        }

        LocateButtons();
        colorBorder.Position = colorButtons[Math.Min(currentColor, colorButtons.Length - 1)].Owner.Position;
        decalBorder.Position = decalButtons[Math.Min(currentDecal, decalButtons.Length - 1)].Owner.Position;
    }

    /// <summary>Lines the colour buttons up from the middle of the screen, a fixed step apart, and the decals about the middle.</summary>
    private void LocateButtons()
    {
        var shown = colorButtons.Where(button => button.Owner.ActiveSelf).ToArray();
        var x = shown.Length > 1 ? shown.Length * -0.5f * (buttonDistance + ButtonPitch) : 0;
        foreach (var button in shown)
        {
            button.Owner.Position = button.Owner.Position with { X = x };
            x += ButtonPitch;
        }

        var decals = decalButtons.Where(button => button.Owner.ActiveSelf).ToArray();
        for (var i = 0; i < decals.Length; i++)
        {
            decals[i].Owner.Position = decals[i].Owner.Position with { X = (i - (decals.Length - 1) / 2f) * DecalPitch };
        }
    }

    /// <summary>A tab's button: its caption large and underlined while it is open.</summary>
    public sealed record GarageModeButton(SceneObject smallText, SceneObject bigText, SceneObject plain)
    {
        public void Select() => Show(true);

        public void Unselect() => Show(false);

        private void Show(bool selected)
        {
            smallText.SetActive(!selected);
            bigText.SetActive(selected);
            plain.SetActive(selected);
        }
    }
}
