/*
 * Sets up the run's shared services and then shows the title card. Build puts each service on a
 * scene object, and those added through Lasting, like the sticker album, are kept when the scene
 * changes. Card comes last and wires the Loader to the age gate, the message dialog and the
 * privacy popup that it drives. Sound only fills in the clips and volumes for the SoundManager.
 */
namespace Ziriv.Content;

/// <summary>The title card, and the home of everything that lasts for the whole run.</summary>
internal static class StartupScene
{
    public static void Build()
    {
        Ui.InterfaceCamera();
        Lasting("Tables", new TSV { file = TableReader.ReadAll() });
        Lasting("Sound", Sound());
        Lasting("UpdateRewards", new UpdateRewards());
        Lasting("CarsData", new CarsData());
        // Made by hand because two components share this object; the Lasting that takes a name
        // makes an object for a single one.
        var curving = new SceneObject("CurveWorld");
        curving.Add<CurvedWorldController>();
        Lasting(curving, new CurveWorldManager());
        Lasting("ShaderGlobals", new ShaderGlobalVariable { transparent = "_RivalAlpha" });
        Lasting("RaceLog", new LoggerGame.Logger());
        Lasting("Sprites", new SpriteManager
        {
            softSprite = [.. Enumerable.Range(0, 4).Select(heap => Sprite.Load($"prizes/soft_{heap}"))],
            hardSprite = [.. Enumerable.Range(0, 4).Select(heap => Sprite.Load($"prizes/hard_{heap}"))],
            softIcon = Icons.Coin,
            hardIcon = Icons.Gem,
            vipIcon = Icons.Vip,
        });
        var album = new SceneObject("Stickers");
        // Count also sets how many appearances are loaded, with ids from 1 to 25, so the total and
        // the pictures stay in step.
        var stickers = album.Add(new StickersManager { stickersAppearances = StickerArt.Appearances(), inGameStickerTemplate = StickerArt.OnRoad, totalStickers = StickerArt.Count });
        album.Add(new StickersSaveSystem { stickersManager = stickers });
        album.KeepAcrossScenes();
        var modes = new SceneObject("Modes");
        // The inner Add calls run while the initializer is evaluated, so the four controllers are
        // on the object before ModeManager joins them.
        modes.Add(new ModeManager
        {
            objectivesController = modes.Add(new ObjectivesController { cashVan = Rivals.CashVan }),
            multiplayerController = modes.Add(new MultiplayerController { line = Rivals.DuelMarker }),
            vipModeController = modes.Add<VipModeController>(),
            dailyRivalMode = modes.Add<DailyRivalMode>(),
        });
        SaveNotice.Build();
        Card();
    }

    private static void Lasting(string name, Component service) => Lasting(new SceneObject(name), service);

    /// <summary>
    /// Add hands back the component, whose Owner is the home object again, so it is the whole
    /// object that is kept, with whatever else it carries.
    /// </summary>
    private static void Lasting(SceneObject home, Component service) => home.Add(service).Owner.KeepAcrossScenes();

    private static void Card()
    {
        var root = Ui.Group(null, "Loader", Depth.Loading);
        // Added first because the popups below are stored in its fields and the privacy button
        // calls its PPPlay.
        var loader = root.Add<Loader>();
        // Called with its default, the backdrop turns its own spinner; the transition card passes
        // false and lets its own cards turn it.
        TransitionScene.Backdrop(root);
        Logo.Build(root).At(0, 60);
        loader.ageTagWindow = AgeGate.Build(root);
        loader.pelqaPopup = Dialogs.Message(root, "UpdatePopup", Loader.LoginToGPGS, Depth.Cover);
        var privacy = Ui.Popup(root, "Privacy", height: 440, titleId: "privacy_title", depth: Depth.Cover);
        Ui.Paragraph(privacy.Body, "privacy_text", height: 180).At(0, 40);
        Ui.PrimaryButton(privacy.Body, "AcceptPrivacy", "button_accept").At(0, -125).OnTap(loader.PPPlay);
        loader.pp = privacy.Owner;
    }

    /// <summary>
    /// Volumes set the clips against each other, from 0.25 for sharp turns to 0.8 for crashes and
    /// overtakes. Both nitro clips come with a single volume.
    /// </summary>
    private static SoundManager Sound() => new()
    {
        menuMusic = Sounds.MenuMusic,
        menuVolume = 0.6f,
        gamePlayMusicAudioClips = Sounds.RaceMusic,
        gamePlayVolume = 0.5f,
        buttonSound = Sounds.Button,
        buttonVolume = 0.5f,
        hornSound = Sounds.Horn,
        policeSound = Sounds.Siren,
        hornVolume = 0.3f,
        collisionSound = Sounds.Collision,
        collisionVolume = 0.7f,
        crashSound = Sounds.Crash,
        crashVolume = 0.8f,
        doubleHornSound = Sounds.DoubleHorn,
        doubleHornVolume = 0.4f,
        overtakeSounds = Sounds.Overtakes,
        overtakeVolume = 0.8f,
        sharpTurnSounds = Sounds.SharpTurns,
        sharpTurnVolume = 0.25f,
        coinSound = Sounds.Coin,
        coinVolume = 0.4f,
        coin2Sound = Sounds.Coin2,
        coin2Volume = 0.5f,
        wheelSpinSound = Sounds.WheelSpin,
        wheelSpinVolume = 0.35f,
        crashLandingSound = Sounds.CrashLanding,
        crashLandingVolume = 0.7f,
        nitro2s = Sounds.ShortNitro,
        nitro3s = Sounds.LongNitro,
        nitroVolume = 0.6f,
    };
}
