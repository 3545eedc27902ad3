namespace Ziriv.Content.Kit;

/// <summary>
/// The z of each tier of the interface. Nearer is smaller, both for drawing and for touches; a tier has 30 units to
/// itself. Every scene's interface camera stands in the same place, so what outlives a scene stays in its tier.
/// </summary>
public static class Depth
{
    /// <summary>The room of each tier.</summary>
    public const float Tier = 30;

    public const float Pane = 0;
    public const float Chrome = -30;
    public const float Window = -60;
    public const float Popup = -90;
    public const float Reward = -120;
    public const float Dialog = -150;
    public const float Guide = -180;
    public const float Loading = -210;
    public const float Cover = -240;
    public const float Notice = -265;
    public const float Camera = -280;
}
