/*
 * Makes the sky for a setting and hour: light colours, a horizon colour, and meshes for the dome,
 * the backdrop and the sun or moon. Of settles the hour, picks colours and light, then builds the
 * dome and a backdrop of clouds or stars with two ridges. Toward turns a bearing and an elevation,
 * both in radians, into a point on one sphere round the viewer, and the shapes are placed through
 * it. Random parts use fixed seeds, so a given sky comes out the same each time.
 */
namespace Ziriv.Art;

/// <summary>The sky of each setting at each hour: a gradient, a sun or moon, clouds or stars, and two ridges far off.</summary>
public static class Skies
{
    private const float Radius = 100;

    public static Sky Of(Setting setting, Daylight daylight)
    {
        // The city is always night. This must come before the colours and keys are worked out, so
        // that a city asked for by day gives the same sky as one by night.
        daylight = setting == Setting.City ? Daylight.Night : daylight;
        // The first matching arm wins, so order matters: a desert at dusk takes the common dusk
        // colours, and its own serve only by day. The last arm is left for the coast by day.
        var (zenith, horizon) = (setting, daylight) switch
        {
            (Setting.City, _) => (0x0D0B33u, 0x4E2A72u),
            (_, Daylight.Night) => (0x070C2Au, 0x24386Au),
            (_, Daylight.Dusk) => (0x4A4C9Eu, 0xFFB483u),
            (Setting.Snow, Daylight.Overcast) => (0x8593AEu, 0xD3D9E3u),
            (_, Daylight.Overcast) => (0x5E6675u, 0xA3A9B3u),
            (Setting.Desert, _) => (0x1F66D8u, 0xF3DDB8u),
            (Setting.Snow, _) => (0x5488D4u, 0xDDE9F7u),
            _ => (0x2A8FE6u, 0xC8EEF2u),
        };
        var sky = daylight switch
        {
            Daylight.Night => new Sky { SunLight = new(0.14f, 0.16f, 0.26f), SkyLight = new(0.34f, 0.37f, 0.56f), GroundLight = new(0.24f, 0.22f, 0.36f) },
            Daylight.Dusk => new Sky { SunLight = new(0.66f, 0.42f, 0.22f), SkyLight = new(0.58f, 0.52f, 0.68f), SunDirection = Vector3.Normalize(new(0.3f, 0.4f, -0.85f)) },
            // Under cloud the light comes from all round, so that faces differ little and shadows are soft and cool.
            Daylight.Overcast when setting == Setting.Snow => new Sky { SunLight = new(0.2f, 0.21f, 0.24f), SkyLight = new(0.7f, 0.77f, 0.9f), GroundLight = new(0.5f, 0.54f, 0.64f) },
            Daylight.Overcast => new Sky { SunLight = new(0.14f, 0.14f, 0.15f), SkyLight = new(0.66f, 0.69f, 0.74f), GroundLight = new(0.47f, 0.47f, 0.5f) },
            _ => new Sky(),
        };
        var dome = Model.Shared($"sky dome {setting} {daylight}", model => Dome(model, Color.Hex(zenith), Color.Hex(horizon)));
        var backdrop = Model.Shared($"sky {setting} {daylight}", model =>
        {
            // Clouds or stars come first, then the far ridge, then the nearer one. They share one
            // radius, so distance does not tell which lies in front.
            Heavens(model, daylight, Color.Hex(horizon));
            Ridge(model, setting, Color.Hex(horizon), Color.Lerp(Color.Hex(horizon), Color.Hex(zenith), 0.3f), layer: 0);
            // The foot keeps the horizon's colour, so the ridge seems to rise out of haze. The
            // nearer layer leans towards the rock's colour, while the far one leans towards the
            // zenith.
            Ridge(model, setting, Color.Hex(horizon), Color.Lerp(Color.Hex(horizon), RockOf(setting).Shade(daylight == Daylight.Night ? 0.3f : 1), 0.55f), layer: 1);
        });
        return sky with { Horizon = Color.Hex(horizon), Backdrop = [dome, backdrop], Disc = Disc(setting == Setting.City ? Daylight.Night : daylight) };
    }

    /// <summary>The sun of the hour, low and large at dusk, or the moon by night; under cloud there is none.</summary>
    public static Mesh? Disc(Daylight daylight) => daylight == Daylight.Overcast ? null : Model.Shared($"sky disc {daylight}", model =>
    {
        var (color, elevation) = (Color.Hex(daylight == Daylight.Night ? 0xE4ECFFu : 0xFFF6D6), daylight == Daylight.Dusk ? 0.13f : 0.23f);
        // A wide glow that fades to nothing at its rim, then a smaller solid disc at the same spot
        // over it.
        Blot(model, -0.42f, elevation, new(daylight == Daylight.Night ? 9 : 20), color with { A = 0.6f }, rim: 0);
        Blot(model, -0.42f, elevation, new(daylight == Daylight.Dusk ? 4.5f : 2.8f), color, rim: 1);
    });

    private static Color RockOf(Setting setting) =>
        Color.Hex(setting switch { Setting.Coast => 0x3F8A80, Setting.Desert => 0xB85C3C, Setting.Snow => 0x6079AE, _ => 0x4A3CB0 });

    /// <summary>
    /// Bearing 0 points along x and a quarter turn along z.
    /// </summary>
    private static Vector3 Toward(float bearing, float elevation) => new Vector3(MathF.Cos(bearing) * MathF.Cos(elevation), MathF.Sin(elevation), MathF.Sin(bearing) * MathF.Cos(elevation)) * Radius;

