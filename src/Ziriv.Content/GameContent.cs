/*
 * Fills the catalogue that ties scene names and resource paths to the delegates that make them.
 * Create registers the fixed scenes, calls AddSetting once per Setting for its race scene, sun and
 * skies, then adds the bikes, flags, windows and effects. It passes the scene builders on without
 * calling them, so a scene is built only when its delegate runs.
 */
namespace Ziriv.Content;

/// <summary>Every scene of the game by name, and every resource by path.</summary>
public static class GameContent
{
    public static Sprite Icon => Sprite.Load("brand/icon");

    public static Catalogue Create()
    {
        var content = new Catalogue(SceneFlow.Startup);
        content.AddScene(SceneFlow.Startup, StartupScene.Build);
        content.AddScene(SceneFlow.Transition, TransitionScene.Build);
        content.AddScene(SceneFlow.Menu, MenuScene.Build);
        foreach (var setting in Enum.GetValues<Setting>())
        {
            AddSetting(content, setting);
        }

        // The id is the bike's position in BikeDesign.All, so reordering that list changes which
        // bike the four paths yield. Each pass has its own bike variable, so every delegate keeps
        // the right one.
        foreach (var (id, bike) in BikeDesign.All.Index())
        {
            content.AddResource($"Bikes/Ridden_{id}", () => PlayerBike.Ridden(bike));
            content.AddResource($"Bikes/Shown_{id}", () => PlayerBike.Shown(bike));
            content.AddResource($"Bikes/Icon_{id}", () => BikePortrait.Of(bike));
            content.AddResource($"CarAI_{id}", () => Rivals.Bike(bike));
        }

        foreach (var (id, flag) in LanguageList.Flags.Index())
        {
            content.AddResource($"Flague/Flague_{id}", () => flag);
        }

        content.AddResource(SingularManager.TemplatePath, () => new Template(SingularManager.TemplatePath, root => root.Add<AttributionClient>()));
        content.AddResource(IAdScreen.Path, () => SponsorCard.Template);
        content.AddResource(MockAd.Path, () => MockAdScreen.Template);
        LevelWindows.AddResources(content);
        RaterWindows.AddResources(content);
        content.AddResource(LocalOfferwall.ScreenPath, () => MenuReach.OfferwallScreen);
        content.AddResource("Curves/Bike", () => PlayerBike.Curves);
        content.AddResource("flareNew", () => Effects.Headlamp);
        content.AddResource("WeatherReplace/Snow", () => Effects.Snow);
        content.AddResource("WeatherReplace/Rain", () => Effects.Rain);
        content.AddResource("moon", () => SkyDiscOf("moon"));
        return content;
    }

    private static void AddSetting(Catalogue content, Setting setting)
    {
        // The cast goes by number, so a setting must have the same value in both enums.
        var type = (Global.SceneType)setting;
        content.AddScene(SceneFlow.RaceSceneOf(type)!, () => RaceScene.Build(setting));
        if (setting != Setting.City)
        {
            content.AddResource($"sun_{type}", () => SkyDiscOf($"sun_{type}"));
        }

        foreach (var daylight in Enum.GetValues<Daylight>())
        {
            // Overcast ends the path in a word, any other daylight in its number: value 2 gives
            // "_sky_2".
            content.AddResource($"SkyboxMats/{type}_sky_{(daylight == Daylight.Overcast ? "overcast" : (int)daylight)}", () => Skies.Of(setting, daylight));
        }
    }

    /// <summary>The sun or the moon: the sky of the hour knows which, and where it stands.</summary>
    private static Template SkyDiscOf(string name) => new(name, root => root.Add<SkyDisc>());
}
