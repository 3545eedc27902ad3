namespace Ziriv.Game.Progression;

/// <summary>One reward of a band or a result, its row's items centred on the row.</summary>
public sealed class RewardDetailItem : Behaviour
{
    public const float Gap = 5;

    public TextLabel txt = null!;
    public SpriteRenderer iconHard = null!;
    public SpriteRenderer iconSoft = null!;
    public SpriteRenderer iconLootbox = null!;
    public Sprite normal = null!;
    public Sprite premium = null!;
    public BoxCollider collider = null!;

    /// <summary>The x of the item in slot <paramref name="index"/> (from 1) of <paramref name="max"/>, each <paramref name="width"/> wide.</summary>
    public static float Place(int index, int max, float width)
    {
        var total = Math.Max(max - 1, 0) * Gap + width * max;
        return max == 0 ? 0 : total / max * Math.Max(index - 1, 0) - total * 0.5f + width * 0.5f;
    }

    /// <summary>Hard, soft and case, each only when it is 0 or more, in slots 1, 2, 3.</summary>
    public static void SpawnAll(Template<RewardDetailItem> pattern, SceneObject container, int soft, int hard, int lootbox, int max)
    {
        var slot = 0;
        foreach (var (kind, amount) in new[] { (RewardDetailType.hard, hard), (RewardDetailType.soft, soft), (RewardDetailType.lootbox, lootbox) })
        {
            if (amount >= 0)
            {
                pattern.Spawn(container).Init((int)kind, amount, ++slot, max);
            }
        }
    }

    public void Init(int type, int amount, int index, int max)
    {
        iconHard.Owner.SetActive(type == (int)RewardDetailType.hard);
        iconSoft.Owner.SetActive(type == (int)RewardDetailType.soft);
        iconLootbox.Owner.SetActive(type == (int)RewardDetailType.lootbox);
        if (type == (int)RewardDetailType.lootbox)
        {
            var special = TSV.Instance.LootboxSystemData(amount) is not null && TSV.Instance.GetBoxType(amount) == 1;
            if (special)
            {
                iconLootbox.Owner.LocalPosition += new Vector3(0, 14, 0);
            }

            iconLootbox.Sprite = special ? premium : normal;
            txt.Text = LocalizationManager.GetText(special ? "special_case_live_ops" : "normal_case_live_ops");
        }
        else
        {
            txt.Text = LanguageCulture.Format($"{amount:N0}");
        }

        Owner.LocalPosition = Owner.LocalPosition with { X = Place(index, max, collider.Size.X) };
    }
}
