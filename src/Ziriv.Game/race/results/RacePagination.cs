namespace Ziriv.Game.Race;

/// <summary>One milestone.</summary>
public sealed class RacePagination : Behaviour
{
    public SceneObject checkIcon = null!;
    public SpriteRenderer icon = null!;
    public TextLabel amountsHardSoft = null!;

    /// <summary>For no reward, soft currency, hard currency, a case and a premium case.</summary>
    public Sprite[] pictures = [];

    public void Init(int type, int amount, bool reached)
    {
        checkIcon.SetActive(reached);
        icon.Sprite = pictures[type == 3 && TSV.Instance.IsPremiumCase(amount) ? 4 : type];
        amountsHardSoft.Text = type is 1 or 2 ? LanguageCulture.Format($"{amount:N0}") : "";
    }
}
