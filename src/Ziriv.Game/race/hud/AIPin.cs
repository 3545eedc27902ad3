/*
 * Places a rival's pin at the X that the bar's StageDistance gives for its share, and shows its
 * crash sign for 3.5 seconds after a crash.
 */
namespace Ziriv.Game.Race;

/// <summary>A rival on the distance bar.</summary>
public sealed class AIPin : Behaviour
{
    private const float CrashShownFor = 3.5f;

    public StageDistance controller = null!;
    public SceneObject crash = null!;
    public SpriteRenderer avatar = null!;
    public SpriteRenderer pinColor = null!;

    public void SetColor(Color color) => pinColor.Color = color;

    public void Progress(float share) => Owner.LocalX = controller.XAt(share);

    public void Crash()
    {
        crash.SetActive(true);
        Invoke(() => crash.SetActive(false), CrashShownFor);
    }
}
