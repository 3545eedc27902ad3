/*
 * Shows one prize on a case's spinning strip: CaseWindows fills in an amount and a picture number,
 * and Init turns them into icon, text and sprite.
 */
namespace Ziriv.Game.Progression;

/// <summary>One box of a case's strip, with the shop's picture of its prize.</summary>
public sealed class CaseSpinBox : PlayerLevelSpinBox
{
    public const string TemplatePath = "PlayerLevel/spin_box_player_case_current";

    public int spriteId;

    public override void Init()
    {
        // Soft coins come before gems and gems before a bike, so at most one currency icon shows;
        // all zero gives empty text.
        softIcon.SetActive(softAmmount != 0);
        hardIcon.SetActive(softAmmount == 0 && hardAmmount != 0);
        (rewardAmmountLabel.Text, rewardGraf.Sprite) = this switch
        {
            { softAmmount: not 0 } => (LanguageCulture.Number(SubscriptionManager.GetSubSoftMultiplied(softAmmount)), Picture("soft")),
            { hardAmmount: not 0 } => (LanguageCulture.Number(hardAmmount), Picture("hard")),
            { carId: not 0 } => (GetCarName(carId), TSV.Instance.GetMotorcycles_tsv(carId)?.icon),
            _ => ("", null),
        };
    }

    public override void CopyTo(PlayerLevelSpinBox other)
    {
        base.CopyTo(other);
        if (other is CaseSpinBox box)
        {
            box.spriteId = spriteId;
        }
    }

    /// <summary>
    /// A spriteId of 7 loads picture 3, and -1 loads picture 0.
    /// </summary>
    private Sprite Picture(string currency) => Sprite.Load($"prizes/{currency}_{Math.Clamp(spriteId, 0, 3)}");
}
