/*
 * Lays the day's rewards out as a strip and plays the step from the race just won to the next.
 * Show rebuilds the tiles from DailyQuestsManager and must run before WinDaily raises the count,
 * because it takes that count as the index of the race just run. Two routines then animate the
 * strip: Glide moves currentIndex, and ChangeMarginOver moves margin. Both end in UpdatePosition,
 * which places the tiles from these shared fields. OnUpdate turns drags and the wheel into the
 * same moves.
 */
namespace Ziriv.Game.Progression;

/// <summary>
/// The row of the day's reward tiles on the daily summary: one per race, the won ones ticked, the later ones locked.
/// It scrolls sideways under a drag and snaps to the nearest tile, and a gap opens round the tile in focus.
/// </summary>
public sealed class DailyRewardsController : Behaviour
{
    /// <summary>The tile pitch, in local units.</summary>
    public const int distanceBetweenGO = 180;

    /// <summary>How far the strip index moves in a step while it glides to a tile; the steps are 60 a second.</summary>
    private const float GlideStep = 0.05f;

    public DailyQuestSummaryController dailyQuestSummaryController = null!;
    public Template<DailyRewardController> tile = null!;
    public TextLabel timeToEnd = null!;
    public TextLabel progressText = null!;
    public ProgressBarController progressBar = null!;
    public SceneObject hidePosition = null!;
    public SceneObject[] objectsToHide = [];
    public float hideAnimTime = 1.3f;

    public List<DailyRewardController> tiles = [];
    /// <summary>
    /// The strip's scroll position in tiles, fractional while it moves; centerIndex is separate and
    /// only says which tile the gap surrounds.
    /// </summary>
    public float currentIndex;
    public int centerIndex;
    public float margin = 10;
    public int offsetx;
    public int indexToAnim;
    public Vector2 oldMouseposition;

    private bool held;
    private bool widened;

    private int Count => tiles.Count;

    public void Show(bool win)
    {
        // The size is multiplied in place, so this may happen only once however often Show runs. A
        // UIRange of 2 makes the area about 1.5 times as wide.
        if (!widened && Owner.Get<BoxCollider>() is { } area)
        {
            (widened, area.Size) = (true, area.Size with { X = area.Size.X * Device.UIRange / 1.333f });
        }

        Owner.SetActive(true);
        UpdateProgressBar(win);
        tiles.ForEach(old => old.Owner.Destroy());
        tiles.Clear();
        var rewards = DailyQuestsManager.GetDailyRewards();
        var (n, w) = (rewards.Length, DailyQuestsManager.winDailyAmount);
        (currentIndex, centerIndex, offsetx) = (w, w, 14);
        currentIndex = w < 1 ? 1 : currentIndex;
        currentIndex = Device.UIRange > 1.9f && currentIndex < 2 ? 2 : currentIndex;
        // Keeps the strip from starting on an end tile: with 5 races and 0 wins it starts at 1, or
        // at 2 on a wide screen, and with 4 wins at 3.
        currentIndex = Math.Min(currentIndex, n - 2);
        for (var i = 0; i < n; i++)
        {
            var reward = tile.Spawn(Owner);
            tiles.Add(reward);
            reward.Init(i, rewards[i], this, isLock: i > w, isComplete: i < w);
        }

        UpdatePosition();
        if (win)
        {
            // A win needs w below n, since tiles[w] is the race just won; after the day's last
            // race there is no next tile to unlock.
            indexToAnim = w + 1;
            tiles[w].Complete();
            if (indexToAnim < n)
            {
                // Near the ends the strip already stands where it should: with 6 races, tiles 2 to
                // 4 are glided to, while 1 and 5 unlock in place.
                if (indexToAnim >= 2 && indexToAnim <= n - 2)
                {
                    Invoke(FocusOnNext, 1.2f);
                }

                tiles[indexToAnim].DelayUnlock(withMove: indexToAnim >= 2 && indexToAnim < n - 2);
            }
        }
    }

    public void Hide()
    {
        foreach (var moving in tiles.Select(reward => reward.Owner).Concat(objectsToHide))
        {
            moving.MoveTo(moving.Position with { X = hidePosition.Position.X }, hideAnimTime);
        }
    }

    public void FocusOnNext() => FocusOn(indexToAnim);

    public void FocusOn(int index)
    {
        // A glide still running is stopped first, or two would step currentIndex at once.
        StopRoutine(Glide);
        (glideTarget, glideRounds) = (index, false);
        StartRoutine(Glide);
    }

