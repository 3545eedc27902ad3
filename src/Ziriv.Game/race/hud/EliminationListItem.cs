namespace Ziriv.Game.Race;

/// <summary>A row of the standings. The player's stands out: its place and its backing slide a little to the left.</summary>
public sealed class EliminationListItem : Behaviour
{
    private const float SlideSpeed = 50;

    public TextLabel? posText;
    public TextLabel nameText = null!;

    /// <summary>The row's backing, which slides with the place; the highlight that marks the player lies on it.</summary>
    public SpriteRenderer? spriteRenderer;
    public SceneObject highlight = null!;
    public float normal = 255;
    public float elimination = 100;
    public float offset = -20;
    /// <summary>Where the place and the backing stand along the row, and where they stand in the player's row.</summary>
    public float posTextStartX;
    public float spriteRendererStartX;
    public float posTextStartLocalX;
    public float spriteRendererStartLocalX;

    /// <summary>The row's place in the standings, 1 at the top.</summary>
    public int pos;
    public bool init;

    public void SetPost(int i) => pos = i;

    public void UpdateItem(CarIE car)
    {
        Owner.SetActive(true);
        posText?.Text = $"{pos}";
        nameText.Text = car.GetName();
        highlight.SetActive(car.IsLocalPlayer());
        var player = car.IsLocalPlayer();
        if (posText is not null)
        {
            posText.Owner.LocalX = Maths.MoveTowards(posText.Owner.LocalX, player ? posTextStartLocalX : posTextStartX, SlideSpeed * Time.Delta);
        }

        if (spriteRenderer is not null)
        {
            spriteRenderer.Owner.LocalX = Maths.MoveTowards(spriteRenderer.Owner.LocalX, player ? spriteRendererStartLocalX : spriteRendererStartX, SlideSpeed * Time.Delta);
        }
    }

    public void Elimination() => Owner.Add(new GraphicGroup { Alpha = elimination / 255f, Grey = 1 });

    protected override void OnStart()
    {
        (posTextStartX, spriteRendererStartX) = (posText?.Owner.LocalX ?? 0, spriteRenderer?.Owner.LocalX ?? 0);
        (posTextStartLocalX, spriteRendererStartLocalX) = (posTextStartX + offset, spriteRendererStartX + offset);
        init = true;
    }

    protected override void OnEnable()
    {
        if (!init)
        {
            return;
        }

        posText?.Owner.LocalX = posTextStartX;
        spriteRenderer?.Owner.LocalX = spriteRendererStartX;
    }
}
