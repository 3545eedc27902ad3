namespace Ziriv.Game.Race;

public sealed partial class GameInterface
{
    private const float CountStep = 0.5f;

    public SceneObject pauseWindow = null!;
    public GameOptionController optionWindow = null!;
    public SceneObject languagePopup = null!;

    /// <summary>Three, two, one.</summary>
    public SceneObject[] countingObjects = [];

    private Routine? countDown;

    /// <summary>The count that leaves the pause window, which losing focus takes back.</summary>
    private bool resuming;

    /// <summary>A change of controls from the options pane waits for the ride to resume.</summary>
    private bool reteachDue;

    public bool counting => countDown is { IsDone: false };

    /// <summary>Pauses a running race, or resumes one that the player paused.</summary>
    public void Pause()
    {
        if (Race.gameOver || !Race.playerObj.isMoving || counting || SceneFlow.IsLeaving)
        {
            return;
        }

        if (!Race.isPaused)
        {
            pauseWindow.SetActive(true);
            DisableInterface();
            Freeze(true);
        }
        else if (pauseWindow.ActiveSelf || optionWindow.Owner.ActiveSelf)
        {
            pauseWindow.SetActive(false);
            languagePopup.SetActive(false);
            reteachDue |= optionWindow.Close();
            StartCounting(EndPause);
            resuming = true;
        }
    }

    /// <summary>Losing focus while counting out of the pause window goes back to it, as losing it while riding would.</summary>
    public void PauseAgain()
    {
        if (!resuming || !counting)
        {
            return;
        }

        StopRoutine(countDown);
        resuming = false;
        Array.ForEach(countingObjects, step => step.SetActive(false));
        pauseWindow.SetActive(true);
        DisableInterface();
    }

    public void OpenOptions()
    {
        optionWindow.Owner.SetActive(true);
        pauseWindow.SetActive(false);
    }

    public void StartCounting(Action onStopCounting)
    {
        StopRoutine(countDown);
        resuming = false;
        countDown = StartRoutine(Count(onStopCounting));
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

    private IEnumerator Count(Action onStop)
    {
        DisableInterface();
        Time.Scale = 1;
        foreach (var step in countingObjects)
        {
            step.SetActive(true);
            yield return Wait.Seconds(CountStep);
            step.SetActive(false);
        }

        EnableInterface();
        tutorialController.Owner.SetActive(true);
        onStop();
    }

    private void EndPause()
    {
        resuming = false;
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
        else if (!Global.menuTutorialRunning)
        {
            Pause();
        }
    }
}