    public void MoveRewardByMargines(int index, float targetMargin, float time)
    {
        centerIndex = index;
        // A new change replaces the running one and starts from the margin reached so far, so an
        // unlock can cut short the closing of the won tile's gap without a jump in its width.
        StopRoutine(marginChange);
        marginChange = StartRoutine(ChangeMarginOver(targetMargin, time));
    }

    public void ChangeMargin(float value)
    {
        margin = value;
        UpdatePosition();
    }

    /// <summary>Puts each tile at its place along the strip, with the gap round the tile in focus.</summary>
    public void UpdatePosition()
    {
        for (var i = 0; i < Count; i++)
        {
            var gap = i < centerIndex ? -margin : i > centerIndex ? margin : 0;
            // With currentIndex 1, centerIndex 0, margin 10 and offsetx 14, tiles 0, 1 and 2 stand
            // at -166, 24 and 204.
            tiles[i].Owner.LocalPosition = new Vector3(gap + offsetx + (i - currentIndex) * distanceBetweenGO, 15, 0);
        }
    }

    public void UpdateProgressBar(bool win)
    {
        var (n, w) = (DailyQuestsManager.DailyRacesAmount, DailyQuestsManager.winDailyAmount);
        // The win is not yet in the saved count, so it is added here: 2 earlier wins of 5 show as
        // 3/5.
        var shown = win ? w + 1 : w;
        progressText.Text = $"{shown}/{n}";
        progressBar.SetProgress(n > 0 ? (float)shown / n : 0);
    }

    public void UpdateTime() => timeToEnd.Text = DailyClock.Text(Clock.Today.AddHours(24) - Clock.Now);

    protected override void OnUpdate()
    {
        UpdateTime();
        if (Input.PointerDown && Pointer.IsOver(Owner))
        {
            StopRoutine(Glide);
            (held, oldMouseposition) = (true, Input.PointerPosition);
        }
        else if (held && Input.PointerHeld)
        {
            // Dragging left raises the index, one tile for each 180 units. The inner Max keeps the
            // upper bound from falling below 1, which Math.Clamp would reject.
            currentIndex = Math.Clamp(currentIndex + (oldMouseposition.X - Input.PointerPosition.X) / distanceBetweenGO, 1, Math.Max(Count - 2, 1));
            oldMouseposition = Input.PointerPosition;
            UpdatePosition();
        }
        else if (!held && Pointer.WheelOver(Owner) is var onwards and not 0)
        {
            // The step counts from the nearest tile, not from the running target: a second notch
            // at 2.4 still aims at 3, while one at 2.6 aims at 4.
            StopRoutine(Glide);
            (glideTarget, glideRounds) = (Math.Clamp(MathF.Round(currentIndex, MidpointRounding.ToEven) + Math.Sign(onwards), 0, Count - 1), true);
            StartRoutine(Glide);
        }
        else if (held)
        {
            // Reached once, on release, wherever the pointer is by then; the strip then settles on
            // the nearest tile.
            held = false;
            (glideTarget, glideRounds) = (Math.Clamp(MathF.Round(currentIndex, MidpointRounding.ToEven), 0, Count - 1), true);
            StartRoutine(Glide);
        }
    }

    /// <summary>
    /// Glide takes no arguments, so that it can be stopped by name; set this and glideRounds before
    /// starting it.
    /// </summary>
    private float glideTarget;
    private bool glideRounds;
    private Routine? marginChange;

    /// <summary>Moves the strip a little each step until it stands on the target tile.</summary>
    private IEnumerator Glide()
    {
        // The tolerance is wider than GlideStep, so a step cannot overshoot and swing back and
        // forth; the remainder is removed after the loop.
        while (Math.Abs(currentIndex - glideTarget) > 0.06f)
        {
            currentIndex += Math.Sign(glideTarget - currentIndex) * GlideStep;
            UpdatePosition();
            yield return null;
        }

        currentIndex = glideRounds ? MathF.Round(currentIndex, MidpointRounding.ToEven) : glideTarget;
        UpdatePosition();
    }

    private IEnumerator ChangeMarginOver(float targetMargin, float time)
    {
        var (start, t) = (margin, 0f);
        while (t < time)
        {
            t += Time.Delta;
            // Capping t at time keeps a long last frame from passing the target; from 10 to 0 over
            // 1.7 s, the margin is 5 at 0.85 s.
            margin = start + (targetMargin - start) * Math.Min(t, time) / time;
            UpdatePosition();
            yield return null;
        }

        // Also sets the target when time is 0 and the loop never runs.
        ChangeMargin(targetMargin);
    }
}
