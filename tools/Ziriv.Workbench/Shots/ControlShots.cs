/*
 * Photographs a race under six control schemes, once as the autopilot rides it and once at the
 * scheme's lesson. Both shots walk the same table, and each scheme launches its own game from a
 * save that carries its two settings, so that nothing carries over from the scheme before.
 */
namespace Ziriv.Workbench;

/// <summary>The driving controls in each combination of steering and acceleration, and the lesson of each.</summary>
internal static class ControlShots
{
    /// <summary>
    /// Steering is 0 for tilt, 1 for buttons and 2 for swipe; acceleration is 0 for automatic and 1
    /// for manual. The name ends up in the picture's name.
    /// </summary>
    private static readonly (string Name, int Steering, int Acceleration)[] Schemes =
    [
        ("tilt-auto", 0, 0), ("buttons-auto", 1, 0), ("swipe-auto", 2, 0), ("tilt-manual", 0, 1), ("buttons-manual", 1, 1), ("swipe-manual", 2, 1),
    ];

    [Shot]
    private static void Controls(Studio studio)
    {
        foreach (var (name, steering, acceleration) in Schemes)
        {
            var save = Saves.Rich.AtStage(6).OnBike(3, level: 2).With(Global.SavedKeyNames.steering, steering).With(Global.SavedKeyNames.acceleration, acceleration);
            using var player = studio.Launch(save).ToMap().StartRace().Autopilot();
            studio.Snap(player, $"controls-{name}", settle: 3);
        }
    }

    [Shot]
    private static void Lessons(Studio studio)
    {
        foreach (var (name, steering, acceleration) in Schemes)
        {
            // The tutorial key is built from the same two numbers, so the lesson taken out of the
            // save is the one for the scheme being ridden.
            var save = Saves.Rich.AtStage(6).OnBike(3, level: 2).With(Global.SavedKeyNames.steering, steering).With(Global.SavedKeyNames.acceleration, acceleration)
                .Without(new ControlScheme(steering, acceleration).TutorialKey);
            using var player = studio.Launch(save).ToMap().StartRace();
            studio.Snap(player, $"lesson-{name}", settle: 1);
            var second = acceleration == 1 ? Key.Up : steering == 1 ? Key.Down : Key.Down;
            studio.Snap(player.Hold(second).Wait(0.3f).Release(second), $"lesson-{name}-2", settle: 0.5f);
        }
    }
}
