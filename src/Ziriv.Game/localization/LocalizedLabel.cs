namespace Ziriv.Game.Localization;

/// <summary>Keeps the label on its object in the current language and its font.</summary>
public sealed class LocalizedLabel : FontLabel
{
    /// <summary>Empty for a label that code will give an id later.</summary>
    public string localizationId = "";
    public object[] localizationParams = [];

    private readonly LabelText shown = new();

    /// <summary>The last text shown without arguments.</summary>
    public string setText => shown.setText;

    /// <summary>What the label shows, written directly, without a lookup.</summary>
    public string text
    {
        get => display.Text;
        set => display.Text = value;
    }

    public static string GetTag() => "[LocalizedLabel] ";

    public override void Refresh()
    {
        RefreshFont();
        RefreshText();
    }

    public void RefreshText() => shown.Show(display, localizationId, localizationParams);

    public void Refresh(string id)
    {
        localizationId = id;
        Refresh();
    }

    public void Refresh(string id, params object[] locParams)
    {
        localizationId = id;
        SetArgs(locParams);
    }

    public void SetArgs(params object[] newArgs)
    {
        localizationParams = newArgs;
        Refresh();
    }
}

/// <summary>A localised text of the interface's canvas.</summary>
public sealed class LocalizedLabelCanvas : FontLabelCanvas
{
    public string localizationId = "";
    public object[] localizationParams = [];

    private readonly LabelText shown = new();

    public string text
    {
        get => display.Text;
        set => display.Text = value;
    }

    public static string GetTag() => "[LocalizedLabel] ";

    public override void Refresh()
    {
        RefreshFont();
        RefreshText();
    }

    public void RefreshText() => shown.Show(display, localizationId, localizationParams);

    public void Refresh(string id)
    {
        localizationId = id;
        Refresh();
    }

    public void Refresh(string id, params object[] locParams)
    {
        (localizationId, localizationParams) = (id, locParams);
        Refresh();
    }
}

/// <summary>What both kinds of label show: the text of their id, formatted when they have arguments, sized by its entry.</summary>
internal sealed class LabelText
{
    private float appliedSize = 1;

    public string setText { get; private set; } = "";

    public void Show(TextLabel display, string id, object[] args)
    {
        display.Text = id == "" ? "" : LocalizationManager.GetText(id, args);
        if (id != "" && args.Length == 0 && LocalizationManager.Has(id))
        {
            setText = display.Text;
        }

        var size = LocalizationManager.GetSize(id);
        display.FontSize *= size / appliedSize;
        appliedSize = size;
    }
}
