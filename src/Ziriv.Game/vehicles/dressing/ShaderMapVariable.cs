namespace Ziriv.Game.Vehicles;

/// <summary>The daylight in which to look at a road outside a race. In play the weather sets the light, and this does nothing.</summary>
public sealed class ShaderMapVariable : Behaviour
{
    public Color day = new(0.5f, 0.5f, 0.5f, 0.5f);

    public void Preview() => (Atmosphere.Current.Night, Atmosphere.Current.Tint) = (0, day);
}
