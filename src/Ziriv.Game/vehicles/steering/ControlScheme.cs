/*
 * Keeps both control choices in one value that cannot change in place: the Next methods return a
 * changed copy, and a choice outlasts the run only once Save is called on it. The constructor
 * checks no range, so Saved clamps what it reads.
 */
namespace Ziriv.Game.Vehicles;

/// <summary>How the player steers (0 tilt, 1 buttons, 2 swipe) and accelerates (0 automatic, 1 manual).</summary>
public readonly record struct ControlScheme(int Steering, int Acceleration)
{
    public const int Tilt = 0;
    public const int Buttons = 1;
    public const int Swipe = 2;

    /// <summary>
    /// The order must match TutorialKey's index, Acceleration * 3 + Steering: manual swipe is 1 * 3
    /// + 2 = 5, the last key.
    /// </summary>
    public static readonly string[] TutorialKeys =
        ["tutorialAutoTilt", "tutorialAutoButtons", "tutorialAutoSwipe", "tutorialNormalTilt", "tutorialNormalButtons", "tutorialNormalSwipe"];

    /// <summary>
    /// Clamping keeps a bad stored number from indexing past TutorialKeys; a steering of 7 is read
    /// as 2.
    /// </summary>
    public static ControlScheme Saved =>
        new(Maths.Clamp(Preferences.GetInt(Global.SavedKeyNames.steering), Tilt, Swipe), Maths.Clamp(Preferences.GetInt(Global.SavedKeyNames.acceleration), 0, 1));

    public bool IsAutomatic => Acceleration == 0;

    public bool IsTilt => Steering == Tilt;

    /// <summary>The saved flag that says this combination has been taught.</summary>
    public string TutorialKey => TutorialKeys[Acceleration * 3 + Steering];

    public string SteeringName => Translations.Get($"button_settings_Steer_{Steering switch { Tilt => "tilt", Buttons => "buttons", _ => "swipe" }}");

    public string AccelerationName => Translations.Get($"button_settings_Acceleration_{(IsAutomatic ? "auto" : "manual")}");

    public ControlScheme NextSteering() => this with { Steering = (Steering + 1) % 3 };

    public ControlScheme NextAcceleration() => this with { Acceleration = 1 - Acceleration };

    public void Save()
    {
        Preferences.SetInt(Global.SavedKeyNames.steering, Steering);
        Preferences.SetInt(Global.SavedKeyNames.acceleration, Acceleration);
        Preferences.Save();
    }
}
