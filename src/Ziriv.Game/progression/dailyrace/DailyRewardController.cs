/*
 * Shows one reward of the strip and the state it is in. DailyRewardsController spawns the tile and
 * calls Init, which picks the soft or hard look and dims the tile when it is locked or already
 * won. After a win the strip calls Complete on the tile just won and DelayUnlock on the next one,
 * and each of these calls back to move the strip's gap. The summary polls Landed to learn when the
 * prize may be counted in.
 */
namespace Ziriv.Game.Progression;

/// <summary>One tile of the daily reward strip: a race's soft or hard reward, locked, ticked or just won.</summary>
public sealed class DailyRewardController : Behaviour
{
    /// <summary>A tile not yet reached stands smaller, as well as dimmed.</summary>
    public const float LockedScale = 0.8f;

    private static readonly Color Dimmed = new(0.58f, 0.58f, 0.58f, 1);

    public TextLabel rewardAmount = null!;
    public SceneObject softSmall = null!, softBig = null!, hardSmall = null!, hardBig = null!;
    public SceneObject lockIcon = null!, checkIcon = null!, checkShine = null!;
    public SceneObject amount = null!;
    public Animator animationDailyReward = null!;
    public SpriteRenderer[] spritesToGrayscaleBlend = [];
    public TextLabel[] textToGrayscaleBlend = [];

    public DailyRewardsController? controller;
    public int index;

    public void Init(int index, DailyReward reward, DailyRewardsController controller, bool isLock, bool isComplete)
    {
        (this.index, this.controller) = (index, controller);
        // A tile shows one currency: a reward with both shows its soft amount alone, and one with
        // neither shows a hard 0.
        if (reward.soft > 0)
        {
            SetViewForSoft(reward.soft);
        }
        else
        {
            SetViewForHard(reward.hard);
        }

        lockIcon.SetActive(isLock);
        checkIcon.SetActive(isComplete);
        checkShine.SetActive(false);
        // The tile at the current count of wins is neither locked nor complete, so it is not
        // dimmed.
        if (isLock)
        {
            Locked();
        }
        else if (isComplete)
        {
            Completed();
        }
    }

    public void Locked()
    {
        Dim();
        lockIcon.SetActive(true);
        amount.SetActive(false);
    }

    public void Completed()
    {
        Dim();
        checkIcon.SetActive(true);
        amount.SetActive(true);
    }

    /// <summary>Whether the tile has played its win through, so that its prize may count into the balances.</summary>
    public bool Landed => animationDailyReward.Clip?.Name == "comp" && !animationDailyReward.IsPlaying;

    public void Complete()
    {
        controller?.MoveRewardByMargines(index, 0, 1.7f);
        checkShine.SetActive(true);
        // Landed looks for this clip by name, so the two must change together.
        animationDailyReward.Play("comp");
    }

    /// <summary>
    /// With a move the wait is longer, so that the strip's glide, begun 1.2 s after Show and about
    /// a third of a second long for one tile, ends before the tile unlocks.
    /// </summary>
    public void DelayUnlock(bool withMove) => Invoke(UnlockAnim, withMove ? 1.8f : 1.3f);

    public void UnlockAnim()
    {
        controller?.MoveRewardByMargines(index, 10, 1.5f);
        animationDailyReward.Play("unl");
    }

    public void SetViewForSoft(int amount) => SetView(amount, soft: true);

    public void SetViewForHard(int amount) => SetView(amount, soft: false);

    /// <summary>Takes the dimmed tile back to its full colours and size, as it unlocks.</summary>
    public void Brighten(float share)
    {
        // A share of 0 gives the look that Dim sets and 1 the full one; 0.5 gives a tint of 0.79
        // and a scale of 0.9.
        var tint = Color.Lerp(Dimmed, Color.White, share);
        Array.ForEach(spritesToGrayscaleBlend, sprite => sprite.Color = tint);
        Array.ForEach(textToGrayscaleBlend, text => text.Alpha = float.Lerp(Dimmed.R, 1, share));
        Owner.LocalScale = new Vector3(float.Lerp(LockedScale, 1, share), float.Lerp(LockedScale, 1, share), 1);
    }

    private void SetView(int value, bool soft)
    {
        rewardAmount.Text = LanguageCulture.Format($"{value:N0}");
        softSmall.SetActive(soft);
        softBig.SetActive(soft);
        hardSmall.SetActive(!soft);
        hardBig.SetActive(!soft);
    }

    private void Dim()
    {
        Array.ForEach(spritesToGrayscaleBlend, sprite => sprite.Color = Dimmed);
        Array.ForEach(textToGrayscaleBlend, text => text.Alpha = Dimmed.R);
        Owner.LocalScale = new Vector3(LockedScale, LockedScale, 1);
    }
}
