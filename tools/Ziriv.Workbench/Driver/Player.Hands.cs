namespace Ziriv.Workbench;

public sealed partial class Player
{
    /// <summary>Touches a control where it is drawn, once it is on screen and nothing covers it.</summary>
    /// <param name="name">Its object's name, after an ancestor's if need be: "BuyPopup/Confirm".</param>
    public Player Tap(string name, float seconds = Patience) => TapAt(WaitForReach(name, seconds));

    public Player TapAt(Vector2 point) => Drag(point, point, seconds: 0);

    /// <summary>Drags from the middle of a control, in logical pixels.</summary>
    public Player Drag(string name, Vector2 by, float seconds = 0.3f)
    {
        var start = WaitForReach(name, Patience);
        return Drag(start, start + by, seconds);
    }

    public Player Drag(Vector2 from, Vector2 to, float seconds = 0.3f)
    {
        World.Input.TouchDown(InputState.MouseFinger, from);
        Step();
        for (int steps = Maths.RoundToInt(seconds / Time.Step), i = 1; i <= steps; i++)
        {
            World.Input.TouchMove(InputState.MouseFinger, Vector2.Lerp(from, to, (float)i / steps));
            Step();
        }

        World.Input.TouchUp(InputState.MouseFinger, to);
        return Step(3);
    }

    /// <summary>Turns the mouse wheel over a point by some notches, down or right for a negative count, as a mouse does.</summary>
    public Player TurnWheel(Vector2 at, float notches, bool tilted = false)
    {
        World.Input.TurnWheel(at, tilted ? new Vector2(-notches, 0) : new Vector2(0, notches));
        return Step(2);
    }

    public Player Hold(params Key[] keys) => SetKeys(keys, down: true);

    public Player Release(params Key[] keys) => SetKeys(keys, down: false);

    public Player Press(Key key) => Hold(key).Step().Release(key).Step(2);

    /// <summary>Switches to another window and back.</summary>
    public Player LookAway(float seconds = 0.1f)
    {
        World.SetFocus(false);
        Wait(seconds);
        World.SetFocus(true);
        return Step();
    }

    private Player SetKeys(Key[] keys, bool down)
    {
        Array.ForEach(keys, key => World.Input.SetKey(key, down));
        return this;
    }

    /// <summary>Waits for the control to stand still too, as a player would for a panel that slides in.</summary>
    private Vector2 WaitForReach(string name, float seconds)
    {
        Vector2? before = null, now = null;
        if (Within(seconds, () =>
        {
            (before, now) = (now, FindAll(name).Select(PointToTouch).FirstOrDefault(point => point is not null));
            return now is { } point && before is { } earlier && Vector2.Distance(point, earlier) < 2;
        }))
        {
            return now!.Value;
        }

        var shown = FindAll(name).FirstOrDefault();
        throw Failure(shown is null ? $"\"{name}\" is not on screen." : $"\"{name}\" cannot be touched; there lies {CoverOf(shown)}.");
    }
}
