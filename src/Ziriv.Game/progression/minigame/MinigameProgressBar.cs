namespace Ziriv.Game.Progression;

/// <summary>The panel's bar: it fills to the last score, marks each threshold and names the segment that each one ends.</summary>
public sealed class MinigameProgressBar : Behaviour
{
    /// <summary>Its width is the fill, from its left end.</summary>
    public SpriteRenderer progress = null!;
    public float maxMiddleItemSize = 11;
    public SceneObject[] rewardDelimiters = [];
    public TextLabel[] rewardThresholdsTexts = [];
    public float minDelimiterPos;
    public float maxDelimiterPos;

    /// <summary>The bar's length, along which the thresholds are shared out.</summary>
    public float _delimiterBaseLength => maxDelimiterPos - minDelimiterPos;


    public event Action? AnimationFinished;

    /// <summary>How much the fill widens in a step: a full bar fills in 110 steps.</summary>
    private float FillStep => maxMiddleItemSize / 110;

    private float Width
    {
        get => progress.Size.X;
        set => progress.Size = progress.Size with { X = value };
    }

    public void SetBar(int expCurrLvl, int expForLevelUp)
    {
        StopRoutine(ProgressBarAnimation);
        var target = expForLevelUp <= 0 ? 0 : Math.Min((float)expCurrLvl / expForLevelUp, 1) * maxMiddleItemSize;
        if (target > 0)
        {
            StartProgressBarAnimation(target);
        }
        else
        {
            Width = 0;
        }
    }

    public void StartProgressBarAnimation(float sizeTo)
    {
        fillTarget = sizeTo;
        StartRoutine(ProgressBarAnimation);
    }

    public IEnumerator ProgressBarAnimation()
    {
        yield return Wait.Seconds(0.3f);
        while (Width < fillTarget)
        {
            Width += FillStep;
            yield return null;
        }

        yield return Wait.Seconds(0.1f);
        AnimationFinished?.Invoke();
    }

    public void SetRewardDelimiters() => MinigameBarMarks.Place(rewardDelimiters, MinigameManager.rewardThresholds, minDelimiterPos, minDelimiterPos + _delimiterBaseLength);

    /// <summary>Each label sits in the middle of the segment that ends at its threshold.</summary>
    public void SetThresholdsValuesAndPositions()
    {
        var thresholds = MinigameManager.rewardThresholds;
        float[] positions = [minDelimiterPos, .. rewardDelimiters.Take(Math.Max(thresholds.Length - 1, 0)).Select(mark => mark.LocalX), maxDelimiterPos];
        for (var i = 0; i < rewardThresholdsTexts.Length; i++)
        {
            var label = rewardThresholdsTexts[i];
            label.Owner.SetActive(i < thresholds.Length);
            if (i < thresholds.Length && i + 1 < positions.Length)
            {
                label.Text = LanguageCulture.Format($"{thresholds[i]:N0}");
                label.Owner.LocalX = (positions[i] + positions[i + 1]) / 2;
            }
        }
    }

    protected override void OnEnable()
    {
        Width = 0;
        SetBar(Global.miniGameScore, (int)(MinigameConfig.GetDivider() * MinigameManager.GetCurrentMinigameData().stage_distance));
        SetRewardDelimiters();
        SetThresholdsValuesAndPositions();
    }

    private float fillTarget;
}
