namespace Ziriv.Game.Race;

/// <summary>Teaches each combination of controls once, holding the race meanwhile, and shows the brake and van hints.</summary>
public sealed class TutorialController : Behaviour
{
    private const int PlayerChooses = 3;
    private const float HeldTooLong = 2;

    public SceneObject blendTutorial = null!;
    public SceneObject hint = null!;
    public LocalizedLabel tutorialText = null!;
    public SceneObject brakeTutorial = null!;
    public SceneObject vanWithCash = null!;

    private static bool steeringChosen;
    private readonly Queue<Lesson> lessons = [];
    private float brakeTime;

    public static bool tutorialOn { get; private set; }

    public bool brakeTutorialAnalytics => lessons.TryPeek(out var lesson) && lesson.TextId == "tutorial_slowDown";

    private static GameController Race => GameController.instance;

    private static GameInterface Hud => GameInterface.instance;

    private static Multitouchable[] Controls => [Hud.throttleButton, Hud.brakeButton, Hud.bigBrakeButton, Hud.leftArrow, Hud.rightArrow, Hud.swipe];

    public static void ChooseSteering(int steering)
    {
        new ControlScheme(steering, Acceleration: 0).Save();
        (steeringChosen, Global.menuTutorialRunning) = (true, false);
    }

    /// <summary>Starts the lessons if they are due, and otherwise the race.</summary>
    public void StartTutorial()
    {
        var teaches = Global.isStageRace && !Global.isDailyRace;
        if (teaches && Global.RacesPlayed == 1 && !steeringChosen && !SettleFirstControls())
        {
            return;
        }

        steeringChosen = true;
        Race.playerObj.RefreshSteering();
        Hud.EnableInterface();
        if (!teaches || Global.IsSet(ControlScheme.Saved.TutorialKey))
        {
            Race.SetStartPosition();
            Race.StartGame();
            return;
        }

        (tutorialOn, Race.gameReady, Race.playerObj.autoAcceleration, Race.playerObj.turnValue) = (true, false, false, 0);
        Race.playerObj.currentSpeed = Math.Min(Race.playerObj.currentSpeed, 21);
        EnableButtons(false);
        Array.ForEach(LessonsFor(ControlScheme.Saved), lessons.Enqueue);
        blendTutorial.SetActive(true);
        Show(lessons.Peek());
    }

    /// <summary>The controls were changed in a pause.</summary>
    public void Reteach()
    {
        if (tutorialOn)
        {
            EndTutorial();
        }

        StartTutorial();
    }

    public void TryShowVanTutorial()
    {
        if (!Global.IsSet(Global.SavedKeyNames.tutorialVanWithCash))
        {
            Preferences.SetInt(Global.SavedKeyNames.tutorialVanWithCash, 1);
            ShowVanHint(true);
        }
    }

    public void HideVanTutorial() => ShowVanHint(false);

    protected override void OnCreate() => (steeringChosen, tutorialOn) = (false, false);

    protected override void OnDestroy() => tutorialOn = false;

    protected override void OnUpdate()
    {
        if (Race.isPaused)
        {
            return;
        }

        brakeTime = !tutorialOn && Race.playerObj.isBrakesOn && Global.TutorialProgress <= 1 ? brakeTime + Time.Delta : 0;
        brakeTutorial.SetActive(brakeTime > HeldTooLong);
        if (lessons.TryPeek(out var lesson) && lesson.IsDone())
        {
            Highlight(lessons.Dequeue().Control, false);
            if (lessons.TryPeek(out var next))
            {
                Show(next);
                return;
            }

            EndTutorial();
            Preferences.SetInt(ControlScheme.Saved.TutorialKey, 1);
            Race.SetStartPosition();
            Race.StartGame();
        }
    }

    /// <summary>False while the player has still to choose.</summary>
    private static bool SettleFirstControls()
    {
        var wanted = RemoteConfig.configValues.default_steering;
        if (wanted == PlayerChooses)
        {
            Race.gameReady = false;
            Hud.paneControllsSelect.SetActive(true);
            return false;
        }

        ChooseSteering(wanted is ControlScheme.Buttons or ControlScheme.Swipe ? wanted : Device.CanTilt ? ControlScheme.Tilt : ControlScheme.Buttons);
        return true;
    }

    private static Lesson[] LessonsFor(ControlScheme scheme)
    {
        var brake = Hud.bigBrakeButton.Owner.ActiveSelf ? Hud.bigBrakeButton : Hud.brakeButton;
        Lesson[] throttle = scheme.IsAutomatic ? [] : [new("tutorial_acc", Hud.throttleButton, () => Hud.throttleButton.isPressed)];
        Lesson[] steering = scheme.Steering switch
        {
            ControlScheme.Tilt => [new("tutorial_tilt", null, () => Math.Abs(Race.playerObj.turnValue) > 0.25f, Steers: true)],
            ControlScheme.Swipe => [new("tutorial_swipe", Hud.swipe, () => Math.Abs(Race.playerObj.turnValue) > 0.15f, Steers: true)],
            _ =>
            [
                new("tutorial_turnLeft", Hud.leftArrow, () => Hud.leftArrow.buttonPressed, Steers: true),
                new("tutorial_turnRight", Hud.rightArrow, () => Hud.rightArrow.buttonPressed, Steers: true),
            ],
        };
        return [.. throttle, new("tutorial_slowDown", brake, () => brake.isPressed), .. steering];
    }

    /// <summary>Lets the HUD's controls be touched again, with no lesson's pulse left on them; or holds them all still.</summary>
    public static void EnableButtons(bool value)
    {
        if (Hud is null)
        {
            return;
        }

        foreach (var control in Controls)
        {
            control.Owner.Require<BoxCollider>().Enabled = value;
            if (value)
            {
                control.Owner.GetInChildren<Pulsing>(includeInactive: true)?.Owner.SetActive(false);
            }
        }
    }

    private static void Highlight(Multitouchable? control, bool on)
    {
        if (control is not null)
        {
            control.Owner.Require<BoxCollider>().Enabled = true;
            control.Owner.GetInChildren<Pulsing>(includeInactive: true)?.Owner.SetActive(on);
        }
    }

    private void Show(Lesson lesson)
    {
        Race._BlockTurning = !lesson.Steers;
        Highlight(lesson.Control, true);
        hint.SetActive(true);
        tutorialText.Refresh(lesson.TextId);
    }

    private void EndTutorial()
    {
        AnalyticsManager.tut_tilt();
        EnableButtons(true);
        lessons.Clear();
        hint.SetActive(false);
        blendTutorial.SetActive(false);
        (tutorialOn, Race._BlockTurning) = (false, false);
        Race.playerObj.RefreshSteering();
    }

    private void ShowVanHint(bool shown)
    {
        vanWithCash.SetActive(shown);
        (Race.isPaused, Time.Scale) = (shown, shown ? 0 : 1);
    }

    private sealed record Lesson(string TextId, Multitouchable? Control, Func<bool> IsDone, bool Steers = false);
}
