namespace Ziriv.Game.Menus;

/// <summary>Before the first race only the button under the hand answers: the others are pushed back and stop taking touches.</summary>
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
            if (button.Owner.Parent is { } parent)
            {
                parent.LocalPosition = parent.LocalPosition with { Z = PushedBack };
            }

            button.Enabled = false;
        }
    }
}
