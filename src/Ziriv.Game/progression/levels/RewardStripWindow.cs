/*
 * Slides a row of prize boxes until the prize chosen by the caller stands in the middle, and can
 * offer a video for a bonus. Open clears the bonus mark and shows the window; Spin fills the boxes
 * and starts the tween that ends in Land. OnUpdate derives the buttons and the stripes from
 * IsSpinning and bonusTaken each time it runs.
 */
namespace Ziriv.Game.Progression;

/// <summary>A strip of prizes that spins and stops on the one already granted, with a video for one more.</summary>
public abstract class RewardStripWindow : MenuWindow
{
    public const float BoxPitch = 235;

    /// <summary>The box that ends in the middle. Those before it stand to its right.</summary>
    public const int Winner = 3;

    private const float SpinSeconds = 2.8f;

    public LocalizedLabel title = null!;
    public SceneObject spinBoxesGo = null!;
    public PrizeView[] spinBoxes = [];
    public SceneObject watchVideoButton = null!;
    public SceneObject watchVideoButtonNoInternet = null!;
    public SceneObject stripes = null!;

    private Tween? spin;
    private bool bonusTaken;

    public bool IsSpinning => spin is { IsDone: false };

    protected int watchWideo { get; private set; }

    protected abstract AdSlot adSlot { get; }

    protected abstract bool OffersVideo { get; }

    public void WatchVideo() => MenuController.Instance.WatchVideo(adSlot, () =>
    {
        (watchWideo, bonusTaken) = (watchWideo + 1, true);
        // The mark is already set here, so a spin started by GrantBonus shows the stripes.
        GrantBonus();
    });

    /// <summary>The first press ends the spin, the next closes the window.</summary>
    public override void Dismiss()
    {
        if (IsSpinning)
        {
            // The tween is stopped before Land, so that it cannot move the strip off 0 afterwards.
            spin!.Kill();
            Land();
        }
        else
        {
            base.Dismiss();
            Closed();
        }
    }

    protected abstract void GrantBonus();

    protected virtual void Closed()
    {
    }

    protected void Open()
    {
        bonusTaken = false;
        Show();
    }

    protected void Spin(Prize winner, IReadOnlyList<Prize> fillers, float delay = 0)
    {
        for (var i = 0; i < spinBoxes.Length; i++)
        {
            spinBoxes[i].Show(i == Winner ? winner : Dice.Cosmetic.Pick(fillers));
        }

        // Starts with the winner's mirror box in the middle: with 30 boxes, (30 - 1 - 6) * 235 =
        // 5405 puts box 26 there. The strip then slides to 0, where box 3 stands.
        spinBoxesGo.LocalX = (spinBoxes.Length - 1 - 2 * Winner) * BoxPitch;
        spin = spinBoxesGo.MoveLocalX(0, SpinSeconds).Delayed(delay).Eased(Ease.OutExpo).OnComplete(Land);
    }

    protected override void OnUpdate()
    {
        var offered = !IsSpinning && !bonusTaken && OffersVideo;
        // Online but without a cached video, neither button shows.
        watchVideoButton.SetActive(offered && Device.IsConnected && AdManager.Instance.IsRewardedVideoCached(adSlot));
        watchVideoButtonNoInternet.SetActive(offered && !Device.IsConnected);
        stripes.SetActive(bonusTaken && IsSpinning);
    }

    protected virtual void Land()
    {
        spinBoxesGo.LocalX = 0;
        spinBoxes[Winner].Owner.Punch(new Vector3(0.25f), 0.5f);
        SoundManager.instance.PlayCoin2Sound();
    }
}
