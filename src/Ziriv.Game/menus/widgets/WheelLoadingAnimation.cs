namespace Ziriv.Game.Menus;

/// <summary>A menu's loading wheel: it rolls while it is shown.</summary>
public sealed class WheelLoadingAnimation : Behaviour
{
    public SceneObject wheelObject = null!;
    public float speed = 200;
    public bool rollit;

    protected override void OnEnable() => rollit = true;

    protected override void OnDisable() => rollit = false;

    protected override void OnUpdate()
    {
        if (rollit)
        {
            wheelObject.LocalEuler -= new Vector3(0, 0, speed * Time.Delta);
        }
    }
}
