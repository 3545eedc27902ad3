namespace Ziriv.Game.Menus;

/// <summary>A decal of the bike on show: chosen at a touch once owned, and offered for sale otherwise. A drag across it moves nothing.</summary>
public sealed class DecalButton : LockButton
{
    public GarageController garage = null!;

    /// <summary>Seconds since the finger came down.</summary>
    public float time;
    public float maxTime;
    public Vector2 lastPos;

    /// <summary>The place in the bike's decals; 0 is none.</summary>
    public int id;

    /// <summary>The decal's picture, on a plate of the bike's colour.</summary>
    public SpriteRenderer icon = null!;
    public SpriteRenderer plate = null!;

    /// <summary>Shown for decal 0, which has no picture.</summary>
    public SceneObject none = null!;

    public void UpdateButton(int bike, Color paint)
    {
        var decal = TSV.Instance.GetDecal(bike, id);
        price = decal?.Price ?? 0;
        priceText?.Text = LanguageCulture.Format($"{price:N0}");
        plate.Color = paint;
        icon.Owner.SetActive(decal is not null);
        none.SetActive(decal is null);
        decal?.ChangeIcon(icon);
    }

    public override void OnTouchDown(Vector2 touchPosition) => (time, lastPos) = (0, touchPosition);

    public override void OnTouchDrag(Vector2 touchPosition)
    {
        garage.MoveButtons(lastPos.X - touchPosition.X);
        lastPos = touchPosition;
    }

    public override void OnTouchUp()
    {
        if (available)
        {
            garage.SelectDecal(this);
        }
        else
        {
            garage.BuyDecal(this);
        }
    }

    protected override void OnUpdate() => time += Time.Delta;
}
