namespace Ziriv.Game.Progression;

/// <summary>One task of the event: what it asks, the points it pays, and the points it has paid so far.</summary>
public sealed class TaskDetail : Touchable
{
    private const float DragThreshold = 18;

    public SceneObject checkedObject = null!;
    public TextLabel taskTitle = null!;
    public TextLabel minPoint = null!;
    public TextLabel point = null!;
    public SpriteRenderer background = null!;
    public SpriteRenderer backgroundPoint = null!;
    public BoxCollider collider = null!;
    public Color color1;
    public Color color2;
    public Sprite done = null!;
    public Sprite active = null!;
    public float margin;
    public LiveOpsMainScroll scroll = null!;
    public LiveOpsType type;

    /// <summary>Where a press on the row leads, said at its end, since a row is no button and shows nothing else of it.</summary>
    public LocalizedLabel whereTo = null!;

    private Vector2? pressedAt;

    /// <summary>
    /// What the task asks, its figure written as the language writes figures; a need of one takes the task's words for one
    /// ("Win 1 duel") where the language gives them.
    /// </summary>
    public static string GetTaskTitle(LiveOpsTask task, LiveOpsType type)
    {
        var id = $"live_ops_task_{(int)type + 1}";
        var format = task.requiredAmount == 1 && Translations.Get($"{id}_one") is { Length: > 0 } one ? one : LocalizationManager.GetText(id);
        var bike = TSV.Instance.GetCarDisplayName(task.car_id);
        return type == LiveOpsType.GarageChallenge
            ? string.Format(LanguageCulture.Current, format, bike)
            : string.Format(LanguageCulture.Current, format, LanguageCulture.Number(task.requiredAmount), bike);
    }

    /// <summary>The points a task has paid: whole completions times its points.</summary>
    public static int Earned(LiveOpsTask task) => task.amountRewards == 0 ? 0 : task.Per(task.amountRewards) * task.rewardsPoint;

    public void Init(LiveOpsTask task, int index, LiveOpsType type)
    {
        this.type = type;
        background.Color = index % 2 == 1 ? color2 : color1;
        var finished = task.amountRewards >= task.requiredAmount;
        backgroundPoint.Sprite = finished ? done : active;
        checkedObject.SetActive(finished);
        point.Text = LanguageCulture.Number(task.rewardsPoint);
        minPoint.Text = LanguageCulture.Number(Earned(task));
        taskTitle.Text = GetTaskTitle(task, type);
        whereTo.Refresh(LeadsToGarage(type) ? "live_ops_task_to_garage" : "live_ops_task_to_map");
        Owner.LocalPosition = new Vector3(0, -index * LiveOpsView.Pitch(collider, margin), 0);
    }

    /// <summary>Upgrades and bikes are got in the garage; every other task is ridden from the map.</summary>
    public static bool LeadsToGarage(LiveOpsType type) => type is LiveOpsType.UpgradeChallenge or LiveOpsType.GarageChallenge;

    /// <summary>Pressing a row does nothing of itself; the list under it takes the drag that may follow.</summary>
    public override void OnTouchDown(Vector2 touchPosition)
    {
        pressedAt = touchPosition;
        scroll.OnTouchDown(touchPosition);
    }

    /// <summary>A finger that wanders off its press scrolls the list, and the release is then no tap on the row.</summary>
    public override void OnTouchDrag(Vector2 touchPosition)
    {
        if (pressedAt is { } start && Vector2.Distance(start, touchPosition) > DragThreshold)
        {
            pressedAt = null;
        }

        if (pressedAt is null)
        {
            scroll.OnTouchDrag(touchPosition);
        }
    }

    public override void OnTouchUp()
    {
        var scrolled = scroll.move;
        pressedAt = null;
        scroll.OnTouchUp();
        if (scrolled || MenuController.Instance.OrNull() is not { } menu)
        {
            return;
        }

        if (LeadsToGarage(type))
        {
            menu.OpenGarage();
            return;
        }

        menu.OpenStageSelect();
        if (type == LiveOpsType.MultiplayerChallenge)
        {
            menu.paneStageMenu.Require<StageMenu>().SelectMultiplayer();
        }
    }
}
