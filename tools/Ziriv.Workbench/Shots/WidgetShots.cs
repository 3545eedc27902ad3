namespace Ziriv.Workbench;

internal static class WidgetShots
{
    [Shot]
    private static void Widgets(Studio studio)
    {
        using var player = studio.Launch(Saves.Veteran);
        player.Do(() => MotorbikeSwap.tryShow = true);
        studio.Snap(player.WaitUntil(() => player.CanTap("BikeSwap/Dismiss")), "bike-swap");
        studio.Snap(player.Tap("Dismiss").Tap("Profile").Tap("ChoosePortrait").Tap("Portrait-7"), "portraits");
        studio.Snap(player.Tap("KeepPortrait"), "portrait-chosen");
        studio.Snap(player.Tap("Back").ToGarage().Tap("Upgrade-speed"), "price-in-coins");
    }
}
