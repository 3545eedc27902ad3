namespace Ziriv.Game.Menus;

/// <summary>The effects switch in a race: a tap throws it.</summary>
public sealed class GameSliderFX : Multitouchable
{
    public SceneObject sliderBar = null!;
    public SceneObject sliderButton = null!;

    private static int Saved => Preferences.GetInt(Slider.FxKey, 1);

    public override void OnTouchUp(bool moved)
    {
        Preferences.SetInt(Slider.FxKey, Math.Abs(Saved - 1));
        RefreshFX();
    }

    public void RefreshFX()
    {
        var bar = sliderBar.Require<Renderer>().Bounds;
        sliderButton.X = Saved == 1 ? bar.Max.X : bar.Min.X;
        Slider.ApplyFx(Saved);
    }

    protected override void OnStart() => RefreshFX();
}
