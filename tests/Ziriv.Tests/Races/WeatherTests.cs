using static Ziriv.Tests.OnTrack;

namespace Ziriv.Tests;

public sealed class WeatherTests
{
    [Fact]
    public void Snow_and_rain_take_turns_and_switched_off_effects_show_neither()
    {
        using var player = Start(StoryStage.Of(ObjectiveType.NoTraffic).Reached).Wait(1);
        var shown = player.Ask(() =>
        {
            var weather = WeatherController.I!;
            string Seen() => $"{(weather._snowObjs.All(snow => snow.ActiveSelf) ? "snow" : "")}{(weather._rainObjs.All(rain => rain.ActiveSelf) ? "rain" : "")}";
            weather.EnableSnow(true);
            var snowy = Seen();
            weather.EnableRain(true);
            var rainy = Seen();
            Preferences.SetInt(Global.SavedKeyNames.fxEnabled, 0);
            weather.UpdateFxSettings();
            return (snowy, rainy, Seen(), weather._snowObjs.Single().Parent == weather._rainObjs.Single().Parent, weather._snowObjs[0].Children.Count > 0);
        });
        Assert.Equal(("snow", "rain", "", true, true), shown);
    }

    [Fact]
    public void A_grading_table_is_written_once_enabled_and_again_only_when_changed() => Sandbox.Run(() =>
    {
        var (warm, cool) = (new ColorTable(color => color.Shade(0.5f)), new ColorTable(color => color));
        var grading = new SceneObject("Grading").Add(new SceneLUT { lut = warm });
        Assert.Same(warm, Atmosphere.Current.Grading);
        Assert.Same(grading, SceneLUT.instance);

        grading.lut = cool;
        grading.Enable();
        Assert.Same(warm, Atmosphere.Current.Grading);
        grading.ChangeLUT(cool);
        Assert.Same(cool, Atmosphere.Current.Grading);

        grading.Disable();
        Assert.Null(Atmosphere.Current.Grading);
        grading.Enable(warm);
        Assert.Same(warm, Atmosphere.Current.Grading);
    });
}
