/*
 * Rotates an object at a rate scaled by the frame time and, if a label is set, rewrites its text
 * every half second.
 */
namespace Ziriv.Game.Core;

/// <summary>A spinner over a text whose dots come and go.</summary>
public sealed class LoaderController : Behaviour
{
    private const float DOT_DELAY = 0.5f;

    public SceneObject loadingObject = null!;
    public TextLabel? loadingText;
    public float speed = 200;

    private float delay = DOT_DELAY;
    private int counter;

    protected override void OnUpdate()
    {
        loadingObject.Rotate(new Vector3(0, 0, -speed * Time.Delta));
        // The counter runs 1, 2, 3, 0 and round again, so the fourth change clears the dots.
        if (loadingText is not null && (delay -= Time.Delta) <= 0)
        {
            (counter, delay) = ((counter + 1) % 4, DOT_DELAY);
            loadingText.Text = Translations.Get("updating_leadeboard") + new string('.', counter);
        }
    }
}