    /// <summary>
    /// The gradient from the horizon up. Below the horizon the sky would be the horizon's colour, which every camera
    /// clears to, so the dome stops there: the driver need not test each pixel of the ground against it.
    /// </summary>
    private static void Dome(Model model, Color zenith, Color horizon)
    {
        (float Elevation, float Blend)[] bands = [(0.01f, 0), (0.08f, 0.3f), (0.18f, 0.62f), (0.4f, 0.92f), (1.57f, 1)];
        // Point 24 falls on point 0 and closes the ring. Most of the change is low down: at 0.18
        // radians, about ten degrees, the blend is already 0.62.
        model.Sheet(bands.Length - 1, 24, Vector3.UnitY, (band, i) => (Toward(MathF.Tau * i / 24, bands[band].Elevation), new Coat(Color.Lerp(horizon, zenith, bands[band].Blend))));
    }

    private static void Heavens(Model model, Daylight daylight, Color horizon)
    {
        var dice = new Dice(7);
        model.Sides = daylight == Daylight.Night ? 2 : 8;
        for (var i = 0; i < (daylight == Daylight.Night ? 320 : 26); i++)
        {
            // A star multiplies its elevation by its size as well, which spreads stars from about
            // 0.08 to 0.57 radians, well above the clouds' band.
            var (bearing, elevation, size) = (dice.Range(0, MathF.Tau), dice.Range(0.1f, 0.34f), dice.Range(0.6f, 1.3f));
            if (daylight == Daylight.Night)
            {
                Blot(bearing, elevation * size * 1.3f, new(0.16f * size), Color.White with { A = 0.8f }, rim: 0.6f);
                continue;
            }

            for (var puff = -2; puff <= 2; puff++)
            {
                // Five puffs make a cloud, the middle one widest: before the random factor the
                // swell is 2.2, then 1.6, then 1 outwards.
                var swell = (2.2f - 0.6f * Math.Abs(puff)) * size * dice.Range(0.8f, 1.1f);
                // Raising each puff by its swell nearly levels the undersides. At radius 100 the
                // lift is 0.6 of the swell against a half height of 0.8, so a swell of 2.2 hangs
                // 0.44 below the line and a swell of 1 hangs 0.2.
                Blot(bearing + puff * 0.028f * size, elevation + swell * 0.006f, new(swell + 1.8f * size, swell * 0.8f), Color.Lerp(horizon, Color.White, daylight == Daylight.Day ? 0.85f : 0.25f), rim: 0.85f);
            }
        }

        void Blot(float bearing, float elevation, Vector2 radii, Color color, float rim) => Skies.Blot(model, bearing, elevation, radii, color, rim);
    }

    /// <summary>
    /// The yaw turns the flat spot to face the centre; it stays upright and does not tilt with
    /// elevation. A rim of 0 fades the edge out and 1 keeps it hard.
    /// </summary>
    private static void Blot(Model model, float bearing, float elevation, Vector2 radii, Color color, float rim) => model.At(
        Toward(bearing, elevation), () => model.Spot(new Coat(color), new Coat(color with { A = color.A * rim }), Vector3.Zero, radii), new(0, 90 - bearing * Maths.RadiansToDegrees, 0));

    private static void Ridge(Model model, Setting setting, Color foot, Color crest, int layer)
    {
        const int steps = 240;
        var dice = new Dice(layer);
        // One height for every second step, 121 in all, with the last at a full turn.
        var heights = Enumerable.Range(0, steps / 2 + 1).Select(i => Height(MathF.Tau * 2 * i / steps)).ToArray();
        // The last point is the first again, but its random part or its bearing may give another
        // height, so it is copied to close the seam.
        heights[^1] = heights[0];
        model.Sheet(1, steps, Vector3.UnitY, (top, i) =>
        {
            // A skyline steps where a ridge slopes.
            var bearing = MathF.Tau * (setting == Setting.City ? (i + 1) / 2 * 2 : i) / steps;
            // In the city, steps 1 and 2 share a bearing but take heights 0 and 1, which makes a
            // sheer wall, and steps 2 and 3 share a height, which makes a flat roof. Elsewhere an
            // odd step takes the mean of its neighbours.
            var height = setting == Setting.City ? heights[i / 2] : (heights[i / 2] + heights[(i + 1) / 2]) / 2;
            return (Toward(bearing, top * height), new Coat(top == 0 ? foot : crest));
        });

        float Height(float bearing)
        {
            // Stays between 0 and 1. The whole multipliers 7 and 17 make it meet itself after a
            // full turn.
            var roll = 0.5f + 0.3f * MathF.Sin(7 * bearing + 2 * layer) + 0.2f * MathF.Sin(17 * bearing + layer);
            // On the coast the hills rise on the landward side, where the sine is negative. The
            // far layer adds an island round bearing 0.34, flat at 0.125 and down to nothing 0.25
            // radians to either side.
            return (layer == 0 ? 1 : 0.65f) * setting switch
            {
                Setting.Coast => Math.Max(Math.Max(0, -MathF.Sin(bearing) + 0.1f) * 0.14f * roll, layer == 0 ? Math.Min(0.125f, 0.15f - 0.6f * Math.Abs(bearing - 0.34f)) : 0),
                Setting.Desert => 0.015f + 0.07f * Maths.SmoothStep((roll - 0.45f) * 7),
                Setting.Snow => 0.03f + 0.13f * roll + dice.Range(0, 0.04f),
                _ => dice.Range(0.04f, 0.17f),
            };
        }
    }
}
