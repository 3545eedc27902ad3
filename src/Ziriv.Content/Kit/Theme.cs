namespace Ziriv.Content.Kit;

/// <summary>The colours, spacing and type sizes of every screen, in units of a 1920x1080 canvas.</summary>
public static class Theme
{
    public const float Left = -Screen.Width / 2f + Margin;
    public const float Right = Screen.Width / 2f - Margin;
    public const float Top = Screen.Height / 2f - Margin;
    public const float Bottom = -Screen.Height / 2f + Margin;

    /// <summary>Between the screen's edge and anything on it, and inside a panel.</summary>
    public const float Margin = 48;
    public const float Gap = 24;
    public const float SmallGap = 12;

    public const float HeroText = 96;
    public const float TitleText = 56;
    public const float HeadingText = 40;
    public const float BodyText = 32;

    /// <summary>The smallest allowed: over 16 pixels in a 1280x720 window.</summary>
    public const float SmallText = 26;

    public const float ButtonWidth = 360;
    public const float ButtonHeight = 96;

    /// <summary>How far a slanted edge leans for each unit of height.</summary>
    public const float Slant = 0.2f;

    public static Color Night { get; } = Color.Hex(0x070C1E);

    public static Color Navy { get; } = Color.Hex(0x111C3E);

    /// <summary>A card that lies on a panel.</summary>
    public static Color Raised { get; } = Color.Hex(0x1E2F60);

    /// <summary>Ordinary buttons.</summary>
    public static Color Steel { get; } = Color.Hex(0x2F4A8F);

    public static Color Edge { get; } = Color.Hex(0x5674BE);

    /// <summary>The one main action on a screen.</summary>
    public static Color Orange { get; } = Color.Hex(0xFF6A1A);

    public static Color Gold { get; } = Color.Hex(0xFFC83D);

    public static Color Cyan { get; } = Color.Hex(0x45D9FF);

    /// <summary>Success, and whatever a video pays for.</summary>
    public static Color Green { get; } = Color.Hex(0x2DB563);

    public static Color Red { get; } = Color.Hex(0xF0384F);

    /// <summary>VIP.</summary>
    public static Color Violet { get; } = Color.Hex(0x9B55F0);

    public static Color Text { get; } = Color.Hex(0xF4F7FF);

    public static Color MutedText { get; } = Color.Hex(0xA3B3DC);

    public static Color Dim { get; } = Night with { A = 0.8f };
}
