namespace Ziriv.Game.Menus;

/// <summary>
/// The garage's colour and decal tabs. A first touch on a look not yet owned tries it on, and the race button gives way to
/// one that buys it; a second touch, or that button, asks to buy it. A refused offer, another tab or another bike takes
/// the look off again.
/// </summary>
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

    /// <summary>While a look is tried on: the button that buys it, its lock, its colour, its decal and its price.</summary>
    public SceneObject buttonBuy = null!;
    public SceneObject decalLock = null!;
    public SpriteRenderer SR_DecalColor = null!;
    public SpriteRenderer SR_Decal = null!;
    public TextLabel decalPrice = null!;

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
        TakeOffTrial();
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
        TakeOffTrial();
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
        TakeOffTrial();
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

        TakeOffTrial();
        selectedColorIndex = Array.IndexOf(colorButtons, button);
        colorBorder.Position = button.Owner.Position;
        CurrentCarInfo.color = currentColor = selectedColorIndex;
        CurrentCarInfo.Save();
        Look?.Wear(currentColor, currentDecal);
        UpdateColorButtons();
        ShowBuyPlayButton();
    }

    /// <summary>The first touch tries the colour on; a touch on the colour already tried asks whether to buy it, and the colour worn before comes back if the player says no.</summary>
    public void BuyColor(ColorButton button)
    {
        if (IsSpecial)
        {
            return;
        }

        if (selectedColorIndex != button.id || colorToBuy != button)
        {
            TryOn(() => (selectedColorIndex, colorBorder.Position, colorToBuy) = (button.id, button.Owner.Position, button), button.price);
            return;
        }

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
        (selectedColorIndex, colorToBuy) = (currentColor, null);
        colorBorder.Position = colorButtons[currentColor].Owner.Position;
        Look?.Wear(currentColor, currentDecal);
        ShowBuyPlayButton();
    }

    public void SelectDecal(DecalButton button)
    {
        TakeOffTrial();
        selectedDecalIndex = currentDecal = Array.IndexOf(decalButtons, button);
        decalBorder.Position = button.Owner.Position;
        CurrentCarInfo.decal = currentDecal;
        CurrentCarInfo.Save();
        Look?.Wear(currentColor, currentDecal);
        ShowBuyPlayButton();
    }

    /// <summary>Tries the decal on, and asks whether to buy it once it is worn, as <see cref="BuyColor(ColorButton)"/> does.</summary>
    public void BuyDecal(DecalButton button)
    {
        if (selectedDecalIndex != button.id || decalToBuy != button)
        {
            TryOn(() => (selectedDecalIndex, decalBorder.Position, decalToBuy) = (button.id, button.Owner.Position, button), button.price);
            return;
        }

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
        (selectedDecalIndex, decalToBuy) = (currentDecal, null);
        decalBorder.Position = decalButtons[currentDecal].Owner.Position;
        Look?.Wear(currentColor, currentDecal);
        ShowBuyPlayButton();
    }

    /// <summary>The tried look's own button: it asks whether to buy what is worn.</summary>
    public void TryBuyLook()
    {
        if (colorToBuy is { } color)
        {
            BuyColor(color);
        }
        else if (decalToBuy is { } decal)
        {
            BuyDecal(decal);
        }
    }

    /// <summary>Takes off any other look on trial, puts the chosen one on, and gives the race button's place to the one that buys it.</summary>
    private void TryOn(Action choose, int price)
    {
        TakeOffTrial();
        choose();
        Look?.Wear(selectedColorIndex, selectedDecalIndex);
        buttonPlay.SetActive(false);
        buttonBuy.SetActive(true);
        decalLock.SetActive(true);
        decalPrice.Text = LanguageCulture.Format($"{price:N0}");
        SR_DecalColor.Color = TSV.Instance.GetPaint(selectedCarIndex, selectedColorIndex);
        var decal = TSV.Instance.GetDecal(selectedCarIndex, selectedDecalIndex);
        SR_Decal.Enabled = decal is not null;
        decal?.ChangeIcon(SR_Decal);
    }

    private void TakeOffTrial()
    {
        if (colorToBuy is not null)
        {
            SelectLastColor();
        }

        if (decalToBuy is not null)
        {
            SelectLastDecal();
        }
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
