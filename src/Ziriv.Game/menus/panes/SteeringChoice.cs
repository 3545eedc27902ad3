namespace Ziriv.Game.Menus;

/// <summary>The steering pane before a first race: the choice is saved, and the race starts with it.</summary>
public sealed class SteeringChoice : Behaviour
{
    public void Choose(int steering)
    {
        (ControlScheme.Saved with { Steering = steering }).Save();
        MenuController.Instance.StartGame();
    }
}
