namespace Ziriv.Game.Menus;

/// <summary>A bar and its figure, with a cap at the bar's end if it has one.</summary>
public sealed class StatisticBar : Behaviour
{
    public SpriteRenderer primaryValueBar = null!;
    public SceneObject? primaryRight;

    /// <summary>The whole length of the scale, and the mark at its end, against which the bar is read.</summary>
    public SpriteRenderer? valueBar;
    public SceneObject? valueRight;
    public TextLabel value = null!;
    public Vector3 primaryValuePosition;

    /// <summary>Where the bar starts.</summary>
    public float xMin;

    public void SetValue(float fraction) => SetValue(fraction, (int)(fraction * 100));

    public void SetValue(float fraction, int label)
    {
        value.Text = $"{label}";
        SetBar(fraction);
    }

    /// <summary>At once, since the bar may be set while the garage is still hidden, when nothing runs on it.</summary>
    private void SetBar(float fraction)
    {
        primaryValueBar.Fill = fraction;
        primaryValuePosition.X = xMin + fraction * primaryValueBar.Size.X;
        primaryRight?.LocalPosition = primaryValuePosition;
    }
}
