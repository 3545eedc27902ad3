namespace Ziriv.Game.Race;

/// <summary>Teaches each combination of controls once, step by step, holding the race meanwhile; and shows the brake and van hints.</summary>
public sealed partial class TutorialController : Behaviour
{
    private const int PlayerChooses = 3;
    private const float HeldTooLong = 2;

    /// <summary>The HUD controls' faces, which the lesson lights up.</summary>
    public SceneObject throttleButton = null!;
    public SceneObject brakeButton = null!;
    public SceneObject leftArrowButton = null!;
    public SceneObject rightArrowButton = null!;
    public SceneObject bigButtonBrakeLeft = null!;
    public SceneObject bigButtonBrakeRight = null!;
    public SceneObject finger = null!;
    public SceneObject tiltHint = null!;
    public SceneObject hint = null!;
    public SceneObject secondHint = null!;

    /// <summary>The keys that drive too, shown as the lesson begins.</summary>
    public SceneObject tutorialInformation = null!;

    /// <summary>Names the controls being taught, for as long as the lesson lasts.</summary>
    public SceneObject tutorialInfoBottomText = null!;
    public LocalizedLabel tutorialText = null!;
    public LocalizedLabel secondTutorialText = null!;
    public SceneObject brakeTutorial = null!;
    public SceneObject blendTutorial = null!;
    public SceneObject vanWithCash = null!;

    public bool brakeTutorialAnalytics;
    public TutorialMode tutorialMode = TutorialMode.none;
    public int hintIndex;
    public int accelerationMode;
    public int steeringMode;
    public bool wasAutoAccelerating = true;
    public float brakeTime;

    /// <summary>The first race's controls are settled, by the player or by the remote default, for the rest of the run.</summary>
    public static bool steeringChosen;
    private bool showing;

    public enum TutorialMode { none, showHint, wait }

    public static bool tutorialOn { get; private set; }

    private static GameController Race => GameController.instance;

    private static GameInterface Hud => GameInterface.instance;

    private static Multitouchable[] Controls => [Hud.throttleButton, Hud.brakeButton, Hud.bigBrakeButton, Hud.leftArrow, Hud.rightArrow, Hud.swipe];

    /// <summary>The first race's controls, as the player or the remote default chose them.</summary>
    public static void ChooseSteering(int steering)
    {
        new ControlScheme(steering, Acceleration: 0).Save();
        Race.playerObj.RefreshSteering();
        (steeringChosen, Global.menuTutorialRunning) = (true, false);
    }

    /// <summary>Whether a lesson is due, settling the controls on the very first race; a race with nothing to learn is made ready.</summary>
    public static bool ShowTutorial()
    {
        if (!RaceKind.Current.TeachesControls)
        {
            return false;
        }

        if (Global.RacesPlayed == 1 && !steeringChosen)
        {
            var wanted = RemoteConfig.configValues.default_steering;
            if (wanted == PlayerChooses)
            {
                Hud.paneControllsSelect.SetActive(true);
                return true;
            }

            ChooseSteering(wanted is ControlScheme.Buttons or ControlScheme.Swipe ? wanted : Device.CanTilt ? ControlScheme.Tilt : ControlScheme.Buttons);
        }

        steeringChosen = true;
        Hud.EnableInterface();
        if (!Global.IsSet(ControlScheme.Saved.TutorialKey))
        {
            return true;
        }

        (Race.gameReady, Race.blockTurning) = (true, false);
        return false;
    }

    /// <summary>Starts the lessons of the saved controls, if they are due.</summary>
    public void StartTutorial()
    {
        if (!ShowTutorial())
        {
            return;
        }

        Race.playerObj.RefreshSteering();
        Race.gameReady = false;
        (hintIndex, accelerationMode, steeringMode) = (0, Preferences.GetInt(Global.SavedKeyNames.acceleration), Preferences.GetInt(Global.SavedKeyNames.steering));
        (wasAutoAccelerating, Race.playerObj.autoAcceleration) = (accelerationMode == 0, false);
        SetAlpha(1);
        EnableButtons(false);
        (Race.playerObj.turnValue, Race.blockTurning) = (0, true);
        Race.playerObj.currentSpeed = Math.Min(Race.playerObj.currentSpeed, 21);
        (tutorialOn, tutorialMode, showing) = (true, TutorialMode.showHint, false);
        blendTutorial.SetActive(true);
        var scheme = new ControlScheme(steeringMode, accelerationMode);
        tutorialInfoBottomText.GetInChildren<TextLabel>()!.Text = $"{scheme.SteeringName}  ·  {scheme.AccelerationName}";
        tutorialInformation.SetActive(true);
        tutorialInfoBottomText.SetActive(true);
    }

