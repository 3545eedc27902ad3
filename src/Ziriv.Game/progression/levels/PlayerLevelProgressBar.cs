/*
 * Shows a level's progress in two ways: SetBar poses the bar at once, while AnimateLevelUp fills
 * it over time and ends in AnimateFinished. ForceStop jumps to that same end, so a listener to
 * barAnimationFinished hears of either.
 */
namespace Ziriv.Game.Progression;

/// <summary>A bar of three pieces whose middle stretches with the experience gathered in the level, and fills with fire on a level-up.</summary>
public sealed class PlayerLevelProgressBar : Behaviour
{
    public const float FillSeconds = 1.3f;

    public SceneObject leftItem = null!;

    /// <summary>Stretches from its left end: its horizontal scale is the fill.</summary>
    public SceneObject middleItem = null!;

    public SceneObject rightItem = null!;

    /// <summary>The flash when a fill ends.</summary>
    public Animator anim = null!;

    public ParticleEmitter glow = null!;
    public ParticleEmitter? fire;

    public event Action? barAnimationFinished;

    public void SetBar(int expCurrLvl, int expForLevelUp)
    {
        // A need of 0 counts as full rather than dividing by zero; 30 of 120 gives 0.25.
        var share = expForLevelUp > 0 ? (float)expCurrLvl / expForLevelUp : 1;
        middleItem.LocalScale = middleItem.LocalScale with { X = Math.Clamp(share, 0, 1) };
        rightItem.SetActive(share > 1);
    }

    public void AnimateLevelUp()
    {
        rightItem.SetActive(false);
        if (fire is { } flame)
        {
            flame.Owner.SetActive(true);
            flame.Owner.LocalPosition = leftItem.LocalPosition;
            flame.Play();
            // Runs as long as the fill below and just as evenly, which keeps the flame at the
            // bar's growing edge.
            flame.Owner.MoveLocalTo(rightItem.LocalPosition, FillSeconds).Eased(Ease.Linear);
        }

        middleItem.LocalScale = middleItem.LocalScale with { X = 0 };
        Owner.TweenValue(0, 1, FillSeconds, share => middleItem.LocalScale = middleItem.LocalScale with { X = share }).Eased(Ease.Linear).OnComplete(AnimateFinished);
    }

    public void AnimateFinished() => AnimateFinished(false);

    public void AnimateFinished(bool isForced)
    {
        fire?.Stop();
        fire?.Owner.SetActive(false);
        // A forced end skips the flash and the glow but still raises the event.
        if (!isForced)
        {
            anim.Play();
            glow.Emit(glow.Burst);
        }

        rightItem.SetActive(true);
        barAnimationFinished?.Invoke();
    }

    public void StopAnimations()
    {
        // The fill runs on this object and the flame's move on the flame's own, so each has to be
        // stopped separately.
        Owner.KillTweens();
        middleItem.KillTweens();
        fire?.Owner.KillTweens();
    }

    public void ForceStop()
    {
        StopAnimations();
        middleItem.LocalScale = middleItem.LocalScale with { X = 1 };
        fire?.Owner.LocalPosition = rightItem.LocalPosition;
        // Raises the event even if the bar had already finished, so a listener that must act once
        // has to unsubscribe.
        AnimateFinished(true);
    }

    protected override void OnDisable() => StopAnimations();
}
