namespace Ziriv.Game.Race;

/// <summary>A figure that rises and fades.</summary>
public sealed class FloatingText : Behaviour
{
    public TextLabel textMesh = null!;
    public float speed;
    public float timeLife = 1;

    private float age;

    protected override void OnUpdate()
    {
        age += Time.Delta;
        Owner.LocalY += speed * Time.Delta;
        textMesh.Alpha = Maths.Clamp01(2 * (1 - age / timeLife));
        if (age >= timeLife || GameController.instance.isPaused)
        {
            Owner.Destroy();
        }
    }
}
