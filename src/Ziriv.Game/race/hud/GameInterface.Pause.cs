namespace Ziriv.Game.Race;

public sealed partial class GameInterface
{
    private const float CountStep = 0.5f;

    public SceneObject pauseWindow = null!;
    public GameOptionController optionWindow = null!;
    public SceneObject languagePopup = null!;
    public SceneObject buttonPauseRestart = null!;
    public SceneObject buttonPauseMenu = null!;

    /// <summary>Three, two, one.</summary>
    public SceneObject[] countingObjects = [];

    public TextLabel? countText;

    /// <summary>The restart button's label, which a daily race greys, since there the button does nothing.</summary>
    public TextLabel restartText = null!;
    public bool counting;
    public int currentCountIndex;
    public int currentAccelerationMode;
    public int currentSteeringMode;
    public Action? _OnStopCounting;

    /// <summary>The bike's largest lean, in degrees, set back when the ride resumes from the options pane.</summary>
    public float CarRotationValue = 5;

    /// <summary>The count that leaves the pause window, which losing focus takes back.</summary>
    private bool resuming;

    /// <summary>A change of controls from the options pane waits for the ride to resume.</summary>
    private bool reteachDue;

    /// <summary>Raised as the player leaves the pause window, when the count to the restart begins.</summary>
    public static Action? endPause;

    /// <summary>Pauses a running race, or resumes one that the player paused.</summary>
    public void Pause()
    {
        if (Race.gameOver || !Race.playerObj.isMoving || counting || SceneFlow.IsLeaving)
        {
            return;
        }

        if (!Race.isPaused)
        {
            (currentAccelerationMode, currentSteeringMode) = (ControlScheme.Saved.Acceleration, ControlScheme.Saved.Steering);
            pauseWindow.SetActive(true);
            DisableInterface();
            Freeze(true);
        }
        else if (pauseWindow.ActiveSelf || optionWindow.Owner.ActiveSelf)
        {
            if (optionWindow.Owner.ActiveSelf)
            {
                Race.playerObj.maxRotLR = CarRotationValue;
            }

            pauseWindow.SetActive(false);
            languagePopup.SetActive(false);
            optionWindow.Close();
            reteachDue |= (currentAccelerationMode, currentSteeringMode) != (ControlScheme.Saved.Acceleration, ControlScheme.Saved.Steering);
            StartCounting(EndPause);
            resuming = true;
            endPause?.Invoke();
        }
    }

    /// <summary>Losing focus while counting out of the pause window goes back to it, as losing it while riding would.</summary>
    public void PauseAgain()
    {
        if (!resuming || !counting)
        {
            return;
        }

        CancelInvoke(ToggleCounting);
        (resuming, counting) = (false, false);
        Array.ForEach(countingObjects, step => step.SetActive(false));
        pauseWindow.SetActive(true);
        DisableInterface();
    }

    public void OpenOptions()
    {
        optionWindow.Owner.SetActive(true);
        pauseWindow.SetActive(false);
    }

    /// <summary>Counts down to the restart in steps of half a second, and then runs <paramref name="onStopCounting"/>.</summary>
    public void StartCounting(Action onStopCounting)
    {
        CancelInvoke(ToggleCounting);
        Array.ForEach(countingObjects, step => step.SetActive(false));
        resuming = false;
        DisableInterface();
        Time.Scale = 1;
        (counting, currentCountIndex, _OnStopCounting) = (true, 0, onStopCounting);
        countingObjects[0].SetActive(true);
        Invoke(ToggleCounting, CountStep);
    }

    /// <summary>One step of the count: the next number, or the end.</summary>
    public void ToggleCounting()
    {
        countingObjects[currentCountIndex].SetActive(false);
        if (++currentCountIndex < countingObjects.Length)
        {
            countingObjects[currentCountIndex].SetActive(true);
            Invoke(ToggleCounting, CountStep);
            return;
        }

        counting = false;
        EnablingInterface();
        tutorialController.Owner.SetActive(true);
        _OnStopCounting?.Invoke();
    }

    private static void Freeze(bool frozen)
    {
        Race.isPaused = frozen;
        Race.playerObj.PlayAnimation(!frozen);
        OilWellAnimatorController.PlayAnimations(!frozen);
        if (frozen)
        {
            EngineSoundController.StopEngine();
            SoundManager.instance.StopHornSound();
        }
        else
        {
            EngineSoundController.ResumeEngine();
            SoundManager.instance.PlayHornSound();
        }
    }

    public void EndPause()
    {
        (resuming, counting) = (false, false);
        countText?.Owner.SetActive(false);
        Freeze(false);
        if (reteachDue)
        {
            reteachDue = false;
            tutorialController.Reteach();
        }
    }

    private void Back()
    {
        if (languagePopup.ActiveSelf)
        {
            languagePopup.SetActive(false);
        }
        else if (tutorialController.vanWithCash.ActiveSelf)
        {
            tutorialController.HideVanTutorial();
        }
        else if (!Global.menuTutorialRunning && !resultWindow.ActiveSelf && !resultBonusWindow.ActiveSelf && !loadingWindow.ActiveSelf)
        {
            Pause();
        }
    }
}
