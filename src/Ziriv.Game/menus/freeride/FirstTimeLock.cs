namespace Ziriv.Game.Menus;

/// <summary>Before the first race only the button under the hand answers: the others are pushed behind the pane and stop taking touches.</summary>
public static class FirstTimeLock
{
    public const float PushedBack = 100;

    public static void Apply(BoxCollider[] buttons, SceneObject? hand)
    {
        if (Global.RacesPlayed != 0)
        {
            return;
        }

        hand?.SetActive(true);
        foreach (var button in buttons)
        {
            // Our buttons carry their own touch box, so the button itself goes back, not the pane it stands on.
            button.Owner.LocalPosition = button.Owner.LocalPosition with { Z = PushedBack };

            button.Enabled = false;
        }
    }
}
