namespace Ziriv.Game.Race;

/// <summary>A row of the standings. The player's stands out from the rest.</summary>
public sealed class EliminationListItem : Behaviour
{
    private const float offset = -20;
    private const float SlideSpeed = 50;

    public TextLabel? posText;
    public TextLabel nameText = null!;
    public SceneObject highlight = null!;

    /// <summary>The row's place in the standings, 1 at the top.</summary>
    public int pos;

    public void SetPost(int i) => pos = i;

    public void UpdateItem(CarIE car)
    {
        Owner.SetActive(true);
        posText?.Text = $"{pos}";
        nameText.Text = car.GetName();
        highlight.SetActive(car.IsLocalPlayer());
        Owner.LocalX = Maths.MoveTowards(Owner.LocalX, car.IsLocalPlayer() ? offset : 0, SlideSpeed * Time.Delta);
    }

    public void Elimination() => Owner.Add(new GraphicGroup { Alpha = 100 / 255f, Grey = 1 });
}
