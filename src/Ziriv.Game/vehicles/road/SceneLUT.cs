namespace Ziriv.Game.Vehicles;

/// <summary>
/// Grades the scene's colours while it is enabled, and falls back to the neutral table, which leaves every colour as it
/// is and which the renderer skips at no cost. It lives with its race, so the menu never inherits a race's grading.
/// </summary>
public sealed class SceneLUT : Behaviour
{
    public ColorTable? lut;

    /// <summary>Made on first use.</summary>
    public ColorTable? defaultLut;

    public static SceneLUT? instance { get; private set; }

    public ColorTable DefaultLut => defaultLut ??= ColorTable.Neutral("DefaultLut");

    public void Enable(ColorTable table)
    {
        lut = table;
        Enable();
    }

    /// <summary>An enabled grading writes nothing again.</summary>
    public void Enable()
    {
        if (!Enabled)
        {
            Enabled = true;
        }
    }

    public void Disable() => Enabled = false;

    public void ChangeLUT(ColorTable? table)
    {
        lut = table;
        UpdateLUT();
    }

    public void UpdateLUT() => Atmosphere.Current.Grading = lut ?? DefaultLut;

    public void ResetToDefault()
    {
        // The next scene may have set its own by the time this one goes.
        if (Atmosphere.Current.Grading is null || Atmosphere.Current.Grading == lut)
        {
            Atmosphere.Current.Grading = DefaultLut;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => UpdateLUT();

    protected override void OnDisable() => ResetToDefault();
}
