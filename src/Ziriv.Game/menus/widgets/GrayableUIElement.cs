namespace Ziriv.Game.Menus;

/// <summary>Greys the pictures and dims the texts that it names, or, when it names none, everything on and below its object.</summary>
public sealed class GrayableUIElement : Behaviour
{
    public List<SpriteRenderer> renderersToGrayOut = [];
    public List<TextLabel> textsToGrayOut = [];
    public UiMaterial gray = UiMaterial.Grayout;
    public UiMaterial standard = UiMaterial.Standard;
    public Engine.Color grayed = Engine.Color.White with { A = 0.8f };
    public Engine.Color white = Engine.Color.White;

    public bool isGrayed { get; private set; }

    public void GrayOut() => Show(grayed: true);

    public void Color() => Show(grayed: false);

    private void Show(bool grayed)
    {
        isGrayed = grayed;
        var (material, colour) = grayed ? (gray, this.grayed) : (standard, white);
        if (renderersToGrayOut.Count + textsToGrayOut.Count == 0)
        {
            // The whole object at once: what is added below it later, and a button below it that shows its own look, are greyed too.
            var look = Owner.Get<GraphicGroup>() ?? Owner.Add<GraphicGroup>();
            (look.Grey, look.Alpha) = (material.GetFloat(UiMaterial.EffectAmount), colour.A);
            return;
        }

        foreach (var renderer in renderersToGrayOut)
        {
            material.ApplyTo(renderer);
        }

        foreach (var label in textsToGrayOut)
        {
            material.ApplyTo(label);
            GrayableButton.Tint(label, colour);
        }
    }
}
