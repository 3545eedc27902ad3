namespace Ziriv.Game.Menus;

/// <summary>The button of one kind of upgrade, with its price and its row of level dots.</summary>
public sealed class UpgradeButton : Button
{
    public ButtonType buttonType;
    public TextLabel priceText = null!;

    /// <summary>Shown on a bike that has no such part.</summary>
    public SceneObject Inaccessible = null!;

    /// <summary>Shown once there is no further step, and hidden while there is; <see cref="unlockObjects"/> the other way round.</summary>
    public SceneObject[] lockObjects = [], unlockObjects = [];

    /// <summary>The dots are made from <see cref="dot"/> under <see cref="paginationBox"/> the first time they are shown.</summary>
    public SceneObject paginationBox = null!;
    public Template<SpriteRenderer> dot = null!;
    public List<SpriteRenderer> pagination = [];
    public bool init;
    public int margin = 10;
    public Color buy, canBuy, notBuy;

    public enum ButtonType
    {
        speed = 0,
        acceleration = 1,
        braking = 2,
        steering = 3,
        nitro = 4,
    }

    /// <summary>What a step costs while a free upgrade is held.</summary>
    public const string FreeText = "FREE";

    public UpgradeKind kind => UpgradeKind.All[(int)buttonType];

    public void Lock(bool value)
    {
        Array.ForEach(lockObjects, locked => locked.SetActive(value));
        Array.ForEach(unlockObjects, unlocked => unlocked.SetActive(!value));
    }

    public int CountUpgrade(int bike)
    {
        var tables = TSV.Instance;
        return buttonType switch
        {
            ButtonType.speed => tables.GetSpeedUpgradesCount(bike),
            ButtonType.braking => tables.GetBrakingUpgradesCount(bike),
            ButtonType.steering => tables.GetSteeringUpgradesCount(bike),
            ButtonType.nitro => tables.GetNitroUpgradesCount(bike),
            _ => tables.GetAccelerationUpgradesCount(bike),
        };
    }

    public int CountCost(int bike, int level) => AdRewardsController.IsFreeUpgrade() ? 0 : kind.Price(bike, level);

    public void SetPagination(int bike, int level)
    {
        if (!init)
        {
            var count = CountUpgrade(bike);
            pagination = [.. Enumerable.Range(0, count).Select(_ => dot.Spawn(paginationBox))];
            var pitch = pagination.FirstOrDefault()?.Size.X / 2 + margin ?? 0;
            for (var i = 0; i < count; i++)
            {
                pagination[i].Owner.LocalPosition = new Vector3(pitch * 0.5f - pitch * count * 0.5f + pitch * i, 0, 0);
            }

            init = true;
        }

        var steps = kind.Steps(bike);
        for (var i = 0; i < pagination.Count; i++)
        {
            pagination[i].Owner.SetActive(i < steps);
            pagination[i].Color = i < level ? buy : i == level && CountCost(bike, level) <= ShopManager.GetMoney(CurrencyType.soft) ? canBuy : notBuy;
        }
    }

    /// <summary>The price of the next step and the dots; the kind locks at its last step, and a bike without the part shows that.</summary>
    public void Show(int bike)
    {
        var (level, steps) = (kind.LevelOf(CarsData.carsInfo[bike]), kind.Steps(bike));
        Interactable = level < steps;
        Inaccessible.SetActive(steps == 0);
        if (Interactable)
        {
            // The sticker of the free step is one word in every language; a price of 0 from the table is a price.
            priceText.Text = AdRewardsController.IsFreeUpgrade() ? FreeText : LanguageCulture.Format($"{kind.NextPrice(bike):N0}");
        }

        Lock(!Interactable);
        if (steps == 0)
        {
            lockObjects.FirstOrDefault()?.SetActive(false);
        }

        SetPagination(bike, level);
    }
}
