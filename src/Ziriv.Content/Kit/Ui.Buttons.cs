namespace Ziriv.Content.Kit;

public static partial class Ui
{
    /// <summary>The one main action of a screen.</summary>
    public static ButtonView PrimaryButton(
        SceneObject parent, string name, string? textId, string? icon = null, float width = Theme.ButtonWidth, float height = Theme.ButtonHeight) =>
        Button(parent, name, textId, icon, width, height, Theme.Orange);

    /// <summary>A button that plays a video.</summary>
    public static ButtonView VideoButton(
        SceneObject parent, string name, string? textId, float width = Theme.ButtonWidth, float height = Theme.ButtonHeight) =>
        Button(parent, name, textId, "video", width, height, Theme.Green);

    /// <summary>The look and the touch area of a button; <see cref="ButtonView"/> gives it something to do.</summary>
    /// <param name="name">What tests tap, and what tells controls apart: unique among those on screen together.</param>
    public static ButtonView Button(
        SceneObject parent, string name, string? textId, string? icon = null, float width = Theme.ButtonWidth, float height = Theme.ButtonHeight, Color? color = null)
    {
        var face = Picture(parent, Shapes.Slab(width, height, color ?? Theme.Steel), name: name);
        TouchArea(face.Owner, width, height);
        var row = Row(face.Owner, Theme.SmallGap).At(0, height * 0.035f);
        var picture = icon is null ? null : Icon(row, icon, height * 0.5f);
        var room = width - height * 0.55f - (picture is null ? 0 : picture.Size.X + Theme.SmallGap);
        return new ButtonView(face, Title(row, textId, room, Math.Max(Theme.SmallText, height * 0.4f)), picture);
    }

    public static ButtonView IconButton(SceneObject parent, string name, string icon, float size = 88, Color? color = null)
    {
        var button = Button(parent, name, null, icon, size * 1.25f, size, color);
        button.Icon!.Size = new Vector2(size * 0.56f);
        button.Label.Owner.SetActive(false);
        return button;
    }

    /// <summary>A settings slider that can be grabbed anywhere along its bar.</summary>
    /// <param name="inRace">Serves it from the race's dispatcher.</param>
    public static Slider SettingSlider(SceneObject parent, string name, Slider.SliderMode mode, float width = 400, bool inRace = false)
    {
        var root = Group(parent, name);
        var bar = Bar(root, width, 18, Theme.Cyan);
        var steps = Slider.Steps(mode);
        for (var step = 0; step < steps; step++)
        {
            Picture(root, Shapes.Slab(10, 14, Theme.MutedText), name: "Step").At(width * (step / (steps - 1f) - 0.5f), -38);
        }

        var knob = Picture(root, Shapes.Slab(40, 56, Theme.Text), name: "Knob");
        var value = Heading(root, null, 160, Theme.SmallText).FromLeft().Named("Value").At(width / 2 + 30, 0);
        var slider = root.Add(new Slider { sliderMode = mode, sliderBar = bar.Owner.Parent!, sliderButton = knob.Owner, valueText = value });
        root.Add(new Watcher(() => bar.Fill = slider.Share));
        TouchArea(root, width + 80, 76);
        root.Add<Component>(inRace ? new GameSliderButton { slider = slider, canMoveOutside = true } : new SliderButton { slider = slider });
        return slider;
    }
}
