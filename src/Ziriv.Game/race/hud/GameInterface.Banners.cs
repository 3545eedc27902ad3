/*
 * Turns the race's timers and the one-wheel state into banner movements. FollowBanners compares
 * them with the flags in showed, and Toggle passes each change to ShowEnqueue or HideBonus. These
 * keep visibleStats, oldest first, in step with the two rows, while MoveBonus starts the slides.
 * The combo banner stays out of the queue and is driven by SetComboCount. PlaceBanners has to run
 * before the first move, because the moves read the coordinates that it takes from the scene.
 */
namespace Ziriv.Game.Race;

/// <summary>
/// The banners for speeding, the wrong way and one wheel share two rows: the newest slides in above, the one before it
/// moves down, and a third pushes the oldest out. The combo banner has a place of its own.
/// </summary>
public sealed partial class GameInterface
{
    private const float ShowAfter = 0.2f;
    private const float BannerSlide = 242;
    private const float RowPitch = 83;
    private const float QuickMove = 0.35f;
    private const float SlowMove = 1;

    public SceneObject over100Object = null!;
    public SceneObject oppositeObject = null!;
    public SceneObject oneWheelObject = null!;
    public SceneObject combo = null!;
    public TextLabel comboText = null!;

    /// <summary>Lights up behind the combo count with each near miss; the scene lets it fade.</summary>
    public SpriteRenderer comboFlash = null!;

    /// <summary>Which banners are marked shown, by <see cref="BonusType"/>.</summary>
    public bool[] showed = new bool[4];
    public float minX;
    public float maxX;
    public float minY;
    public float maxY;
    public Vector3 startPosition;
    public BonusType[] allStats = [];
    public Queue<BonusType> visibleStats = new();

    /// <summary>Where the combo banner was last sent, so that a move cut short does not shift its rest.</summary>
    private Vector2 comboTarget;

    public enum BonusType { over100, opposite, oneWheel, combo }

    public enum MoveType { left, right, up, down }

    public void MoveBonus(BonusType type, MoveType move)
    {
        var banner = Banner(type);
        if (type == BonusType.combo)
        {
            // The combo moves by steps from its last target, where the other banners go to fixed
            // coordinates. From a target X of 300, left leads to 58 and right back to 300.
            comboTarget += move switch
            {
                MoveType.left => new Vector2(-BannerSlide, 0),
                MoveType.right => new Vector2(BannerSlide, 0),
                MoveType.up => new Vector2(0, RowPitch),
                _ => new Vector2(0, -RowPitch),
            };
            if (move is MoveType.left or MoveType.right)
            {
                banner.MoveLocalX(comboTarget.X, SlowMove);
            }
            else
            {
                banner.MoveLocalY(comboTarget.Y, SlowMove);
            }

            return;
        }

        switch (move)
        {
            case MoveType.left:
                banner.MoveLocalX(minX, SlowMove);
                break;
            case MoveType.right:
                banner.MoveLocalX(maxX, type == BonusType.oneWheel ? SlowMove : QuickMove);
                break;
            case MoveType.up:
                banner.MoveLocalY(maxY, SlowMove);
                break;
            default:
                banner.MoveLocalY(minY, SlowMove);
                break;
        }
    }

    public void ResetBonusPosition(BonusType type)
    {
        var banner = Banner(type);
        // A slide still under way would carry the banner off again after it is put back at the
        // start.
        banner.KillTweens();
        banner.LocalPosition = startPosition;
    }

    /// <summary>
    /// Brings a banner in as the newest and leaves at most two in the queue. With over100 and
    /// opposite queued, oneWheel sends over100 out to the left and opposite down, and takes the
    /// upper row itself.
    /// </summary>
    public void ShowEnqueue(BonusType type)
    {
        visibleStats.Enqueue(type);
        ResetBonusPosition(type);
        MoveBonus(type, MoveType.right);
        if (visibleStats.Count >= 3)
        {
            // The banner pushed out stays marked in showed, so FollowBanners does not queue it
            // again at once; HideBonus may later clear the mark to let it return.
            HideDequeue(false);
            MoveBonus(visibleStats.Peek(), MoveType.down);
        }
        else if (visibleStats.Count == 2)
        {
            MoveBonus(visibleStats.Peek(), MoveType.down);
        }
    }

