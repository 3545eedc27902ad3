/*
 * Builds a mirror or an engine by hand and checks how each reacts to its switches. The mirror's
 * camera and glass material follow the effects setting, first as chosen at start from memory or
 * the save, then through the static RefreshFX hook. The engine's two setters are replaced by
 * recorders, so the calls and their order can be compared as text.
 */
namespace Ziriv.Tests;

/// <summary>The rear-view mirror and the engine's note, each on its own object with no race around it.</summary>
public sealed class MirrorRuleTests
{
    /// <summary>
    /// The 1024 and 1023 rows stand on either side of the limit; the last two show a saved choice
    /// overruling the memory.
    /// </summary>
    [Theory]
    [InlineData(4096, null, true)]
    [InlineData(1024, null, true)]
    [InlineData(1023, null, false)]
    [InlineData(4096, 0, false)]
    [InlineData(512, 1, true)]
    public void Effects_start_on_from_1024_MB_unless_chosen_and_the_mirror_shows_the_road_behind_only_while_they_are_on(int memory, int? chosen, bool on)
    {
        var save = chosen is { } fx ? Save.Empty.With(Global.SavedKeyNames.fxEnabled, fx) : Save.Empty;
        using var player = Player.WithSave(save, new LaunchOptions { EmptyStage = true, MemoryMegabytes = memory });
        player.Do(() =>
        {
            var mirror = Mirror();
            // The fallback of -1 tells a missing key from a stored 0, so the setting must have
            // been written even when nothing was chosen.
            Assert.Equal(on ? 1 : 0, Preferences.GetInt(Global.SavedKeyNames.fxEnabled, -1));
            Assert.Equal((on, on ? mirror.mirrorMat : mirror.mirrorMatOff), (mirror.mirrorCam.Enabled, mirror.model.Material));
        });
    }

    [Fact]
    public void The_mirror_follows_the_effects_switch_under_a_fog_from_0_to_30_in_the_scene_s_light() => Sandbox.Run(() =>
    {
        var mirror = Mirror();
        // The sequence passes through both directions of the switch, and through off twice.
        foreach (var fx in new[] { 0, 1, 0, 1 })
        {
            MirrorRT.RefreshFX!(fx);
            Assert.Equal((fx == 1, fx == 1 ? mirror.mirrorMat : mirror.mirrorMatOff), (mirror.mirrorCam.Enabled, mirror.model.Material));
        }

        // Switched off and on again, the glass shows the picture that the camera draws.
        mirror.Enabled = false;
        mirror.Enabled = true;
        Assert.NotNull(mirror.mirrorCam.Target);
        Assert.Same(mirror.mirrorCam.Target, mirror.mirrorMat.Texture);

        // Its fog is short and dense whatever the scene's, and the night and the weather are the scene's.
        (Atmosphere.Current.Night, Atmosphere.Current.Wet, Atmosphere.Current.Overcast) = (1, 1, 0.5f);
        // The scene's values reach the mirror's own atmosphere only when a frame runs.
        Sandbox.Step();
        var air = mirror.mirrorCam.Atmosphere!;
        Assert.Equal((true, 0f, 30f, 1f, 1f, 0.5f), (air.Fog, air.FogStart, air.FogEnd, air.Night, air.Wet, air.Overcast));
    });

    [Fact]
    public void The_engine_starts_at_the_revolutions_asked_and_a_light_load() => Sandbox.Run(() =>
    {
        var heard = new List<string>();
        var engine = new SceneObject("Engine").Add(new EngineSoundController
        {
            setRevolutions = rpm => heard.Add($"rpm {rpm}"),
            setLoad = load => heard.Add($"load {load}"),
        });
        engine.source = engine.Owner.Add(new AudioSource { Loop = true, Clip = new AudioClip("note", 1, () => new float[48000]) });

        EngineSoundController.StartEngine(1000);
        Assert.Equal(("rpm 1000, load 0.1", true), (string.Join(", ", heard), engine.source.IsPlaying));
        EngineSoundController.StopEngine();
        Assert.False(engine.source.IsPlaying);
    });

    /// <summary>
    /// The two materials are separate objects, so comparing the glass with them tells on from off.
    /// All parts are set in the initialiser and so are present when the component is added.
    /// </summary>
    private static MirrorRT Mirror() => new SceneObject("Mirror").Add(new MirrorRT
    {
        mirrorCam = new SceneObject("MirrorCamera").Add(new Camera()),
        model = new SceneObject("Glass").Add(new MeshRenderer { Mesh = Mesh.Quad }),
        mirrorMat = new Material(),
        mirrorMatOff = new Material(),
    });
}
