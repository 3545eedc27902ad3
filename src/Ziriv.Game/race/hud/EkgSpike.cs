namespace Ziriv.Game.Race;

/// <summary>A heartbeat line that draws itself from the left, is wiped from the left, and begins again.</summary>
public sealed class EkgSpike : Behaviour
{
    public float _Speed = 1;

    private SpriteRenderer line = null!;
    private float width;
    private float phase;

    protected override void OnStart()
    {
        line = Owner.Require<SpriteRenderer>();
        width = line.Size.X;
    }

    protected override void OnUpdate()
    {
        phase = Maths.Repeat(phase + Time.Delta * _Speed, 2);
        var minX = Math.Max(phase - 1, 0);
        var shown = Math.Min(phase, 1) - minX;
        line.Enabled = shown > 0;
        if (line.Enabled)
        {
            (line.Window, line.Size, line.Pivot) = (new Rect(minX, 0, shown, 1), line.Size with { X = width * shown }, line.Pivot with { X = (0.5f - minX) / shown });
        }
    }
}
