namespace Ziriv.Game.Race;

/// <summary>Turns its picture the faster the bike goes, and a second one the other way. Only the classic camera has it.</summary>
public sealed class SetRotation : Behaviour
{
    public Vector3 direction = new(1, 0, -1);
    public int speed = 60;
    public SceneObject? opposite;

    public float speedRatio;

    public float timer { get; private set; }

    protected override void OnUpdate()
    {
        if (!RemoteConfig.configValues.new_cam_gameplay)
        {
            speedRatio = GameController.instance.playerObj.SpeedRatio;
            timer += Time.Delta * speedRatio * speed;
            Owner.LocalEuler = direction * timer;
            opposite?.LocalEuler = direction * -timer;
        }
    }
}
