/*
 * Compares the player's flattened distance with distanceComparer, and touches the renderers only
 * when the answer changes.
 */
namespace Ziriv.Game.Vehicles;

/// <summary>Hides a bank of clouds while the player is far from it.</summary>
public sealed class CloudDisabler : Behaviour
{
    public SceneObject player = null!;
    public float distanceComparer;

    private SpriteRenderer[] children = [];
    /// <summary>
    /// Starts true, so renderers are expected to begin enabled; the first far frame hides them.
    /// </summary>
    private bool cloudEnabled = true;

    protected override void OnCreate() => children = [.. Owner.GetAllInChildren<SpriteRenderer>()];

    protected override void OnUpdate()
    {
        var near = (player.Position - Owner.Position).AsVector2().Length() <= distanceComparer;
        if (near != cloudEnabled)
        {
            cloudEnabled = near;
            Array.ForEach(children, cloud => cloud.Enabled = cloudEnabled);
        }
    }
}
