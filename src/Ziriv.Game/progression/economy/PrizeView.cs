namespace Ziriv.Game.Progression;

/// <summary>The picture and the caption of a prize's first part.</summary>
public sealed class PrizeView : Behaviour
{
    public SpriteRenderer icon = null!;
    public TextLabel amount = null!;

    /// <summary>A bike's rating, from new to fully upgraded, where there is room for it.</summary>
    public TextLabel? power;

    public Prize Shown { get; private set; } = new();

    public void Show(Prize prize)
    {
        Shown = prize;
        // The range says what it is: a rating, from the bike as it comes to the bike fully upgraded.
        power?.Text = prize.Bike > 0 ? LocalizationManager.GetText("rating_label", $"{Rating(0)}-{Rating(99)}") : "";
        (icon.Sprite, amount.Text) = prize switch
        {
            { Bike: > 0 } => (TSV.Instance.GetMotorcycles_tsv(prize.Bike)!.icon, TSV.Instance.GetCarDisplayShopName(prize.Bike).Replace("//", "\n")),
            { Soft: > 0 } => (Picture($"soft_{prize.Heap}"), LanguageCulture.Format($"{SubscriptionManager.GetSubSoftMultiplied(prize.Soft):N0}")),
            { Hard: > 0 } => (Picture($"hard_{prize.Heap}"), LanguageCulture.Format($"{prize.Hard:N0}")),
            { Case: > 0 } when TSV.Instance.GetBoxType(prize.Case) == 1 => (Picture("case_special"), Translations.Get("spec_case")),
            { Case: > 0 } => (Picture("case"), Translations.Get("norm_case")),
            { Vip: > 0 } => (Sprite.Load("icons/vip"), LanguageCulture.VipPoints(prize.Vip)),
            _ => (null, ""),
        };

        int Rating(int level) => CarsData.GetOverall(prize.Bike, level, level, level, level, level);

        static Sprite Picture(string name) => Sprite.Load($"prizes/{name}");
    }
}