    /// <summary>The controls were changed in a pause: the lesson for the new ones, and if none is due, the race as a finished lesson leaves it.</summary>
    public void Reteach()
    {
        var wasOn = tutorialOn;
        if (wasOn)
        {
            EndTutorial(false);
        }

        StartTutorial();
        if (wasOn && !tutorialOn)
        {
            EndTutorial(true);
        }
    }

    public void EndTutorial(bool finished)
    {
        AnalyticsManager.tut_tilt();
        Array.ForEach([hint, secondHint, tiltHint, bigButtonBrakeLeft, bigButtonBrakeRight, finger, tutorialInformation, tutorialInfoBottomText], shown => shown.SetActive(false));
        (tutorialOn, tutorialMode, brakeTutorialAnalytics) = (false, TutorialMode.none, false);
        StopAllRoutines();
        EnableButtons(true);
        if (!finished)
        {
            return;
        }

        SetAlpha(0.5f);
        Race.SetStartPosition();
        Race.StartGame();
        Preferences.SetInt(new ControlScheme(steeringMode, accelerationMode).TutorialKey, 1);
        Race.playerObj.autoAcceleration = wasAutoAccelerating;
        Race.blockTurning = false;
        blendTutorial.SetActive(false);
    }

    /// <summary>Lets the HUD's controls be touched again, with no lesson's pulse left on them; or holds them all still.</summary>
    public void EnableButtons(bool value)
    {
        if (Hud.OrNull() is null)
        {
            return;
        }

        foreach (var control in Controls)
        {
            control.Owner.Require<BoxCollider>().Enabled = value;
        }

        // The nitro waits for the race, and its place is where a pointer over the throttle stands.
        Hud.hornButton.Owner.SetActive(value);

        if (value)
        {
            Array.ForEach([throttleButton, brakeButton, bigButtonBrakeRight, leftArrowButton, rightArrowButton], face => Highlight(face, false));
        }
    }

    /// <summary>The driving controls stand out fully during a lesson, and half see-through once it is over.</summary>
    public void SetAlpha(float alpha) =>
        Array.ForEach([throttleButton, brakeButton, leftArrowButton, rightArrowButton], face => face.Require<SpriteRenderer>().Alpha = alpha);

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

    /// <summary>A lesson cut short by leaving the race counts as learnt.</summary>
    protected override void OnDestroy()
    {
        if (tutorialOn)
        {
            Preferences.SetInt(new ControlScheme(steeringMode, accelerationMode).TutorialKey, 1);
        }

        tutorialOn = false;
    }

    protected override void OnUpdate()
    {
        if (Race.isPaused || !steeringChosen || Global.isDailyRace)
        {
            return;
        }

        var braking = Hud.brakeButton.isPressed || Hud.bigBrakeButton.isPressed;
        if (!tutorialOn && Global.TutorialProgress <= 1 && braking)
        {
            brakeTime += Time.Delta;
            if (brakeTime > HeldTooLong && !brakeTutorial.ActiveSelf)
            {
                Show(brakeTutorial);
            }
        }
        else if (!braking)
        {
            brakeTime = 0;
            brakeTutorial.SetActive(false);
        }

        if (tutorialMode == TutorialMode.showHint && !showing)
        {
            Show(hint);
            ShowStep(CurrentStep);
        }
        else if (tutorialMode == TutorialMode.wait)
        {
            Race.blockTurning = !IsSteering(CurrentStep) && Race.blockTurning;
            WaitStep(CurrentStep);
        }
    }

    private void ShowVanHint(bool shown)
    {
        blendTutorial.SetActive(shown);
        vanWithCash.SetActive(shown);
        (Race.isPaused, Time.Scale) = (shown, shown ? 0 : 1);
    }
}
