/*
 * Moves the highlight by a fixed distance on each update and, when a timer in seconds runs out,
 * puts it back where it stood at start.
 */
namespace Ziriv.Game.Menus;

/// <summary>Sweeps a highlight to the right, again and again.</summary>
public sealed class Flash : Behaviour
{
    public SceneObject flashObj = null!;

    /// <summary>In units for each step.</summary>
    public float flashSpeed = 5;
    public float timeBetweenFlashes = 2;

    private Vector3 flashStartPos;
    private float timeToNextFlash;

    public void Show() => flashObj.SetActive(true);

    public void Hide() => flashObj.SetActive(false);

    protected override void OnStart() => (flashStartPos, timeToNextFlash) = (flashObj.LocalPosition, timeBetweenFlashes);

    protected override void OnUpdate()
    {
        // Counted per update, not per second: at 60 updates a second the defaults cover 600 units
        // before the jump back.
        flashObj.X += flashSpeed;
        timeToNextFlash -= Time.Delta;
        if (timeToNextFlash <= 0)
        {
            (flashObj.LocalPosition, timeToNextFlash) = (flashStartPos, timeBetweenFlashes);
        }
    }
}
