namespace Ziriv.Content;

/// <summary>Weather, light and sparks.</summary>
internal static class Effects
{
    /// <summary>The headlamp's flare: it keeps its pool flat on the road ahead, and the follower's tint dims it.</summary>
    public static Template Headlamp => new("Headlamp", root =>
    {
        var lamp = new Material { Unlit = true };
        root.Add(new XPosChanger { lightMaterial = lamp });
        root.Add(new LampPool { light = new Color(0.9f, 0.82f, 0.62f), lamp = lamp });
    });

    /// <summary>Snowflakes stay white at night, as snow does; rain's streaks take the night's tint, or they would glare.</summary>
    public static Template Snow => Falling("Snow", fall: 5, size: 0.14f, streak: 0);

    public static Template Rain => Falling("Rain", fall: 22, size: 0.075f, streak: 0.05f);

    /// <summary>Sparks that streak away from the blow, over a short puff of flame.</summary>
    public static Template Explosion => new("Explosion", root =>
    {
        root.Add(new ParticleEmitter
        {
            Burst = 46,
            Additive = true,
            Lifetime = 0.6f,
            Velocity = new Vector3(0, 4, 0),
            Scatter = new Vector3(10, 6, 10),
            Gravity = new Vector3(0, -16, 0),
            StartSize = 0.1f,
            EndSize = 0.03f,
            Streak = 0.07f,
            StartColor = Color.Hex(0xFFF0B0),
            EndColor = Color.Hex(0xFF5A10, 0),
        });
        new SceneObject("Flame", root).Add(new ParticleEmitter
        {
            Burst = 7,
            Additive = true,
            Lifetime = 0.35f,
            Velocity = new Vector3(0, 1.5f, 0),
            Scatter = new Vector3(1.5f),
            StartSize = 1.3f,
            EndSize = 0.3f,
            StartColor = Color.Hex(0xFFB040, 0.8f),
            EndColor = Color.Hex(0xFF3010, 0),
        });
    });

    private static Template Falling(string name, float fall, float size, float streak) => new(name, root => new SceneObject("Cloud", root).At(24, 6).Add(new ParticleEmitter
    {
        Rate = 320,
        RatePerQuality = 130,
        Lifetime = 1,
        Area = new Vector3(36, 10, 26),
        Velocity = new Vector3(-26, -fall, 0),
        Scatter = new Vector3(1.5f),
        StartSize = size,
        EndSize = size,
        Streak = streak,
        EndColor = Color.White with { A = 0.7f },
        GlobalTint = streak > 0 ? WeatherController.TintColorDay : null,
    }));
}
