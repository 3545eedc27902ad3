namespace Ziriv.Content;

/// <summary>
/// Casts a headlamp's pool on the road ahead while its object is shown, in the lamp's colour times the tint of its
/// material; a hidden lamp, by day or while the bike blinks, casts none.
/// </summary>
internal sealed class LampPool : Behaviour
{
    public Color light;
    public Material lamp = null!;

    protected override void OnEnable() => Cast();

    protected override void OnLateUpdate() => Cast();

    protected override void OnDisable() => Atmosphere.Current.Headlamp = Color.Black;

    private void Cast() => Atmosphere.Current.Headlamp = new Color(light.R * lamp.Color.R, light.G * lamp.Color.G, light.B * lamp.Color.B);
}
