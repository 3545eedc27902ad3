/*
 * Adds up frame time and flips each listed object's own active state, so lamps that start opposite
 * alternate.
 */
namespace Ziriv.Game.Vehicles;

/// <summary>Switches objects on and off.</summary>
public sealed class BlinkController : Behaviour
{
    public float totalTime = 1;
    public SceneObject[] gameObjects = [];

    private float time;

    protected override void OnUpdate()
    {
        if ((time += Time.Delta) >= totalTime)
        {
            // Keeps the overshoot, so the beat does not drift.
            time -= totalTime;
            Array.ForEach(gameObjects, static lamp => lamp.SetActive(!lamp.ActiveSelf));
        }
    }
}
