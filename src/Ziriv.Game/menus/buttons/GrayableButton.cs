namespace Ziriv.Game.Menus;

/// <summary>A race button that turns grey and deaf while it is not active.</summary>
public class GrayableButton : GameButton
{
    public UiMaterial grayoutMat = UiMaterial.Grayout;
    public UiMaterial standardMat = UiMaterial.Standard;

    /// <summary>The button's own picture and label, if it names them; everything else on it is collected when it is made.</summary>
    public SpriteRenderer? spriteRenderer;
    public TextLabel? text;
    public List<SpriteRenderer> _childrenRenderers = [];
    public List<TextLabel> _childrenTexts = [];

    /// <summary>What the texts' opacity is multiplied by, greyed and in colour.</summary>
    public Color _grayedColor = Color.White with { A = 0.6f };
    public Color _white = Color.White;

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

    protected override void OnCreate()
    {
        base.OnCreate();
        _childrenRenderers = [.. Owner.GetAllInChildren<SpriteRenderer>()];
        _childrenTexts = [.. Owner.GetAllInChildren<TextLabel>()];
    }

    protected override void OnUpdate() => Show(Active);

    private void Show(bool inColor)
    {
        var (material, colour) = inColor ? (standardMat, _white) : (grayoutMat, _grayedColor);
        foreach (var renderer in _childrenRenderers.Append(spriteRenderer).OfType<SpriteRenderer>())
        {
            material.ApplyTo(renderer);
        }

        foreach (var label in _childrenTexts.Append(text).OfType<TextLabel>())
        {
            Tint(label, colour);
        }
    }

    /// <summary>A text keeps its own colour, and shows it as much as the look's colour lets through.</summary>
    internal static void Tint(TextLabel label, Color colour)
    {
        var fade = label.Owner.Get<GraphicGroup>() ?? label.Owner.Add<GraphicGroup>();
        fade.Alpha = colour.A;
    }
}
