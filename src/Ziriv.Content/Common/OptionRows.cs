namespace Ziriv.Content;

/// <summary>The rows of settings that the menu and the pause both offer.</summary>
internal sealed record OptionRows(TextLabel Steering, TextLabel Throttle, TextLabel Language)
{
    /// <summary>The pause's two bike switches, which take effect as they are flipped.</summary>
    public (TextLabel Light, TextLabel Horn)? Switches { get; private init; }

    public const float Width = 1040;
    public const float Height = 840;
    public const float Pitch = 104;

    /// <summary>The menu has the traffic row as well, in the same height.</summary>
    private const float MenuPitch = 92;

    /// <summary>The pause has the lights and the horn as well, so its pane is taller and its rows as close as the menu's.</summary>
    public const float SwitchesHeight = 920;

    private const float ControlX = 240;
    private const float SliderWidth = 240;

    /// <param name="switches">The lights and horn toggles, which only the pause offers.</param>
    public static OptionRows Build(SceneObject panel, bool inRace, Action nextSteering, Action nextThrottle, Action openLanguages, (Action Light, Action Horn)? switches = null)
    {
        var (y, pitch) = switches is null ? (Height / 2 - 10, inRace ? Pitch : MenuPitch) : (SwitchesHeight / 2 - 10, MenuPitch);
        var rows = new OptionRows(Choice("Steering", "steering", nextSteering), Choice("Throttle", "speed", nextThrottle), Choice("Language", "globe", openLanguages));
        if (switches is var (light, horn))
        {
            rows = rows with { Switches = (Choice("Lights", "headlight", light), Choice("Horn", "horn", horn)) };
        }
        (Slider.SliderMode Mode, string Icon)[] sliders = [(Slider.SliderMode.music, "music"), (Slider.SliderMode.sound, "sound"), (Slider.SliderMode.graphics, "sun"), (Slider.SliderMode.fx, "rain")];

        // The traffic of a free ride is chosen in the menu, before the ride.
        foreach (var (mode, icon) in inRace ? sliders : [.. sliders, (Slider.SliderMode.traffic, "car")])
        {
            var hint = mode is Slider.SliderMode.graphics or Slider.SliderMode.fx or Slider.SliderMode.traffic ? $"options_{mode}_hint" : null;
            Ui.SettingSlider(Row($"options_{mode}", icon, hint), $"Slider-{mode}", mode, SliderWidth, inRace).At(ControlX - 220 + 20 + SliderWidth / 2, 0);
        }

        return rows;

        SceneObject Row(string textId, string icon, string? hintId = null) => NamedRow(panel, textId, icon, hintId).At(0, y -= pitch);

        TextLabel Choice(string name, string icon, Action change) =>
            Ui.Button(Row($"options_{name.ToLowerInvariant()}", icon), name, null, width: 440, height: 84).At(ControlX, 0).OnTap(change).Label;
    }

    /// <summary>One more row below the others, which only the menu offers, with a line that says whether the player is signed in.</summary>
    public static (LocalizedLabel Button, LocalizedLabel Note) SignIn(SceneObject panel)
    {
        var row = NamedRow(panel, "button_profile", "profile", "options_signed_out").At(0, -Height / 2 - 2);
        var button = Ui.Button(row, "SignIn", "", width: 440, height: 84).At(ControlX, 0).OnTap(OptionsController.SignAction).Label.Translated();
        return (button, row.Children.First(child => child.Name == "Hint").Require<LocalizedLabel>());
    }

    /// <param name="hintId">A line under the name that says what the setting changes.</param>
    private static SceneObject NamedRow(SceneObject panel, string textId, string icon, string? hintId = null)
    {
        var row = Ui.Group(panel, "Option");
        Ui.Icon(row, icon, tint: Theme.Cyan).At(-430, 0);
        Ui.Heading(row, textId, 370).FromLeft().At(-375, hintId is null ? 0 : 16);
        if (hintId is not null)
        {
            Ui.Label(row, hintId, 390, Theme.SmallText).Tinted(Theme.MutedText).FromLeft().Named("Hint").At(-375, -24);
        }

        return row;
    }
}
