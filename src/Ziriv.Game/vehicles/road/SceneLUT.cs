namespace Ziriv.Game.Vehicles;

/// <summary>
/// Grades the scene's colours while it is enabled. The neutral grading is no table at all, which leaves the colours as
/// they are at no cost. It lives with its race, so the menu never inherits a race's grading.
/// </summary>
public sealed class SceneLUT : Behaviour
{
    public ColorTable? lut;

    public static SceneLUT? instance { get; private set; }

    public void Enable(ColorTable table)
    {
        lut = table;
        Enable();
    }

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

    public void UpdateLUT() => Atmosphere.Current.Grading = lut;

    public void ResetToDefault()
    {
        // The next scene may have set its own by the time this one goes.
        if (Atmosphere.Current.Grading == lut)
        {
            Atmosphere.Current.Grading = null;
        }
    }

    protected override void OnCreate() => instance = this;

    protected override void OnEnable() => UpdateLUT();

    protected override void OnDisable() => ResetToDefault();
}
