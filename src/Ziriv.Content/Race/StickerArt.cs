namespace Ziriv.Content;

/// <summary>The album's stickers: their pictures, the spinning sticker on the road and the burst that follows the bike when it is picked up.</summary>
internal static class StickerArt
{
    public const int Count = 25;

    /// <summary>Across the sticker, in world units: large enough to read at speed from a lane away.</summary>
    private const float Size = 2.4f;

    /// <summary>The trigger's reach along the road must outlast a step at top speed, and across it, reach the bike from either side of the line.</summary>
    public static readonly Vector3 Reach = new(2.6f, 2.6f, 2f);

    public static StickersAppearancesSO Appearances() => new()
    {
        stickersAppearances = [.. Enumerable.Range(1, Count).Select(id => new StickerAppearance { id = id, sprite = Sprite.Load($"stickers/{id}"), outline = Sprite.Load($"stickers/{id}_outline") })],
    };

    /// <summary>Only the player's bike picks a sticker up, so nothing else need touch it, and no vehicle's look-ahead sees it.</summary>
    public static Layer Layer { get; } = Layer.Named("Sticker");

    public static void KeepToThePlayer()
    {
        Layer[] others = [VehicleLayers.Traffic, VehicleLayers.Van, .. Enumerable.Range(1, VehicleLayers.MostRivals).Select(VehicleLayers.Rival)];
        Array.ForEach(others, other => Physics.IgnoreContacts(Layer, other));
    }

    public static Template<InGameSticker> OnRoad => new("Sticker", root =>
    {
        root.Layer = Layer;
        // The sticker stands turned to face the rider, so its box lies along the road in its own z.
        root.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(Reach.Z, Reach.Y, Reach.X) });
        var glow = new SceneObject("Glow", root);
        new SceneObject("Halo", glow).At(0, 0, -0.05f).Add(new SpriteRenderer { Sprite = Sprite.Glow, Size = new Vector2(Size * 2.2f), Color = Theme.Gold with { A = 0.9f }, Additive = true });
        var face = new SceneObject("Face", root);
        var front = new SceneObject("Front", face).Add(new SpriteRenderer { Size = new Vector2(Size) });
        var back = new SceneObject("Back", face) { LocalEuler = new Vector3(0, 180, 0) }.Add(new SpriteRenderer { Size = new Vector2(Size) });
        Shadow.Under(new SceneObject("Shadow", root).At(0, -StickerSpawner.StickerHeight, 0), 0.5f, 0.5f);
        root.Add(new InGameSticker { frontRenderer = front, backRenderer = back, face = face, glow = glow, pickupEffect = Pickup, rotationDegPerSec = 180 });
    });

    /// <summary>A ring of gold sparks and stars that flies with the bike for a moment, then goes.</summary>
    public static Template Pickup => new("StickerPickup", root =>
    {
        root.Add(new ParticleEmitter
        {
            Burst = 40,
            Additive = true,
            Lifetime = 0.7f,
            Scatter = new Vector3(3.2f, 3.2f, 3.2f),
            Gravity = new Vector3(0, -2, 0),
            StartSize = 0.1f,
            EndSize = 0.03f,
            Streak = 0.04f,
            StartColor = Color.Hex(0xFFF3B0),
            EndColor = Theme.Gold with { A = 0 },
        });
        new SceneObject("Stars", root).Add(new ParticleEmitter
        {
            Sprite = Icons.Star,
            Burst = 9,
            Lifetime = 0.9f,
            Velocity = new Vector3(0, 1.4f, 0),
            Scatter = new Vector3(2.4f, 1.6f, 2.4f),
            StartSize = 0.2f,
            EndSize = 0.06f,
            Spin = 220,
            StartColor = Color.White,
            EndColor = Color.White with { A = 0 },
        });
        root.Destroy(afterSeconds: 1.2f);
    });
}
