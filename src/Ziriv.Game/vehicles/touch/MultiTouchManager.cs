/*
 * Keeps a list of pressed controls, each with the finger and time that pressed it, and brings it
 * up to date in each update. New touches are added first, then controls no longer under a finger
 * are released, and last the remaining ones are told of moves. Controls are matched by their
 * object's name, so objects that share a name count as one control.
 */
namespace Ziriv.Game.Vehicles;

/// <summary>Hands several fingers to controls. A control is held for as long as any finger lies on an object of its name.</summary>
public sealed class MultiTouchManager() : TouchDispatcher(rayLength: 300)
{
    private readonly List<MultiTouch> pressedObjectList = [];
    private readonly List<MultiTouch> tempObjectList = [];

    public static MultiTouchManager instance { get; private set; } = null!;

    public static string GetTag() => "[MultiTouchManager] ";

    protected override void OnCreate()
    {
        instance = this;
        base.OnCreate();
    }

    protected override void OnUpdate()
    {
        HandleNewTouches();
        ReportPotentialMissclick();
        HandleMissingObjects();
        HandleMovedTouches();
    }

    protected override void OnDestroy()
    {
        // A manager that has since taken over the instance must keep it.
        if (instance == this)
        {
            instance = null!;
        }

        Owner.Destroy();
    }

    private static void ReportPotentialMissclick()
    {
        // Counts a press that begins during the brake tutorial while neither brake button is
        // pressed.
        if (Input.PointerDown && GameInterface.instance.OrNull() is { tutorialController.brakeTutorialAnalytics: true } hud
            && !hud.brakeButton.isPressed && !hud.bigBrakeButton.isPressed)
        {
            AnalyticsManager.AddMissClick();
        }
    }

    private void HandleNewTouches()
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            var touch = Input.Touches[i];
            // The touch's phase is not looked at, so a finger that slides onto a control presses
            // it too. The name check stops a resting finger, or a second one, from pressing it
            // again.
            if (ObjectAt(touch.Position)?.Get<Multitouchable>() is { } control && !IsPressed(control.Owner.Name))
            {
                pressedObjectList.Add(new MultiTouch(touch.FingerId, control, Time.RealNow));
                control.OnTouchDown(new Vector3(touch.Position, 0), false);
            }
        }
    }

    private void HandleMissingObjects()
    {
        tempObjectList.Clear();
        for (var i = pressedObjectList.Count - 1; i >= 0; i--)
        {
            if (!IsUnderAFinger(pressedObjectList[i].touchObject.Owner.Name))
            {
                tempObjectList.Add(pressedObjectList[i]);
            }
        }

        // The index is looked up anew for each entry, because every release shifts those behind
        // it.
        tempObjectList.ForEach(entry => Release(pressedObjectList.IndexOf(entry)));
        tempObjectList.Clear();
    }

    private void HandleMovedTouches()
    {
        // Runs backwards so that a release at i leaves the entries still to be visited in place.
        for (var i = pressedObjectList.Count - 1; i >= 0; i--)
        {
            var entry = pressedObjectList[i];
            // A resting finger sends no drag; only the finger that made the press moves the
            // control.
            if (TouchOf(entry.fingerId) is not { Phase: TouchPhase.Moved } touch || !entry.touchObject.IsAlive())
            {
                continue;
            }

            if (entry.touchObject.canMoveOutside || ObjectAt(touch.Position) is not null)
            {
                entry.touchObject.OnTouchDrag(new Vector3(touch.Position, 0));
            }
            else
            {
                // Reached when the pressing finger is over nothing while another finger still
                // covers the control; otherwise the step before has released it.
                Release(i);
            }
        }
    }

    private void Release(int index)
    {
        var entry = pressedObjectList[index];
        // Removed before the callback, so the control no longer counts as pressed while OnTouchUp
        // runs.
        pressedObjectList.RemoveAt(index);
        entry.touchObject.OrNull()?.OnTouchUp(entry.Moved());
    }

    private bool IsPressed(string name)
    {
        foreach (var entry in pressedObjectList)
        {
            // A destroyed control does not block a new one of the same name.
            if (entry.touchObject.IsAlive() && entry.touchObject.Owner.Name == name)
            {
                return true;
            }
        }

        return false;
    }

    private bool IsUnderAFinger(string name)
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (ObjectAt(Input.Touches[i].Position)?.Name == name)
            {
                return true;
            }
        }

        return false;
    }

    private static Touch? TouchOf(int fingerId)
    {
        for (var i = 0; i < Input.Touches.Count; i++)
        {
            if (Input.Touches[i].FingerId == fingerId)
            {
                return Input.Touches[i];
            }
        }

        return null;
    }

    private sealed record MultiTouch(int fingerId, Multitouchable touchObject, float timeTouch)
    {
        private const float LongestTap = 0.2f;

        /// <summary>
        /// Goes by time, not distance: a still finger held for 0.3 seconds counts as moved, a quick
        /// flick of 0.1 does not.
        /// </summary>
        public bool Moved() => Time.RealNow - timeTouch > LongestTap;
    }
}
