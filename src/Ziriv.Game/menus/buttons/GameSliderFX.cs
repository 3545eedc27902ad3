namespace Ziriv.Game.Menus;

/// <summary>The effects switch in a race: a tap throws it.</summary>
public sealed class GameSliderFX : Multitouchable
{
    public SceneObject sliderBar = null!;
    public SceneObject sliderButton = null!;

    /// <summary>The bar's ends, where the knob stands off and on.</summary>
    public float xMin;
    public float xMax;

    private static int Saved => Preferences.GetInt(Slider.FxKey, 1);

    public override void OnTouchUp(bool moved)
    {
        Preferences.SetInt(Slider.FxKey, Math.Abs(Saved - 1));
        RefreshFX();
    }

    public void RefreshFX()
    {
        sliderButton.X = Saved == 1 ? xMax : xMin;
        Slider.ApplyFx(Saved);
    }

    protected override void OnStart()
    {
        var bar = sliderBar.Require<Renderer>().Bounds;
        (xMin, xMax) = (bar.Min.X, bar.Max.X);
        RefreshFX();
    }
}
