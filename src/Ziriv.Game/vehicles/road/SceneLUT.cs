namespace Ziriv.Game.Vehicles;

/// <summary>Grades the scene's colours while it is enabled. Without a table they stay as they are, at no cost.</summary>
public sealed class SceneLUT : Behaviour
{
    public ColorTable? lut;

    public void ChangeLUT(ColorTable? table) => Atmosphere.Current.Grading = lut = table;

    protected override void OnEnable() => ChangeLUT(lut);

    protected override void OnDisable()
    {
        // The next scene may have set its own by the time this one goes.
        if (Atmosphere.Current.Grading == lut)
        {
            Atmosphere.Current.Grading = null;
        }
    }
}
