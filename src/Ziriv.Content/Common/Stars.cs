namespace Ziriv.Content;

/// <summary>A row of three stars, the middle one raised.</summary>
internal static class Stars
{
    public static StarsController Build(SceneObject owner, float size, float y = 0) => owner.Add(new StarsController
    {
        _ActiveSprite = Icons.Star,
        _InactiveSprite = Icons.EmptyStar,
        _Stars = [.. new[] { -1, 0, 1 }.Select(place => Ui.Picture(owner, null, size).At(place * size, y + (place == 0 ? size * 0.2f : 0)))],
    });
}
