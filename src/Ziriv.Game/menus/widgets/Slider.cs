namespace Ziriv.Game.Menus;

/// <summary>A bar with a knob that saves and applies one setting.</summary>
public sealed class Slider : Behaviour
{
    public const string FxKey = "fxEnabled";
    private const string GraphicsKey = "graphics";

    public SceneObject sliderBar = null!;
    public SceneObject sliderButton = null!;
    public TextLabel? valueText;
    public SliderMode sliderMode;
    public Vector2 range = new(0, 1);

    public enum SliderMode
    {
        music,
        sound,
        graphics,
        traffic,
        fx,
    }

    public bool dragging { get; set; }

    /// <summary>The world x of the bar's left and right ends.</summary>
    public float xMin => Bar.Min.X;

    public float xMax => Bar.Max.X;

    private bool started;

    /// <summary>How many values the slider stops at; 0 where it slides freely.</summary>
    public static int Steps(SliderMode mode) => mode switch
    {
        SliderMode.graphics => 3,
        SliderMode.fx => 2,
        _ => 0,
    };

    /// <summary>Where the knob stands, held to the bar: 0 at its left end, 1 at its right.</summary>
    public float Share
    {
        get => Maths.InverseLerp(xMin, xMax, sliderButton.X);
        private set => sliderButton.X = Maths.Lerp(xMin, xMax, value);
    }

    // Measured each time, because a pane may still be sliding or growing into view when the slider starts.
    private Bounds Bar => sliderBar.Require<Renderer>().Bounds;

    private string FloatKey => sliderMode switch
    {
        SliderMode.music => "musicValue",
        SliderMode.sound => "soundValue",
        _ => "traffic",
    };

    public static void ApplyFx(int enabled)
    {
        if (Scenes.ActiveName != "MainMenu")
        {
            WeatherController.I.OrNull()?.UpdateFxSettings();
        }

        MirrorRT.RefreshFX?.Invoke(enabled);
    }

    public void SetNewValue()
    {
        dragging = false;
        var value = float.Lerp(range.X, range.Y, Share);
        switch (sliderMode)
        {
            case SliderMode.graphics:
                var level = value <= 0.33f ? 0 : value <= 0.66f ? 1 : 2;
                Preferences.SetInt(GraphicsKey, level);
                App.QualityLevel = 2 * level;
                break;
            case SliderMode.fx:
                Preferences.SetInt(FxKey, Maths.RoundToInt(value));
                ApplyFx(Maths.RoundToInt(value));
                break;
            default:
                Preferences.SetFloat(FloatKey, value);
                ApplyVolume(value);
                break;
        }

        ShowSaved();
    }

    protected override void OnStart()
    {
        started = true;
        ShowSaved();
    }

    /// <summary>Shown again, it shows what another slider of the same setting may have saved meanwhile.</summary>
    protected override void OnEnable()
    {
        if (started && !dragging)
        {
            ShowSaved();
        }
    }

    protected override void OnLateUpdate()
    {
        if (dragging)
        {
            Share = sliderMode == SliderMode.fx ? MathF.Round(Share) : Share;
        }
    }

    private void ApplyVolume(float value)
    {
        if (sliderMode == SliderMode.music)
        {
            SoundManager.instance.SetMusicVolume(value);
        }
        else if (sliderMode == SliderMode.sound)
        {
            SoundManager.instance.SetSoundVolume(value);
            EngineSoundController.SetVolume(value);
        }
    }

    private void ShowSaved()
    {
        var share = sliderMode switch
        {
            SliderMode.graphics => Preferences.GetInt(GraphicsKey) switch { 2 => 1, 1 => 0.5f, _ => 0 },
            SliderMode.fx => Preferences.GetInt(FxKey, GameConstants.DefaultFx) == 1 ? 1 : 0,
            _ => Preferences.GetFloat(FloatKey, 0.5f),
        };
        Share = share;
        valueText?.Text = sliderMode switch
        {
            SliderMode.graphics or SliderMode.fx => Translations.Get($"options_{sliderMode}_{Maths.RoundToInt(share * (Steps(sliderMode) - 1))}"),
            _ => LanguageCulture.Percent(Maths.RoundToInt(share * 100)),
        };
    }
}