    public void HideDequeue(bool setHidden)
    {
        if (visibleStats.TryDequeue(out var oldest))
        {
            MoveBonus(oldest, MoveType.left);
            if (setHidden)
            {
                SetHidden(oldest, true);
            }
        }
    }

    public void HideBonus(BonusType type)
    {
        // The queue gives up only its oldest entry, which is right when that is the banner to hide
        // or the only one left; an empty queue is left alone.
        if (visibleStats.Count != 2 || visibleStats.Peek() == type)
        {
            HideDequeue(false);
            return;
        }

        // Takes out the newer of two by turning the queue round: A, B becomes B, A, and then B is
        // removed and A stays.
        var kept = visibleStats.Dequeue();
        visibleStats.Enqueue(kept);
        MoveBonus(visibleStats.Dequeue(), MoveType.left);
        var anyHidden = false;
        foreach (var other in allStats)
        {
            if (other != kept && other != type && StatShowed(other))
            {
                // Clearing the mark of a banner that is still due lets FollowBanners bring it back
                // as the newest, once its own condition for showing holds.
                SetHidden(other, true);
                anyHidden = true;
            }
        }

        if (!anyHidden)
        {
            // With no other banner about to claim the upper row, the one that stays moves up into
            // it.
            MoveBonus(kept, MoveType.up);
        }
    }

    public bool StatShowed(BonusType type) => showed[type is BonusType.over100 or BonusType.opposite ? (int)type : (int)BonusType.oneWheel];

    public void SetHidden(BonusType type, bool hidden)
    {
        // The combo's mark is left to SetComboCount, which reads it to decide whether the banner
        // has to slide.
        if (type != BonusType.combo)
        {
            showed[(int)type] = !hidden;
        }
    }

    /// <summary>Kept for the scene's animation events; the queue moves the banners by itself.</summary>
    public void RepeatMoveBonus()
    {
    }

    public void SetComboCount(int count)
    {
        var shown = showed[(int)BonusType.combo];
        if (!shown && count > 1)
        {
            MoveBonus(BonusType.combo, MoveType.left);
            showed[(int)BonusType.combo] = true;
        }
        else if (shown && count <= 1)
        {
            MoveBonus(BonusType.combo, MoveType.right);
            showed[(int)BonusType.combo] = false;
        }

        // A count of 0 leaves the last figure in place, so the banner does not slide out showing
        // x0. A count of 1 sets the text and the flash, but the banner slides in only from 2.
        if (count != 0)
        {
            comboFlash.Alpha = 1;
            comboText.Text = $"x{count}";
        }
    }

    /// <summary>
    /// Reads the layout as the scene has it, so it must run before a banner has moved. The opposite
    /// banner gives the parked X and the upper row; the shown X lies 242 to the right and the lower
    /// row 83 below.
    /// </summary>
    private void PlaceBanners()
    {
        startPosition = over100Object.LocalPosition;
        (minX, maxX, maxY, minY) = (oppositeObject.LocalX, oppositeObject.LocalX + BannerSlide, oppositeObject.LocalY, oppositeObject.LocalY - RowPitch);
        comboTarget = new Vector2(combo.LocalX, combo.LocalY);
    }

    private void FollowBanners()
    {
        if (Global.isStageRace)
        {
            return;
        }

        Follow(BonusType.over100, Race.over100TimeCurr);
        Follow(BonusType.opposite, Race.oppositeDirectionTimeCurr);
        var oneWheel = OneWheelDrivingButton.IsOnOneWheel;
        if (oneWheel != showed[(int)BonusType.oneWheel])
        {
            Toggle(BonusType.oneWheel, oneWheel);
        }

        // The two limits keep a banner from flickering: it appears once its time passes 0.2
        // seconds and goes only when the time is back at 0, so at 0.1 it stays as it is.
        void Follow(BonusType type, float seconds)
        {
            if (!showed[(int)type] && seconds > ShowAfter)
            {
                Toggle(type, true);
            }
            else if (showed[(int)type] && seconds <= 0)
            {
                Toggle(type, false);
            }
        }
    }

    private void Toggle(BonusType type, bool on)
    {
        if (on)
        {
            ShowEnqueue(type);
        }
        else
        {
            HideBonus(type);
        }

        showed[(int)type] = on;
    }

    private SceneObject Banner(BonusType type) => type switch
    {
        BonusType.over100 => over100Object,
        BonusType.opposite => oppositeObject,
        BonusType.oneWheel => oneWheelObject,
        _ => combo,
    };
}
