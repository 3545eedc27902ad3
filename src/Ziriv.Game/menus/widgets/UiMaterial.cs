namespace Ziriv.Game.Menus;

/// <summary>
/// The look that a flat picture or a text is drawn with, by the value its shader would name: "_EffectAmount" 1 draws
/// it in greys and 0 in its own colours. One material may be put on many renderers.
/// </summary>
public sealed class UiMaterial
{
    public const string EffectAmount = "_EffectAmount";

    private float effectAmount;

    public static UiMaterial Standard => new();

    public static UiMaterial Grayout => With(EffectAmount, 1);

    public float GetFloat(string name) => name == EffectAmount ? effectAmount : throw Unknown(name);

    public void SetFloat(string name, float value) => effectAmount = name == EffectAmount ? Maths.Clamp01(value) : throw Unknown(name);

    /// <summary>Draws the renderer with this material's values.</summary>
    public void ApplyTo(Graphic renderer) => renderer.Grey = effectAmount;

    /// <summary>Gives one renderer a value of its own, as a material of its own would hold it.</summary>
    public static void SetFloat(Graphic renderer, string name, float value) => With(name, value).ApplyTo(renderer);

    private static UiMaterial With(string name, float value)
    {
        var material = new UiMaterial();
        material.SetFloat(name, value);
        return material;
    }

    private static ArgumentException Unknown(string name) => new($"A picture of the interface has no value {name}", nameof(name));
}
