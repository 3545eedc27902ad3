namespace Ziriv.Game.Menus;

/// <summary>A button that answers only where its picture is at least half opaque, so that a shaped picture is not tapped through its clear corners.</summary>
public sealed class AlphaHitButton : Button
{
    private const int Samples = 64;

    public SpriteRenderer picture = null!;
    public float alphaHitTestMinimumThreshold = 0.5f;

    private (Sprite? Sprite, byte[] Alpha) mask;

    /// <param name="point">Where the finger is on the screen, from its bottom left; the interface's origin is the screen's middle.</param>
    public bool Hits(Vector2 point)
    {
        point -= Screen.Size / 2;
        if (picture.Sprite is not { } sprite || picture.Size.X <= 0 || picture.Size.Y <= 0)
        {
            return false;
        }

        var size = picture.Size * new Vector2(picture.Owner.Scale.X, picture.Owner.Scale.Y);
        var local = (new Vector2(point.X - picture.Owner.X, point.Y - picture.Owner.Y) / size) + new Vector2(0.5f);
        if (local.X is < 0 or >= 1 || local.Y is < 0 or >= 1)
        {
            return false;
        }

        return AlphaAt(sprite, (int)(local.X * Samples), (int)((1 - local.Y) * Samples)) >= alphaHitTestMinimumThreshold;
    }

    public override void OnTouchDown(Vector2 touchPosition)
    {
        if (Hits(touchPosition))
        {
            base.OnTouchDown(touchPosition);
        }
    }

    public override void OnTouchUp()
    {
        if (TouchedDown)
        {
            base.OnTouchUp();
        }
    }

    private float AlphaAt(Sprite sprite, int column, int row)
    {
        if (mask.Sprite != sprite)
        {
            using var bitmap = sprite.Rasterise(Samples, Samples);
            mask = (sprite, [.. bitmap.Pixels.Select(pixel => pixel.Alpha)]);
        }

        return mask.Alpha[row * Samples + column] / 255f;
    }
}
