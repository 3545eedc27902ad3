/*
 * Turns a sticker's faces each frame, points its glow at the bike while that is alive, and on
 * contact with the player's bike removes itself and reports the find to the manager. Init has to
 * run after spawning, as it supplies the id that the pickup reports and the picture for both
 * faces.
 */
namespace Ziriv.Game.Progression;

/// <summary>A sticker spinning over the road. Riding through it finds it for good.</summary>
public sealed class InGameSticker : Behaviour
{
    public SpriteRenderer frontRenderer = null!;
    public SpriteRenderer backRenderer = null!;
    public Template pickupEffect = null!;
    public SceneObject glow = null!;

    /// <summary>What spins: the two faces. The trigger stays still, so that it keeps its reach.</summary>
    public SceneObject face = null!;
    public float rotationDegPerSec = 360;
    public int stickerId;

    public static readonly Vector3 EffectOffset = new(0.8f, 1.1f, 0);
    public const float EffectScale = 1.5f;

    public InGameSticker Init(int stickerId, Sprite sprite)
    {
        this.stickerId = stickerId;
        frontRenderer.Sprite = backRenderer.Sprite = sprite;
        return this;
    }

    protected override void OnUpdate()
    {
        face.Rotate(new Vector3(0, rotationDegPerSec * Time.Delta, 0));
        if (GameController.instance?.playerObj is { } bike && bike.IsAlive())
        {
            glow.LookAt(bike.Owner.Position);
        }
    }

    protected override void OnTriggerEnter(BoxCollider other)
    {
        if (other.Owner.Get<PlayerCarControl>() is null)
        {
            return;
        }

        // Read before the object is destroyed, because the effect starts here. FollowPlayer then
        // carries the effect along at the bike's position plus EffectOffset.
        var position = Owner.Position;
        Owner.Destroy();
        StickersManager.Instance.CollectSticker(stickerId);
        var effect = pickupEffect.Instantiate(position);
        effect.Add<FollowPlayer>().Init(EffectOffset);
        effect.LocalScale = new Vector3(EffectScale);
    }
}
