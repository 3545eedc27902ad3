namespace Ziriv.Engine;

/// <summary>Rays and the layer matrix.</summary>
public static class Physics
{
    /// <summary>The nearest box on the ray, triggers included, of those that meet rays. A ray skips the box that it starts in.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float length, LayerMask layers) =>
        World.Current.Space.Raycast(ray, out hit, length, layers);

    public static bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float length, LayerMask layers) =>
        Raycast(new Ray(origin, direction), out hit, length, layers);

    /// <summary>Stops contacts and triggers between two layers for the rest of the run.</summary>
    public static void IgnoreContacts(Layer a, Layer b) => World.Current.Space.Ignore(a, b);
}
