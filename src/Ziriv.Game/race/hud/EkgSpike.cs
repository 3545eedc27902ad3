namespace Ziriv.Game.Race;

/// <summary>A heartbeat line that draws itself from the left, is wiped from the left, and begins again.</summary>
public sealed class EkgSpike : Behaviour
{
    public float _Speed = 1;
    public float fillRatio;
    public float minX;
    public SpriteMaterial material { get; private set; } = null!;

    protected override void OnStart() => material = new SpriteMaterial(Owner.Require<SpriteRenderer>());

    protected override void OnUpdate()
    {
        fillRatio += Time.Delta * _Speed;
        if (fillRatio >= 1)
        {
            minX += Time.Delta * _Speed;
        }

        if (minX >= 1)
        {
            (fillRatio, minX) = (0, 0);
        }

        material.SetFloat("_Fill", fillRatio);
        material.SetFloat("_MinX", minX);
    }
}
