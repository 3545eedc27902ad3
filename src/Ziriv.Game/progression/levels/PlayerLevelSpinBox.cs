/*
 * Turns the prize values set on a box into its label, icons and picture. Whoever spawns a box sets
 * the values first, directly or through CopyTo, and then calls Init, which reads them; PlayAnim
 * follows when the strip stops on the box.
 */
namespace Ziriv.Game.Progression;

/// <summary>One box of a reward strip: an amount or a bike's name over the reward's picture.</summary>
public class PlayerLevelSpinBox : Behaviour
{
    public TextLabel rewardAmmountLabel = null!;

    /// <summary>The prize's own picture: a heap of currency, or a bike.</summary>
    public SpriteRenderer rewardGraf = null!;

    public int id;
    public int softAmmount;
    public int hardAmmount;
    public int carId;
    public string grafId = "";
    public SceneObject softIcon = null!;
    public SceneObject hardIcon = null!;
    public SceneObject content = null!;
    public Animator anim = null!;
    public string softAnimClip = "", hardAnimClip = "", carAnimClip = "", goldAnimClip = "";

    public static string GetCarName(int selectedCarIndex) => TSV.Instance.GetMotorcycles_tsv(selectedCarIndex)?.display_name ?? "";

    public virtual void Init()
    {
        softIcon.SetActive(softAmmount != 0);
        hardIcon.SetActive(softAmmount == 0 && hardAmmount != 0);
        // One value is shown, soft before hard before bike: 500 soft with 5 hard shows only the
        // soft amount. Soft is shown with the subscription's multiplier, though the field keeps
        // the plain amount.
        rewardAmmountLabel.Text = softAmmount != 0 ? LanguageCulture.Format($"{(int)SubscriptionManager.GetSubSoftMultiplied(softAmmount):N0}")
            : hardAmmount != 0 ? LanguageCulture.Format($"{hardAmmount:N0}")
            : carId != 0 ? GetCarName(carId)
            : "";
        rewardGraf.Sprite = carId != 0 && softAmmount == 0 && hardAmmount == 0 ? TSV.Instance.GetMotorcycles_tsv(carId)?.icon : null;
        // A name that the map does not know adds no picture.
        PlayerLevelRewardGrafMap.CreatePlayerLevelRewardGrafMap().GetGraf(grafId)?.Instantiate(content);
    }

    /// <summary>Makes another box show the same prize.</summary>
    public virtual void CopyTo(PlayerLevelSpinBox other) =>
        (other.id, other.softAmmount, other.hardAmmount, other.carId, other.grafId) = (id, softAmmount, hardAmmount, carId, grafId);

    /// <summary>
    /// Premium overrides the kind of prize; otherwise the order matches the label's.
    /// </summary>
    public void PlayAnim(bool isPremium) => anim.Play(isPremium ? goldAnimClip : softAmmount != 0 ? softAnimClip : hardAmmount != 0 ? hardAnimClip : carAnimClip);

    protected override void OnDisable() => anim.Stop();
}
