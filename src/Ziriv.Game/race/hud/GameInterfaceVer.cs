/*
 * Sets the HUD upright once, on creation, by showing one object, clearing the rotation of two and
 * raising the background.
 */
namespace Ziriv.Game.Race;

/// <summary>Changes a slanted HUD to its upright layout.</summary>
public sealed class GameInterfaceVer : Behaviour
{
    public SceneObject ver2 = null!;
    public SceneObject rotateObj = null!;
    public SceneObject rotateCrashObj = null!;
    public SceneObject bgobject = null!;

    public void Version2()
    {
        ver2.SetActive(true);
        rotateObj.Euler = rotateCrashObj.Euler = Vector3.Zero;
        // Adds to the present height, so a second call would raise it again.
        bgobject.Y += 44.4f;
    }

    protected override void OnCreate() => Version2();
}
