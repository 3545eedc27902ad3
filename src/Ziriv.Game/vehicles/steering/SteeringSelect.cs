/*
 * Passes the picked steering to the tutorial, which must have it before StartTutorial runs, and
 * then hides its own object; the three choices differ only in the number.
 */
namespace Ziriv.Game.Vehicles;

/// <summary>The choice of steering before the first race.</summary>
public sealed class SteeringSelect : Behaviour
{
    public void SelectTilt() => StartGame(ControlScheme.Tilt);

    public void SelectButtons() => StartGame(ControlScheme.Buttons);

    public void SelectSwipe() => StartGame(ControlScheme.Swipe);

    private void StartGame(int steering)
    {
        TutorialController.ChooseSteering(steering);
        GameInterface.instance.tutorialController.StartTutorial();
        Owner.SetActive(false);
    }
}
