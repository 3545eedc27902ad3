namespace Ziriv.Game.Race;

/// <summary>The text that names each road of a free ride.</summary>
public static class FreeRideLayout
{
    public static string NameOf(Global.PlayModeType layout) => layout switch
    {
        Global.PlayModeType.two_line => "layout_two_way",
        Global.PlayModeType.time_challenge => "layout_time",
        Global.PlayModeType.free_mode => "layout_free",
        _ => "layout_one_way",
    };
}
