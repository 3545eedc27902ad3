namespace Ziriv.Game.Vehicles;

/// <summary>The layers and tags by which vehicles find each other.</summary>
public static class VehicleLayers
{
    public const string PlayerTag = "Player";
    public const string TrafficTag = "TrafficCar";
    public const int MostRivals = 14;

    public static Layer Player { get; } = Layer.Named("PlayerCar");

    public static Layer Traffic { get; } = Layer.Named("Car");

    public static Layer Van { get; } = Layer.Named("VanWithCash");

    /// <summary>Everything that keeps a blinking bike blinking while it overlaps.</summary>
    public static LayerMask Cars { get; } = Enumerable.Range(1, MostRivals).Aggregate((LayerMask)Player | Traffic, (mask, number) => mask | Rival(number));

    public static Layer Rival(int number) => Layer.Named($"CarAI{number}");
}
