namespace Ziriv.Game.Vehicles;

public sealed partial class PlayerCarControl
{
    /// <summary>The colour and decal of the tank under the rider.</summary>
    public Livery livery = null!;

    public void ChangeDecal(int decal, int color) => livery.Wear(color, decal);
}
