namespace Ziriv.Game.Race;

/// <summary>One milestone of the duel's track: its prize, if it has one, and a tick once it is reached.</summary>
public sealed class RacePagination : Behaviour
{
    public SceneObject checkIcon = null!;
    public float checkIconDefaultSize = 1;
    public float checkIconBigSize = 1.3f;

    /// <summary>A step without a prize, reached or not, and a step with one, whose first child lights it once reached.</summary>
    public SceneObject defaultButton = null!;
    public SceneObject greenButton = null!;
    public SceneObject yellowButton = null!;
    public SceneObject icon = null!;
    public SceneObject soft = null!;
    public SceneObject hard = null!;
    public SceneObject? boxNormal;
    public SceneObject? boxPremium;
    public Sprite softIcon = null!;
    public Sprite hardIcon = null!;
    public TextLabel? amountsHardSoft;
    public TextLabel? caseName;
    public SpriteRenderer? hardSoftIconSprite;

    /// <summary>Gives the step its width in the track's row: a step with a prize is the wider.</summary>
    public HorizontalContainerElement? horizontalContainerElement;

    /// <summary>Interface units for each unit of <see cref="PrizeWidth"/> and <see cref="PlainWidth"/>.</summary>
    public float layoutScale = 1;

    public const float PrizeWidth = 60;
    public const float PlainWidth = 40;

    /// <summary>Sets the step up: its kind (0 none, 1 soft, 2 hard, 3 a case), its number from 1, and the level reached.</summary>
    public void Init(int type, int i, int lvl)
    {
        var amount = Amount(type);
        var (reached, prize) = (i <= lvl, type is >= 1 and <= 3);
        defaultButton.SetActive(!prize && !reached);
        greenButton.SetActive(!prize && reached);
        yellowButton.SetActive(prize);
        yellowButton.Children.FirstOrDefault()?.SetActive(reached);
        checkIcon.SetActive(reached);
        checkIcon.LocalScale = new Vector3(prize ? checkIconBigSize : checkIconDefaultSize);
        icon.SetActive(type == 0);
        soft.SetActive(type == 1);
        hard.SetActive(type == 2);
        caseName?.Owner.SetActive(type == 3);
        if (amountsHardSoft is not null)
        {
            amountsHardSoft.Owner.Parent!.SetActive(type is 1 or 2);
            amountsHardSoft.Text = LanguageCulture.Format($"{amount:N0}");
        }

        hardSoftIconSprite?.Sprite = type == 1 ? softIcon : hardIcon;
        if (boxNormal is not null && boxPremium is not null)
        {
            var premium = type == 3 && TSV.Instance.IsPremiumCase(amount);
            boxPremium.SetActive(type == 3 && premium);
            boxNormal.SetActive(type == 3 && !premium);
        }

        horizontalContainerElement?.size = horizontalContainerElement.size with { X = (prize ? PrizeWidth : PlainWidth) * layoutScale };

        Owner.SetActive(true);
    }

    private static int Amount(int type)
    {
        try
        {
            var stage = StageController.s_currentStageID;
            return TSV.Instance.GetRewardsAmountMultiplayer(TSV.Instance.GetMultiplayerRewardID(TSV.Instance.GetMultiplayerID(stage)), type);
        }
        catch (Exception failure) when (failure is ArgumentException or IndexOutOfRangeException or InvalidOperationException or KeyNotFoundException or NullReferenceException)
        {
            return 0;
        }
    }
}
