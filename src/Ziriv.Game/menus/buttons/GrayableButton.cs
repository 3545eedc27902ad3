namespace Ziriv.Game.Menus;

/// <summary>A race button that turns grey and deaf while it is not active.</summary>
public class GrayableButton : GameButton
{
    /// <summary>What the button's pictures and texts are multiplied by, greyed and in colour.</summary>
    public Color _grayedColor = Color.White with { A = 0.6f };
    public Color _white = Color.White;

    private GraphicGroup? look;

    public bool Active { get; set; } = true;

    public void SetActive(bool active)
    {
        Active = active;
        Show(active);
    }

    public void GrayOut() => Show(false);

    public void ColorIn() => Show(true);

    public override void OnTouchDown(Vector3 touchPos, bool moved)
    {
        if (Active)
        {
            base.OnTouchDown(touchPos, moved);
        }
    }

    public override void OnTouchUp(bool moved)
    {
        if (Active)
        {
            base.OnTouchUp(moved);
        }
    }

    protected override void OnUpdate() => Show(Active);

    private void Show(bool inColor)
    {
        look ??= Owner.Get<GraphicGroup>() ?? Owner.Add<GraphicGroup>();
        (look.Grey, look.Alpha) = inColor ? (0, _white.A) : (1, _grayedColor.A);
    }
}
