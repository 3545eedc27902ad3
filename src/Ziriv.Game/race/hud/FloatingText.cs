namespace Ziriv.Game.Race;

/// <summary>A figure that rises and fades.</summary>
public sealed class FloatingText : Behaviour
{
    public float speed;
    public float timeLife = 1;
    public TextLabel textMesh = null!;
    public float time;
    public TextLabel[] renderers = [];
    public Color _Color = Color.White;

    /// <summary>Takes effect when the text starts.</summary>
    public void SetColor(Color color) => _Color = color;

    protected override void OnStart()
    {
        time = timeLife;
        renderers = [.. Owner.GetAllInChildren<TextLabel>()];
        Array.ForEach(renderers, label => label.Color = _Color);
    }

    /// <summary>A pause ends it: the figure belongs to the moment that it counts.</summary>
    protected override void OnUpdate()
    {
        if (GameController.instance.isPaused)
        {
            Owner.Destroy();
            return;
        }

        Owner.LocalY += speed * Time.Delta;
        if ((time -= Time.Delta) <= 0)
        {
            Owner.Destroy();
        }
        else if (time <= timeLife / 2)
        {
            Array.ForEach(renderers, label => label.Alpha = 2 * time / timeLife);
        }
    }
}
