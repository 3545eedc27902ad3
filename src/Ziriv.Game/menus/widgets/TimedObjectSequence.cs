/*
 * Hides the entries at start and schedules one switch for each; a switch hides the previous entry
 * and shows the next, and the last stays.
 */
namespace Ziriv.Game.Menus;

/// <summary>Shows objects one after another, each in place of the last.</summary>
public class TimedObjectSequence : Behaviour
{
    public TimedObject[] entries = [];

    private int index;

    protected override void OnStart()
    {
        foreach (var entry in entries)
        {
            Show(entry.target, false);
            // The call doesn't know its entry, so entries must stand in order of time.
            Invoke(SwitchCamera, entry.time);
        }
    }

    protected virtual void Show(SceneObject target, bool shown) => target.SetActive(shown);

    private void SwitchCamera()
    {
        if (index > 0)
        {
            Show(entries[index - 1].target, false);
        }

        Show(entries[index++].target, true);
    }
}
