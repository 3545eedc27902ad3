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
        Lasting("CurveWorld", new CurveWorldManager());
        Lasting("ShaderGlobals", new ShaderGlobalVariable());
        Lasting("RaceLog", new LoggerGame.Logger());
        Lasting("Sprites", new SpriteManager
        {
            softSprite = [.. Enumerable.Range(0, 4).Select(heap => Sprite.Load($"prizes/soft_{heap}"))],
            hardSprite = [.. Enumerable.Range(0, 4).Select(heap => Sprite.Load($"prizes/hard_{heap}"))],
            softIcon = Icons.Coin,
            hardIcon = Icons.Gem,
            vipIcon = Icons.Vip,
        });
        var modes = new SceneObject("Modes");
        modes.Add(new ModeManager
        {
            objectivesController = modes.Add(new ObjectivesController { cashVan = Rivals.CashVan }),
            multiplayerController = modes.Add(new MultiplayerController { line = Rivals.DuelMarker }),
            vipModeController = modes.Add<VipModeController>(),
        });
        SaveNotice.Build();
        Card();
    }

    private static void Lasting(string name, Component service) => new SceneObject(name).Add(service).Owner.KeepAcrossScenes();

    private static void Card()
    {
        var root = Ui.Group(null, "Loader", Depth.Loading);
        var loader = root.Add<Loader>();
        TransitionScene.Backdrop(root);
        Logo.Build(root).At(0, 60);
        loader.ageTagWindow = AgeGate.Build(root);
        loader.pelqaPopup = Dialogs.Message(root, "UpdatePopup", Loader.LoginToGPGS, Depth.Cover, "update_failed", "button_retry");
        var privacy = Ui.Popup(root, "Privacy", height: 440, titleId: "privacy_title", depth: Depth.Cover);
        Ui.Paragraph(privacy.Body, "privacy_text", height: 180).At(0, 40);
        Ui.PrimaryButton(privacy.Body, "AcceptPrivacy", "button_accept").At(0, -125).OnTap(loader.PPPlay);
        loader.pp = privacy.Owner;
    }

    private static SoundManager Sound() => new()
    {
        menuMusic = new(0.6f, Sounds.MenuMusic),
        gamePlayMusicAudioClips = new(0.5f, Sounds.RaceMusic),
        buttonSound = new(0.5f, Sounds.Button),
        policeSound = new(0.3f, Sounds.Siren),
        collisionSound = new(0.7f, Sounds.Collision),
        crashSound = new(0.8f, Sounds.Crash),
        doubleHornSound = new(0.4f, Sounds.DoubleHorn),
        overtakeSounds = new(0.8f, Sounds.Overtakes),
        sharpTurnSounds = new(0.25f, Sounds.SharpTurns),
        coinSound = new(0.4f, Sounds.Coin),
        coin2Sound = new(0.5f, Sounds.Coin2),
        wheelSpinSound = new(0.35f, Sounds.WheelSpin),
        crashLandingSound = new(0.7f, Sounds.CrashLanding),
        nitroSounds = new(0.6f, Sounds.ShortNitro, Sounds.LongNitro),
    };
}
